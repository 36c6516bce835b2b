using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Screens.Results.Effects;

/// <summary>
/// Plays once each time it is shown, and then stays in its last pose, so that a waiting result is a still screen.
/// </summary>
public class Decoration : Node
{
    public Decoration(float seconds, Action<Rig> build)
    {
        var rig = Add(new Rig(seconds));
        build(rig);
        new Animator(this).Add("Play", rig.Clip);
    }
}
