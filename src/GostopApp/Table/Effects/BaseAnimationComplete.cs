namespace GostopApp.Table.Effects;

/// <summary>Receives the event at the end of a clip.</summary>
public class BaseAnimationComplete
{
    public virtual void OnComplete()
    {
    }
}
