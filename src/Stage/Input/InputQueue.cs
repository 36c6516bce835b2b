using System.Numerics;
using Stage.Hosting;

namespace Stage.Input;

/// <summary>
/// What the host reports from the devices. It is handled in the next step, after the clock has caught up,
/// so that whatever a click starts begins at the present time.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Report> _reports = new();
    private readonly Director _director;

    internal InputQueue(Director director) => _director = director;

    private enum Kind { Move, Press, Release, Cancel, Blur, Wheel, Key, Modifier, Text, Composition }

    internal bool HasWork => _reports.Count > 0;

    public void MovePointer(Vector2 pixel) => _reports.Enqueue(new(Kind.Move, pixel));

    public void PressPointer() => _reports.Enqueue(new(Kind.Press));

    public void ReleasePointer() => _reports.Enqueue(new(Kind.Release));

    /// <summary>The window lost the focus or the pointer.</summary>
    public void CancelPointer() => _reports.Enqueue(new(Kind.Cancel));

    /// <summary>The window lost the focus: the pointer is let go, and a syllable being composed is finished.</summary>
    public void LoseFocus() => _reports.Enqueue(new(Kind.Blur));

    public void TurnWheel(Vector2 notches) => _reports.Enqueue(new(Kind.Wheel, notches));

    public void PressKey(Key key) => _reports.Enqueue(new(Kind.Key, Key: key));

    /// <summary>Ctrl, Alt or the system's key went down, as for a shortcut or a switch of window.</summary>
    public void PressModifier() => _reports.Enqueue(new(Kind.Modifier));

    public void Type(string text) => _reports.Enqueue(new(Kind.Text, Text: text));

    public void Compose(string text) => _reports.Enqueue(new(Kind.Composition, Text: text));

    internal void Dispatch()
    {
        while (_reports.TryDequeue(out var report))
        {
            StageLog.Guard((Queue: this, report), static call => call.Queue.Dispatch(call.report));
            _director.LifeCycle.RunStarts();
        }
    }

    private void Dispatch(Report report)
    {
        var (pointer, keyboard) = (_director.Pointer, _director.Keyboard);
        switch (report.Kind)
        {
            case Kind.Move:
                pointer.Move(_director.Viewport.ToWorld(report.Vector));
                break;
            case Kind.Press:
                keyboard.ReleaseHeldEnter();
                if (keyboard.Focused is { } focused && pointer.Hit(pointer.Position)?.IsWithin(focused) != true)
                    keyboard.Unfocus();
                pointer.Press();
                break;
            case Kind.Release:
                pointer.Release();
                break;
            case Kind.Cancel:
                pointer.Cancel();
                break;
            case Kind.Blur:
                pointer.Cancel();
                keyboard.EndComposition();
                break;
            case Kind.Wheel:
                pointer.Wheel(report.Vector);
                break;
            case Kind.Key:
                keyboard.Press(report.Key);
                break;
            case Kind.Modifier:
                keyboard.PressModifier();
                break;
            case Kind.Text:
                keyboard.Type(report.Text);
                break;
            case Kind.Composition:
                keyboard.Compose(report.Text);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}
