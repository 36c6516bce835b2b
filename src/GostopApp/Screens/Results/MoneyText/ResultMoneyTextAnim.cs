using SkiaSharp;

namespace GostopApp.Screens.Results.MoneyText;

/// <summary>Pops the characters of a money text in one after another, from the last to the first.</summary>
public sealed class ResultMoneyTextAnim(Label text) : ResultMoneyTextOffset(text)
{
    private readonly List<AnimInfo> _animInfos = [];

    /// <summary>The colour in which each character ends.</summary>
    private SKColor[] _cachedMeshInfo = [];

    /// <summary>The seconds that one character takes.</summary>
    public float _unitTime { get; init; } = 0.3f;

    /// <summary>The seconds from one character's start to the next one's.</summary>
    public float _delayTime { get; init; } = 0.05f;

    public QuibTween.EaseType _easeType { get; init; } = QuibTween.EaseType.easeOutExpo;

    public float _fromScale { get; init; } = 2;

    public SKColor _fromColor { get; init; } = SKColors.White;

    /// <summary>When off, the text is shown without an animation.</summary>
    public bool _skipInvisible { get; init; } = true;

    public bool _reverse { get; init; } = true;

    public void OnPlay(float delay)
    {
        QuibTween.cancelAll(callComplete: true);
        _text.ResetGlyphs();
        if (_text.Glyphs.Count == 0)
            return;

        var seconds = MakeAnimInfo();
        FollowText();
        _cachedMeshInfo = [.. _text.Glyphs.Select(glyph => glyph.Color)];
        foreach (var info in _animInfos)
            _text.Glyphs[info.characterIndex].Color = SKColors.Transparent;
        QuibTween.value(_text, 0f, 1f, seconds).SetDelay(delay).SetOnUpdate(UpdateAnim).SetOnComplete(CompleteAnim);
    }

    /// <summary>Gives each character its window, and answers the seconds that they take together.</summary>
    private float MakeAnimInfo()
    {
        var characters = Enumerable.Range(0, _text.Glyphs.Count).Where(i => _skipInvisible && _text.Glyphs[i].IsVisible).ToList();
        if (_reverse)
            characters.Reverse();

        var seconds = characters is [] ? 0 : (characters.Count - 1) * _delayTime + _unitTime;
        _animInfos.Clear();
        _animInfos.AddRange(characters.Select((character, turn) =>
            new AnimInfo(character, turn * _delayTime / seconds, (turn * _delayTime + _unitTime) / seconds)));
        return seconds;
    }

    private void UpdateAnim(float rate)
    {
        foreach (var info in _animInfos)
        {
            if (info.CheckInsideRate(rate))
                Pose(info, Math.Clamp(_easeType.ToEasing()((rate - info.sRate) / info.rUnit), 0, 1));
            else if (rate > info.eRate)
                Pose(info, 1);
        }

        _animInfos.RemoveAll(info => rate > info.eRate);
    }

    private void CompleteAnim() => UpdateAnim(float.PositiveInfinity);

    private void Pose(AnimInfo info, float progress)
    {
        // A shorter text may have replaced the one that the run began with.
        if (_text.Glyphs.ElementAtOrDefault(info.characterIndex) is not { } glyph)
            return;

        glyph.Scale = float.Lerp(_fromScale, 1, progress);
        glyph.Color = Tweens.Mix(_fromColor, _cachedMeshInfo[info.characterIndex], progress);
    }

    /// <summary>One character's window, in fractions of the whole animation.</summary>
    private readonly record struct AnimInfo(int characterIndex, float sRate, float eRate)
    {
        public float rUnit => eRate - sRate;

        public bool CheckInsideRate(float rate) => sRate <= rate && rate <= eRate;
    }
}
