using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects;

/// <summary>
/// What surrounds the greater effects. Each plays once whenever it is activated and ends invisible.
/// None blends more than one layer over the whole screen, which is all that a frame has time for.
/// </summary>
internal static class Overlays
{
    /// <summary>The glare and the pressure wave of a bomb.</summary>
    public static Node Boom() => Overlay("Boom", 0.7f, rig =>
    {
        rig.Veil(Hue.Orange.Top).Fade((0.1f, 0), (0.15f, 0.55f), (0.3f, 0));
        rig.Shockwave(0.16f, size: 1300, Hue.Gold.Top);
    });

    /// <summary>The table lights up for the brights.</summary>
    public static Node Flash() => Overlay("Flash", 0.4f, rig =>
        rig.Veil(Hue.Gold.Top).Fade((0, 0), (0.04f, 0.7f), (0.2f, 0, Ease.OutQuad)));

    /// <summary>Lines rush at a daring go. Mirroring the one picture makes them flicker.</summary>
    public static Node Focus() => Overlay("Focus", 1, rig =>
    {
        var lines = new Image("Effects/focus") { Anchor = Anchor.Fill, IsSoft = true };
        rig.Anchor = Anchor.Fill;
        rig.Put(lines).Fade((0, 0), (0.1f, 0.7f), (0.75f, 0.7f), (1, 0));
        rig.Clip.Track(beat => lines.Scale = new((int)beat % 2 == 0 ? 1 : -1, (int)beat % 4 < 2 ? 1 : -1), (0, 0), (1, 12));
    });

    /// <summary>A wreath around a finished set.</summary>
    public static Node Circle() => Overlay("Circle", 1.1f, rig =>
    {
        rig.Dim();
        rig.Wreath(0, size: 660).At(0, 20);
        rig.Shockwave(0.05f, size: 1000, Hue.Gold.Top);
        rig.FadeAtEnd();
    });

    private static Rig Overlay(string name, float seconds, Action<Rig> build)
    {
        var rig = new Rig(seconds) { Name = name, Active = false };
        build(rig);
        new Animator(rig).Add(name, rig.Clip);
        return rig;
    }
}
