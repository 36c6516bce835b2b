using System.Diagnostics.CodeAnalysis;

namespace VeskDebug.Commands;

/// <summary>A group of commands. A menu calls <see cref="Initialize"/> from its constructor.</summary>
[DynamicallyAccessedMembers(CommandAttribute.Commands)]
public abstract class ConsoleMenuBase
{
    private string rootName = "";

    /// <summary>Registers the marked methods of the menu's own class. One that is unfit is logged and left out.</summary>
    public virtual void Initialize(string rootName)
    {
        this.rootName = rootName;
        foreach (var (method, attribute) in CommandAttribute.OfMenu(GetType()))
        {
            try
            {
                var (command, action) = (attribute.command, method.CreateDelegate<Action>(this));
                AddCommand(command.GetPath(GetType(), method), action, command.Enable, command.AutoClose);
            }
            catch (Exception error)
            {
                StageLog.Exception(error);
            }
        }
    }

    public void AddCommand(string path, Action action, bool refresh, bool autoClose) =>
        Console.AddCommand($"{rootName}/{path}", action, refresh, autoClose);
}
