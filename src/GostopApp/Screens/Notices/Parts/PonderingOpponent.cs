/*
 * Builds the bubble and its dots once; each time the node is enabled it looks up the portrait for
 * the current level and starts an endless clip, which disabling cancels.
 */
namespace GostopApp.Screens.Notices.Parts;

/// <summary>The present opponent's portrait, with three dots bobbing in a bubble.</summary>
internal sealed class PonderingOpponent : Image
{
    private const int Dots = 3;

    private readonly Clip _thinking = new(0.75f) { Passes = Tween.Forever };

    public PonderingOpponent()
    {
        Size = new(180);
        var bubble = Add(new Panel(Theme.Bubble) { Size = new(112, 68), Position = new(44, 70) });
        for (var i = 0; i < Dots; i++)
        {
            var dot = bubble.Add(new Box(Theme.Ink, cornerRadius: 7) { Size = new(14), X = (i - 1) * 24 });
            // The dots start 0.13 s apart: the third moves from 0.26 to 0.56, which leaves 0.19 s
            // of rest in each 0.75 s pass.
            var start = i * 0.13f;
            _thinking.Y(dot, (start, 0), (start + 0.15f, 10, Ease.OutQuad), (start + 0.3f, 0, Ease.InQuad));
        }
    }

    protected override void OnEnable()
    {
        Sprite = Avatars.Opponent(GameData.UserInfo.level);
        _thinking.Play(this);
    }

    protected override void OnDisable() => this.CancelTweens();
}
