/*
 * Ties a node's commands to the time that it is enabled: enabling binds each marked method to this
 * instance and registers it, and disabling removes the same paths. Both passes compute a path from
 * the runtime type and the method, so they agree without a stored list.
 */
using System.Diagnostics.CodeAnalysis;

namespace VeskDebug.Commands;

/// <summary>A node whose marked methods are commands for as long as it is live.</summary>
[DynamicallyAccessedMembers(CommandAttribute.Commands)]
public abstract class GameBehaviour : Node
{
    public void AddCommands()
    {
        foreach (var (method, command) in CommandAttribute.OfBehaviour(GetType()))
        {
            var action = method.CreateDelegate<Action>(this);
            Console.AddCommand(command.GetPath(GetType(), method), action, refresh: true, command.AutoClose);
        }
    }

    public void RemoveCommands()
    {
        foreach (var (method, command) in CommandAttribute.OfBehaviour(GetType()))
            Console.RemoveCommand(command.GetPath(GetType(), method), refresh: false);
    }

    protected override void OnEnable() => AddCommands();

    protected override void OnDisable() => RemoveCommands();
}
