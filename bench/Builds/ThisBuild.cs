using System.Runtime.CompilerServices;

namespace Bench;

/// <summary>How the code that runs was compiled, which decides some budgets.</summary>
internal static class ThisBuild
{
    /// <summary>Natively compiled: no code is made at run time.</summary>
    public static bool IsNative { get; } = !RuntimeFeature.IsDynamicCodeSupported;

    /// <summary>The budget that holds for a native build, else the one that holds for every build.</summary>
    public static double Budget(double native, double other) => IsNative ? native : other;
}
