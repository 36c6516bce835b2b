using VeskDebug.Commands;
using DevConsole = VeskDebug.Console;

namespace GostopApp.Tests.DevTools;

/// <summary>Using the developer console with the keys and the pointer.</summary>
public static class ConsoleSteps
{
    /// <summary>Starts a QA build through the title screen, and plays a script at the player's first turn.</summary>
    public static void AtQaTable(Action<Game> script)
    {
        using var device = new Device { Flags = DevScreenSteps.QaBuild };
        device.Play(game =>
        {
            game.FirstStart();
            game.RunUntilText("바로 시작하기");
            game.ClickText("바로 시작하기");
            game.Run(1);
            game.Deal(Deals.TripleBomb);
            game.RunUntilMyTurn();
            script(game);
        });
    }

    extension(Game game)
    {
        public bool IsConsoleOpen => game.Find<DevConsole>()?.IsOpen == true;

        public string[] CommandRows => [.. game.All<NameItemView>().Select(row => row.Name)];

        public void OpenConsole(string page)
        {
            game.PressKey(Key.F7);
            game.Step();
            game.Click(game.WaitFor<Toggle>($"{page}Tab"));
        }

        /// <summary>Opens the console afresh and taps down a path of rows.</summary>
        public void RunCommand(params string[] path)
        {
            DevConsole.Close();
            game.OpenConsole("Command");
            foreach (var name in path)
                game.ScrollAndClick(game.All<NameItemView>().Last(row => row.Name == name));
        }

        public void ScrollAndClick(Node node)
        {
            var view = node.FindAncestor<ScrollView>()!;
            view.Offset += view.Center.Y - view.ToLocal(node.ToWorld(node.Center)).Y;
            game.Step();
            game.Click(node);
        }
    }
}
