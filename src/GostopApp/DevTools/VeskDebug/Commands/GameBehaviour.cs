using System.Reflection;

namespace VeskDebug.Commands;

/// <summary>A node whose marked methods are commands for as long as it is live.</summary>
public abstract class GameBehaviour : Node
{
    /// <summary>The type's own enabled commands, then those of its bases.</summary>
    public static IEnumerable<(MethodInfo Method, CommandAttribute Attribute)> GetMethodEnumerator(Type type)
    {
        var own =
            from method in CommandAttribute.MethodsOf(type)
            let attribute = method.GetCustomAttributes<CommandAttribute>().FirstOrDefault(command => command.Enable)
            where attribute is not null
            select (method, attribute);
        return type.BaseType is { } parent && parent != typeof(Node) ? own.Concat(GetMethodEnumerator(parent)) : own;
    }

    public void AddCommands()
    {
        foreach (var (method, command) in GetMethodEnumerator(GetType()))
        {
            var action = method.CreateDelegate<Action>(this);
            Console.AddCommand(command.GetPath(GetType(), method), action, refresh: true, command.AutoClose);
        }
    }

    public void RemoveCommands()
    {
        foreach (var (method, command) in GetMethodEnumerator(GetType()))
            Console.RemoveCommand(command.GetPath(GetType(), method), refresh: false);
    }

    protected override void OnEnable() => AddCommands();

    protected override void OnDisable() => RemoveCommands();
}
