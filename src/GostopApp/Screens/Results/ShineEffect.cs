/*
 * Builds two animated rigs, one for the gathering light and one for the burst, and an animator
 * that shows at most one of them at a time. The run trigger starts the gathering; the hide trigger
 * picks the burst or a blank state by where the animator then stands. Both rigs are sized from the
 * covered area, so the light hides whatever changes beneath it.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Screens.Results;

/// <summary>Light gathers until it covers a number or a name, then bursts and shows the new one.</summary>
public sealed class ShineEffect : ResultEffect
{
    private const string Rest = "Rest";
    private const string Gather = "Gather";
    private const string Burst = "Burst";

    /// <summary>Stands in for the burst when nothing has gathered.</summary>
    private const string Dismiss = "Dismiss";

    private const int Motes = 9;

    /// <param name="covered">The size of what changes beneath it.</param>
    public ShineEffect(Vector2 covered)
    {
        Rig gather = new(0.55f), burst = new(0.45f);
        BuildGather(gather, covered);
        BuildBurst(burst, covered);
        Children = [gather, burst];

        var animator = new Animator(this)
            .Add(Rest, Showing(new(), null))
            .Add(Gather, Showing(gather.Clip, gather))
            .Add(Burst, Showing(burst.Clip, burst))
            .Add(Dismiss, Showing(new(), null))
            .On(RUN_TRIGGER, Gather);
        // The state is read when the trigger fires, not here, so a hide without a gathering before
        // it shows no burst.
        animator.On(HIDE_TRIGGER, () => animator.State == Gather ? Burst : Dismiss);
        Use(animator, Gather, Burst, Dismiss);

        // Each clip sets the opacity of both rigs at time 0, so entering a state also hides the
        // rig of the state before; null hides both.
        Clip Showing(Clip clip, Rig? shown) =>
            clip.Opacity(gather, (0, shown == gather ? 1 : 0)).Opacity(burst, (0, shown == burst ? 1 : 0));
    }

    private static void BuildGather(Rig rig, Vector2 covered)
    {
        for (var i = 0; i < Motes; i++)
        {
            // Steps of 0.8π are 144 degrees, so neighbours start far apart and the directions
            // repeat after five motes. The ninth starts at 0.2 and lands at 0.52 seconds, just
            // inside the rig's 0.55.
            var (sin, cos) = float.SinCosPi(0.8f * i);
            var start = 0.025f * i;
            rig.Picture("spark", 0.6f, Hue.Gold.Top)
                .Glide(from: new Vector2(cos, sin) * (covered / 2 + new Vector2(110)), start, seconds: 0.32f, Ease.InQuad)
                .Zoom((start, 0), (start + 0.1f, 1), (start + 0.32f, 0.4f));
        }

        Glare(rig, covered).Zoom((0.1f, 0), (rig.Seconds, 1, Ease.InQuad));
    }

    private static void BuildBurst(Rig rig, Vector2 covered)
    {
        // The glare begins fully opaque, taking over from the one that has just grown to full size
        // in the gathering.
        Glare(rig, covered).Fade((0, 1), (0.25f, 0));
        rig.Flare(0, size: covered.X * 3);
        rig.Shockwave(0, size: covered.X + 160, Hue.Gold.Top);
        new Spray("Effects/star", 10, covered.X / 2 + 120) { Size = 44, Fall = 50 }.Throw(rig, 0);
    }

    private static Actor Glare(Rig rig, Vector2 covered) => rig.Put(new Node
    {
        Children =
        [
            new Image("Effects/glow") { Size = covered * 2.8f, Tint = Hue.Gold.Foot, IsSoft = true },
            new Image("Effects/glow") { Size = covered * 2, IsSoft = true },
        ],
    });
}
