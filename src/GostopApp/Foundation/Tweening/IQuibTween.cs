using System.Runtime.CompilerServices;
using SkiaSharp;

namespace GostopApp.Foundation.Tweening;

/// <summary>A started tween: linear and played once, until its setters, which chain, say otherwise.</summary>
public interface IQuibTween
{
    /// <summary>Ends with the tween, and is cancelled when the tween is cancelled without completion.</summary>
    Task Task { get; }

    TaskAwaiter GetAwaiter();

    IQuibTween SetDelay(float pDelay);

    IQuibTween SetEase(QuibTween.EaseType pEaseType);

    IQuibTween SetEase(Curve easeCurve);

    /// <summary>A count of -1 is endless. With ping-pong, one loop is the way there and back.</summary>
    IQuibTween SetLoop(QuibTween.LoopType pLoopType, int pLoopCount);

    /// <summary>Starts from this value rather than the property's own. A flat property ignores z.</summary>
    IQuibTween SetFrom(Vector3 pFrom);

    IQuibTween SetOnUpdate(Action<float> pUpdate);

    IQuibTween SetOnUpdateVector3(Action<Vector3> pUpdate);

    IQuibTween SetOnUpdateColor(Action<SKColor> pUpdate);

    /// <summary>Runs once: after the last loop, or when the tween is cancelled with completion.</summary>
    IQuibTween SetOnComplete(Action? pComplete);
}
