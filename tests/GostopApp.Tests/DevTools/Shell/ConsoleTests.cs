/*
 * Drives the debug console with simulated gestures, clicks and keys, then checks its log, command
 * and system pages. Every test passes Device.PlayOnce or ConsoleSteps.AtQaTable a callback that
 * receives the running game. The console is reached through static calls while the game object
 * supplies input and time, so each assertion reads the state left by the steps before it and their
 * order matters.
 */
using VeskDebug.Commands;
using VeskDebug.Facts;
using VeskDebug.Logs;
using DevConsole = VeskDebug.Console;

namespace GostopApp.Tests.DevTools.Shell;

public sealed class ConsoleTests
{
    [Fact]
    public void EachGestureOpensOnlyPastItsThreshold() => Device.PlayOnce(game =>
    {
        DevConsole.BeginOrReset();
        // After a reset a hold opens the console: one frame short of 1.5 seconds must not, 1.5
        // seconds must. Tuple elements run left to right, so the failing gesture comes first.
        Assert.Equal((false, true), (Opens(() => Hold(1.5 - Game.FrameSeconds)), Opens(() => Hold(1.5))));

        DevConsole.SetOpenEvent(DevConsole.OpenEventType.TapCount, 0);
        // Two quick taps are too few, three taps 0.4 seconds apart are too slow, and three taps
        // 0.1 seconds apart open it.
        Assert.Equal((false, false, true), (Opens(() => Tap(2, 0.1)), Opens(() => Tap(3, 0.4)), Opens(() => Tap(3, 0.1))));

        DevConsole.SetOpenEvent(DevConsole.OpenEventType.Drag, 0);
        // The drag threshold lies between 190 and 210 pixels, and 210 pixels the opposite way must
        // not count.
        Assert.Equal((false, false, true), (Opens(() => DragDown(190)), Opens(() => DragDown(-210)), Opens(() => DragDown(210))));

        // The half second lets the console appear before it is read; Escape then closes it, so
        // that the next gesture starts from a closed console.
        bool Opens(Action gesture)
        {
            gesture();
            game.Run(0.5);
            var isOpen = game.IsConsoleOpen;
            game.PressEscape();
            return isOpen;
        }

        // The frame in which the press begins counts.
        void Hold(double seconds)
        {
            game.Press(Vector2.Zero);
            game.Run(seconds - Game.FrameSeconds);
            game.Release();
        }

        void Tap(int times, double pause)
        {
            for (var i = 0; i < times; i++)
            {
                game.ClickAt(Vector2.Zero);
                game.Run(pause);
            }
        }

        // Downward is negative y here, and dividing by the viewport scale turns screen pixels into
        // stage units: at a scale of 0.5, 210 pixels become 420 units.
        void DragDown(float pixels) => game.Drag(Vector2.Zero, new(0, -pixels / game.Director.Viewport.Scale));
    });

    [Fact]
    public void TheLastOfFiftyThousandLinesFromManyThreadsAreListedFilteredSearchedAndCopied() => Device.PlayOnce(game =>
    {
        DevConsole.BeginOrReset();
        game.OpenConsole("Log");
        // Parallel.For returns only when all its lines are logged, so the warning that follows is
        // the newest line and survives the trimming of old ones.
        Parallel.For(0, 50_000, i => StageLog.Info($"line {i}"));
        StageLog.Warning("The Needle");
        game.Step(2);
        var list = game.WaitFor<ConsoleListView>();
        var rows = list.RowCount;
        // The list may run over MostKept by up to a quarter.
        Assert.InRange(rows, LogList.MostKept, LogList.MostKept * 5 / 4);

        list.Offset = list.MaxOffset / 2;
        game.Drag(new(0, -300), new(0, 300));
        game.Run(3);
        // Item views exist only for about a screenful of rows, even after scrolling through the
        // middle of the list.
        Assert.InRange(list.Descendants().OfType<ConsoleListItemView>().Count(), 10, 30);

        game.Click(game.WaitFor<Button>("WarningFilter"));
        // The needle is the only warning, so the filter hides just one row; the second click
        // brings it back for the search, whose odd casing shows that case is ignored.
        Assert.Equal(rows - 1, list.RowCount);
        game.Click(game.WaitFor<Button>("WarningFilter"));
        game.Click(game.WaitFor<SubmitInputField>());
        game.Type("nEEDLE");
        game.PressKey(Key.Enter);
        game.Click(Assert.Single(list.VisibleRows));
        game.ClickText("Copy");
        Assert.Matches(@"^\[\d\d:\d\d:\d\d\] The Needle\n", game.Host.Clipboard);

        game.PressEscape();
        game.ClickText("Clear");
        Assert.Equal(0, list.RowCount);
    });

    [Fact]
    public void APathKeepsItsFirstActionAndEmptiedGroupsGo() => Device.PlayOnce(game =>
    {
        DevConsole.BeginOrReset();
        List<string> ran = [];
        // X/Y/Z is registered twice, and the later action must neither replace the first nor add a
        // second path.
        foreach (var (path, mark) in new[] { ("X/Y/Z", "first"), ("X/Y/Z", "second"), ("W/V", "other") })
            DevConsole.AddCommand(path, () => ran.Add(mark), refresh: false, autoClose: false);
        game.RunCommand("X", "Y", "Z");
        Assert.Equal(["first"], ran);
        Assert.Equal(["X/Y/Z", "W/V"], game.Find<CommandView>()!.Paths);

        // Removing X/Y/Z leaves Y and then X without content, so the whole branch goes and only W
        // is listed.
        DevConsole.RemoveCommand("X/Y/Z", refresh: true);
        Assert.Equal(["W"], game.CommandRows);

        var behaviour = game.Director.Scenes.Keep(new Waving());
        Assert.Equal(["W", nameof(Waving)], game.CommandRows);
        // Switching the behaviour off is followed by an explicit refresh before its group is
        // expected to be gone.
        behaviour.Active = false;
        DevConsole.RefreshCommand();
        Assert.Equal(["W"], game.CommandRows);
    });

    [Fact]
    public void ThePagesTellOfTheRunningGame() => ConsoleSteps.AtQaTable(game =>
    {
        game.RunCommand("Dev Test", "Force Exception");
        Assert.Equal(2, game.Log.ClaimErrors());
        game.OpenConsole("Log");
        game.SaveScreen("console-log");
        game.Click(game.WaitFor<ConsoleListView>().VisibleRows.Single(row => row.LogData!.Condition.Contains("please ignore")));
        Assert.True(game.HasText("ForceException"));
        game.SaveScreen("console-log-detail");
        game.ClickText("Close");

        game.OpenConsole("System");
        game.SaveScreen("console-system");
        Assert.True(game.HasText(ProjectSetting.Instance.Product.Identifier));
        // The entry goes under Screen, a name that must still appear only once among the groups.
        DevConsole.AddSystemInfo("Screen", "Extra", "1");
        var groups = game.All<GroupView>().Select(group => group.Name);
        Assert.Equal(["Screen", "Game", "Device", "System", "Graphics", "Features"], groups);
    });

    private sealed class Waving : GameBehaviour
    {
        [Command]
        public void Wave() => Rotation++;
    }
}
