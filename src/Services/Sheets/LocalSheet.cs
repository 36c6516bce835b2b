using SkiaSharp;
using Stage.Animation;
using Stage.Graphics;
using Stage.Hosting;
using Stage.Input;
using Stage.Tree;
using Stage.Widgets;

namespace Services.Sheets;

/// <summary>
/// The card on which a local service speaks to the player: a title, a line saying that it is local, and rows made of
/// <see cref="SheetParts"/>. It lies in front of the game and keeps the pointer and the keys from it.
/// </summary>
/// <typeparam name="TResult">What the player's answer is.</typeparam>
public class LocalSheet<TResult> : PointerArea
{
    private const float Inset = 56;
    private const float RiseSeconds = 0.16f;
    private const float RiseFrom = -60;

    private readonly TaskCompletionSource<TResult> _answer = new();
    private readonly TResult _dismissed;
    private readonly Column _card;
    private readonly Column _body = new(gap: 20) { Width = SheetParts.Width };

    /// <param name="dismissed">The answer that Escape gives.</param>
    public LocalSheet(string title, TResult dismissed)
    {
        _dismissed = dismissed;
        Anchor = Anchor.Fill;
        Children =
        [
            new Box(new SKColor(0xB8000000)) { Anchor = Anchor.Fill },
            _card = new Column(gap: 28)
            {
                Padding = new(Inset),
                Children =
                [
                    new Box(SheetParts.Paper, cornerRadius: 40) { Anchor = Anchor.Fill },
                    SheetParts.Tag("로컬 서비스 · 이 기기에서만 동작합니다"),
                    SheetParts.Title(title),
                    _body,
                ],
            },
        ];
    }

    /// <summary>The rows under the title, top to bottom. They may be replaced while the sheet shows.</summary>
    public IReadOnlyList<Node> Body { get => _body.Children; set => _body.Children = value; }

    /// <summary>Whether Escape closes the sheet.</summary>
    public bool CanDismiss { get; set; } = true;

    /// <summary>Among the nodes that outlive scenes, a higher depth is in front.</summary>
    protected virtual int Depth => 300;

    /// <summary>Shows the sheet, once, and gives the answer it is closed with.</summary>
    public Task<TResult> Show()
    {
        Director.Current.Scenes.Keep(this, Depth);
        Director.Current.Keyboard.Capture(this, OnKey);
        _card.Y = RiseFrom;
        _card.TweenPosition(new(0, 0), RiseSeconds);
        return _answer.Task;
    }

    /// <summary>Only the first answer counts.</summary>
    public void Close(TResult answer)
    {
        Active = false;
        Destroy();
        _answer.TrySetResult(answer);
    }

    private void OnKey(Key key)
    {
        if (key == Key.Escape && CanDismiss)
            Close(_dismissed);
    }
}
