using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects;

/// <summary>Plays one effect at a time, on a rig that is built for that play and gone after it.</summary>
public sealed class SkeletonView : Node
{
    private Action? _ended;

    public SkeletonView() => Active = false;

    /// <summary>An effect that is still playing ends first, so that nobody is left waiting for it.</summary>
    public void Play(InGameEffectData_Skeleton table, EffectSkeleton skeleton, Vector2 worldPosition, Action ended)
    {
        Finish();
        (WorldPosition, Active, _ended) = (worldPosition, true, ended);

        var rig = new Rig(skeleton.Seconds) { Flourish = table.flourish };
        rig.KeepOnScreen(worldPosition.X);
        skeleton.Build(rig);
        rig.FadeAtEnd();
        new Animator(rig).Add(table.defaultAnimationName, rig.Clip).StateFinished += _ => Finish();
        Add(rig);
    }

    /// <summary>Takes the effect off the screen without reporting its end.</summary>
    public void Abandon()
    {
        (_ended, Active) = (null, false);
        DestroyChildren();
    }

    private void Finish()
    {
        var ended = _ended;
        Abandon();
        ended?.Invoke();
    }
}
