namespace GostopApp.Table.Effects;

/// <summary>Tells the room info layer that its multiplier has been shown.</summary>
public sealed class MultipleAnimationComplete : BaseAnimationComplete
{
    public override void OnComplete()
    {
        Debug.LogVerb("MultipleAnimationComplete");
        RoomInfoLayer.Instance.OnCompleteMultipleAnimation();
    }
}
