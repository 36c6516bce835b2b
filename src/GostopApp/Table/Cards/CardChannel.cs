namespace GostopApp.Table.Cards;

/// <summary>One property of a card, driven by one tween that is restarted for every motion, so that a motion makes no garbage.</summary>
internal sealed class CardChannel<T>(Node owner, Func<T> get, Action<T> set, Func<T, T, float, T> mix)
    where T : struct, IEquatable<T>
{
    private Tween? _tween;
    private T? _from;
    private T _to;

    /// <summary>Sets off from the value at the delay's end. With no time and no delay, it is there at once.</summary>
    public void Run(T to, float time, float delay, QuibTween.EaseType ease, Action? completion)
    {
        Stop();
        if ((time == 0 && delay == 0) || (completion is null && to.Equals(get())))
        {
            set(to);
            completion?.Invoke();
            return;
        }

        (_from, _to) = (null, to);
        _tween = _tween?.Restart(time) ?? owner.Animate(time, Show);
        _tween.Delayed(delay).Eased(ease.ToEasing()).Then(completion);
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Stop() => _tween?.Cancel();

    private void Show(float progress) => set(progress == 1 ? _to : mix(_from ??= get(), _to, progress));
}
