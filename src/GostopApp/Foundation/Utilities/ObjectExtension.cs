using System.Diagnostics.CodeAnalysis;

namespace GostopApp.Foundation.Utilities;

/// <summary>Treats a destroyed node like a missing one.</summary>
public static class ObjectExtension
{
    public static bool IsNull([NotNullWhen(false)] this Node? node) => node is not { IsDestroyed: false };
}
