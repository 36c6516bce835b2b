using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Screens.Results.Effects;

/// <summary>Stamped on the panel of a seat that has lost all its money.</summary>
public sealed class AllInMark : Decoration
{
    public AllInMark(Place panel) : base(0.5f, Stamp)
    {
        Active = false;
        this.At(panel);
    }

    private static void Stamp(Rig rig)
    {
        rig.Stroke(0, seconds: 0.14f, size: 520, Hue.Red.Foot);
        rig.Shockwave(0.1f, size: 620, Hue.Red.Top);
        rig.Word("올인", Hue.Gold, 120).Tilted(5).Slam(0.14f);
    }
}
