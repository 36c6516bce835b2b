using System.Numerics;
using System.Runtime.CompilerServices;
using Stage.Hosting;
using Stage.Input;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;

namespace Driver;

/// <summary>
/// Runs a stage on the headless host, frame by frame, and acts on it as a player would: through the pointer and the keys.
/// </summary>
public class StageDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 14, 12, 0, 0, TimeSpan.FromHours(9));

    private readonly TemporaryFolder? _ownFolder;

    /// <param name="folder">Holds the data and cache folders. Without one, a temporary folder serves.</param>
    /// <param name="now">The date at which the clock starts.</param>
    public StageDriver(string? folder = null, DateTimeOffset? now = null)
    {
        Host = new(folder ?? (_ownFolder = new()).Path, now ?? DefaultNow);
        Director = new(Host, 540, 960);
        StageLog.Received += Log.Add;
    }

    public HeadlessHost Host { get; }

    public Director Director { get; }

    public Node Root => Director.Root;

    public LogRecord Log { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameSeconds);
    }

    /// <summary>One frame that comes <paramref name="seconds"/> after the last, as a frame of a busy machine may.</summary>
    public void StepBy(float seconds)
    {
        Host.Now += TimeSpan.FromSeconds(seconds);
        Director.Step(seconds);
    }

    /// <summary>Lets time pass. Like the real loop, it skips the frames in which nothing would happen.</summary>
    public void Run(double seconds)
    {
        for (var left = seconds; left > 1e-4;)
            left -= StepAtMost(left);
    }

    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= StepAtMost(0.1))
        {
            if (left <= 0)
                throw new TimeoutException($"Still not {what} after {seconds} s.\n{Log.Tail()}");
        }
    }

    /// <summary>Steps until a task has ended, and throws what it threw.</summary>
    public void Await(Task task, double seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public void Await(ValueTask task, double seconds = 30) => Await(task.AsTask(), seconds);

    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>The live nodes of a type, back to front.</summary>
    public IEnumerable<T> All<T>() where T : Node => Root.Descendants().OfType<T>().Where(node => node.IsLive);

    /// <summary>The frontmost live node of a type, and of a name when one is given; null when there is none.</summary>
    public T? Find<T>(string? name = null) where T : Node => All<T>().LastOrDefault(node => name is null || node.Name == name);

    public T WaitFor<T>(string? name = null, double seconds = 30) where T : Node
    {
        RunUntil(() => Find<T>(name) is not null, seconds, $"showing {typeof(T).Name} {name}");
        return Find<T>(name)!;
    }

    /// <summary>
    /// A world point at which the pointer would reach a node, a target inside it or the target it lies on; null when covered.
    /// </summary>
    public Vector2? Reach(Node node)
    {
        ReadOnlySpan<float> offsets = [0, -0.25f, 0.25f, -0.45f, 0.45f];
        foreach (var y in offsets)
        {
            foreach (var x in offsets)
            {
                var point = node.ToWorld(node.Center + node.Size * new Vector2(x, y));
                if (node.IsLive && Director.Pointer.Hit(point) is { } hit
                    && (hit.IsWithin(node) || (!node.TakesPointer && node.IsWithin(hit))))
                    return point;
            }
        }

        return null;
    }

    /// <summary>Clicks a node, once it can be reached.</summary>
    public void Click(Node node)
    {
        RunUntil(() => Reach(node) is not null, 3, $"able to reach {node}");
        ClickAt(Reach(node)!.Value);
    }

    /// <summary>The live labels that hold a text, tags aside, back to front.</summary>
    public IEnumerable<Label> LabelsWith(string text) =>
        All<Label>().Where(label => RichText.Strip(label.Text).Contains(text, StringComparison.Ordinal));

    public bool HasText(string text) => LabelsWith(text).Any();

    /// <summary>What the live labels within a node say, tags aside, back to front.</summary>
    public string[] TextsOf(Node node) =>
        [.. All<Label>().Where(label => label.IsWithin(node)).Select(label => RichText.Strip(label.Text))];

    /// <summary>
    /// Clicks a label, once one can be reached: the frontmost that says exactly the text, or else that holds it.
    /// </summary>
    public void ClickText(string text)
    {
        RunUntil(() => Target() is not null, 3, $"able to reach \"{text}\"");
        Click(Target()!);

        Label? Target() => LabelsWith(text)
            .OrderBy(label => RichText.Strip(label.Text) == text)
            .LastOrDefault(label => Reach(label) is not null);
    }

    public void ClickAt(Vector2 worldPoint)
    {
        Director.Input.MovePointer(Director.Viewport.ToPixels(worldPoint));
        Director.Input.PressPointer();
        Release();
    }

    public void MoveTo(Vector2 worldPoint) => Send(input => input.MovePointer(Director.Viewport.ToPixels(worldPoint)));

    public void Press(Vector2 worldPoint)
    {
        MoveTo(worldPoint);
        Send(input => input.PressPointer());
    }

    public void Release() => Send(input => input.ReleasePointer());

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(float notchesUp) => Send(input => input.TurnWheel(new(0, notchesUp)));

    public void Type(string text) => Send(input => input.Type(text));

    public void Compose(string text) => Send(input => input.Compose(text));

    public void PressKey(Key key) => Send(input => input.PressKey(key));

    public void PressModifier() => Send(input => input.PressModifier());

    /// <summary>The window loses the keyboard's focus to another.</summary>
    public void LoseFocus() => Send(input => input.LoseFocus());

    public void PressEscape() => PressKey(Key.Escape);

    /// <summary>Saves the screen as <c>artifacts/screens/NAME.png</c>.</summary>
    public void SaveScreen(string name) => SavePicture(name, Director.Capture());

    /// <summary>Saves a picture beside the screens.</summary>
    public static void SavePicture(string name, byte[] png)
    {
        var artifacts = new DirectoryInfo(AppContext.BaseDirectory);
        while (artifacts is { Name: not "artifacts", Parent: { } parent })
            artifacts = parent;
        File.WriteAllBytes(Path.Combine(artifacts.CreateSubdirectory("screens").FullName, name + ".png"), png);
    }

    /// <summary>Quits in order, as closing the window does.</summary>
    public void Quit()
    {
        Director.Quit();
        Step();
    }

    public void Dispose()
    {
        Director.Dispose();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Send(Action<InputQueue> report)
    {
        report(Director.Input);
        Step();
    }

    private float StepAtMost(double seconds)
    {
        var step = (float)Math.Min(Math.Max(Director.IdleSeconds, FrameSeconds), seconds);
        StepBy(step);
        return step;
    }
}
