using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace VeskDebug.Commands;

/// <summary>Makes a method of a <see cref="GameBehaviour"/> a command.</summary>
/// <param name="line">Where the mark stands in its source, which orders the commands of a type as they are written.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CommandAttribute(
    string path = "", bool enable = true, bool autoClose = false, [CallerLineNumber] int line = 0) : Attribute
{
    /// <summary>What a type that has commands keeps of itself in every build, so that they can be found.</summary>
    public const DynamicallyAccessedMemberTypes Commands =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public bool Enable => enable;

    public bool AutoClose => autoClose;

    public int Line => line;

    /// <summary>The path that was given; without one, the type's name and the method's.</summary>
    public string GetPath(Type type, MethodInfo method) => string.IsNullOrEmpty(path) ? $"{type.Name}/{method.Name}" : path;

    /// <summary>A behaviour's own enabled commands in the order of its source, then those of its bases.</summary>
    internal static IEnumerable<(MethodInfo Method, CommandAttribute Attribute)> OfBehaviour(
        [DynamicallyAccessedMembers(Commands)] Type type)
    {
        var own =
            from method in MethodsOf(type)
            let attribute = method.GetCustomAttributes<CommandAttribute>().FirstOrDefault(command => command.Enable)
            where attribute is not null
            orderby attribute.Line
            select (method, attribute);
        return type.BaseType is { } parent && parent != typeof(Node) ? own.Concat(OfBehaviour(parent)) : own;
    }

    /// <summary>A menu's own commands, in the order of its source.</summary>
    internal static IEnumerable<(MethodInfo Method, ConsoleMenuAttribute Attribute)> OfMenu(
        [DynamicallyAccessedMembers(Commands)] Type type) =>
        from method in MethodsOf(type)
        let attribute = method.GetCustomAttribute<ConsoleMenuAttribute>()
        where attribute is not null
        orderby attribute.command.Line
        select (method, attribute);

    /// <summary>The instance methods that a type itself declares, public or not.</summary>
    private static MethodInfo[] MethodsOf([DynamicallyAccessedMembers(Commands)] Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
}
