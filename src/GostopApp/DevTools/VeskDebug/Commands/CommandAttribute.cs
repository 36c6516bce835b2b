using System.Reflection;

namespace VeskDebug.Commands;

/// <summary>Makes a method of a <see cref="GameBehaviour"/> a command.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CommandAttribute(string path = "", bool enable = true, bool autoClose = false) : Attribute
{
    public bool Enable => enable;

    public bool AutoClose => autoClose;

    /// <summary>The path that was given; without one, the type's name and the method's.</summary>
    public string GetPath(Type type, MethodInfo method) => string.IsNullOrEmpty(path) ? $"{type.Name}/{method.Name}" : path;

    /// <summary>The instance methods that a type itself declares, public or not, in the order of its source.</summary>
    internal static IEnumerable<MethodInfo> MethodsOf(Type type) => type
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .OrderBy(method => method.MetadataToken);
}
