/*
 * Base for popups that play one decoration and then leave. The constructor composes the
 * decoration, Open starts a timer of the same length, and the timer calls Close, which completes
 * the awaited task with true.
 */
using GostopApp.Screens.Results.Effects;
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Screens.Results.Popups;

/// <summary>A moment of glory that closes by itself: a prize under a headline, before rays and a burst of particles.</summary>
public abstract class TimedResultPopup : ResultPopup<bool>
{
    private const float Landing = 0.2f;

    private readonly float _seconds;

    protected TimedResultPopup(float seconds, string headline, Node prize, string caption, Spray burst)
    {
        _seconds = seconds;
        // The decoration gets the same duration as the timer in Open, so its final fade coincides
        // with the closing.
        Add(new Decoration(seconds, rig =>
        {
            rig.Shade(size: 2000);
            rig.Rays(0, size: 1400);
            rig.Picture("glow", 3, Hue.Gold.Foot).Pop(0);
            // Shockwave, particles, prize and headline share one starting time, so that they
            // strike together; change Landing to move them all.
            rig.Shockwave(Landing, size: 1300, Hue.Gold.Top);
            (burst with { Life = 1.4f, Stagger = 0.3f }).Throw(rig, Landing);
            rig.Put(prize).Pop(Landing, seconds: 0.35f);
            rig.Word(headline, Hue.Gold, 170).At(0, 260).Slam(Landing);
            rig.Put(new Panel(Theme.Band) { Size = new(1080, 120), Children = [new Label(Theme.Title, caption)] })
                .At(0, -250).Unfurl(0.4f, seconds: 0.2f);
            rig.FadeAtEnd();
        }));
    }

    public override Task<bool> Open()
    {
        // A timer left from an earlier opening would close the popup too soon.
        this.CancelTimedCalls();
        this.After(_seconds, Close);
        return base.Open();
    }

    public override void Close()
    {
        // Close can also be called before the time is up; the pending call must go, or it would
        // close the popup a second time.
        this.CancelTimedCalls();
        base.Close();
        SetResult(true);
    }
}
