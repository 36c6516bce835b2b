using Gostop;
using GostopApp.Table.Decks;

namespace GostopApp.Tests.Harness;

/// <summary>
/// A player with no idea: clicks any control or any spot, holds the pointer down and presses Escape, at an uneven pace.
/// The one thing that it never does is choose to leave the game or to give up its progress.
/// </summary>
public sealed class RandomClicker(Game game, int seed)
{
    /// <summary>So long a silence from the house is a hang: chance alone finds the way out of any screen sooner.</summary>
    private const double PatienceSeconds = 600;

    private static readonly string[] WaysOut = ["종료", "로그아웃", "탈퇴", "삭제", "이전 기록 선택"];

    private readonly Random _whim = new(seed);

    /// <summary>Runs after every action, for a scenario's own mischief and checks.</summary>
    public Action? AfterEachAction { get; init; }

    public int Actions { get; private set; }

    /// <summary>Plays at the open table until so many more results have been answered.</summary>
    public void Play(int games)
    {
        var (finished, lastHeard, hasQuit) = (0, Clock.Now, false);
        game.Messages.Dispatched += Hear;
        game.Director.Quitting += NoteQuit;
        while (finished < games)
        {
            Act();
            Assert.False(hasQuit, $"The app quit unasked after {finished} games.");
            AfterEachAction?.Invoke();
            if ((Clock.Now - lastHeard).TotalSeconds > PatienceSeconds)
            {
                game.SaveScreen("random-clicker-stuck");
                Assert.Fail($"Stuck after {finished} games, at {game.Messages.currentHouseMsg.Msg}.");
            }
        }

        game.Messages.Dispatched -= Hear;
        game.Director.Quitting -= NoteQuit;

        void NoteQuit() => hasQuit = true;

        void Hear(HouseMsg message, JsonDictionary _)
        {
            lastHeard = Clock.Now;
            finished += message.Msg == LOGIC_MSG.NTF_NEW_GAME ? 1 : 0;
        }
    }

    public void Act()
    {
        Actions++;
        // Looking before a click would not do: a popup that is still opening moves its buttons under the pointer.
        foreach (var button in game.All<Button>().Where(IsWayOut))
            button.PassesPointer = true;

        switch (_whim.Next(20))
        {
            case 0:
                game.PressEscape();
                break;
            case 1:
                Hold(AnySpot());
                break;
            case 2 or 3:
                Click(AnySpot());
                break;
            case < 9:
                Click(AnyTarget(game.All<Node>().Where(node => node.TakesPointer)));
                break;
            default:
                // What moves the game on gets most of the clicks, or a run would be spent in the menus.
                var card = AnyTarget(game.All<CardEvent>().Where(slot => slot.Enable));
                Click(card ?? AnyTarget(game.All<Button>().Where(IsInADialog)));
                break;
        }

        // Now and then no time passes, which makes a double click.
        game.Run(_whim.Next(5) == 0 ? 0 : _whim.NextDouble() * 0.9);
    }

    private static bool IsInADialog(Button button) =>
        button.FindAncestor<TopLayer>() is null && button.FindAncestor<DealerLayer>() is null;

    private static bool IsWayOut(Button button) => button.Descendants().OfType<Label>()
        .Any(label => WaysOut.Any(word => label.Text.Contains(word, StringComparison.Ordinal)));

    private Vector2 AnySpot() => new Vector2(_whim.NextSingle() - 0.5f, _whim.NextSingle() - 0.5f) * game.Root.Size;

    private Vector2? AnyTarget(IEnumerable<Node> candidates)
    {
        var shuffled = candidates.ToArray();
        _whim.Shuffle(shuffled);
        return shuffled.Select(game.Reach).FirstOrDefault(point => point is not null);
    }

    private void Click(Vector2? point)
    {
        if (point is { } spot)
            game.ClickAt(spot);
    }

    private void Hold(Vector2 spot)
    {
        game.Press(spot);
        game.Run(_whim.NextDouble() * 2);
        if (_whim.Next(3) == 0)
            game.PressEscape();
        game.Release();
    }
}
