using Services.Sheets;
using Stage.Animation;
using Stage.Graphics;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;

namespace Services.Advertising;

/// <summary>The local advertisement: a sunrise and a countdown. It answers whether it was watched to its end.</summary>
public sealed class AdSheet : LocalSheet<bool>
{
    public const int Seconds = 5;

    private const float BarHeight = 20;
    private const float SunBelow = 10;
    private const float SunAbove = 140;

    private readonly Image _sun = new("Advertisement/sun") { Y = SunBelow };
    private readonly Label _countdown = new(new(Fonts.Bold, 120, SheetParts.Ink), $"{Seconds}") { Wrap = false };
    private readonly Box _elapsed = new(SheetParts.Accent, BarHeight / 2) { Dock = Anchor.Left, Size = new(BarHeight) };

    public AdSheet()
        : base("잠깐 쉬어 가세요", dismissed: false)
    {
        _sun.Add(_countdown);
        Body =
        [
            new Image("Advertisement/sky") { Children = [_sun, new Image("Advertisement/hills")] },
            new Box(SheetParts.Well, BarHeight / 2) { Size = new(SheetParts.Width, BarHeight), Children = [_elapsed] },
            SheetParts.Text("광고를 끝까지 보면 보상을 받습니다."),
            SheetParts.Buttons(SheetParts.PlainButton("보상 없이 닫기", () => Close(false))),
        ];

        // Not a tween: the game beneath may complete every tween, and that would pay the reward early.
        new Animator(this).Add("Play", new Clip().Track(ShowProgress, (0, 0), (Seconds, 1)).At(Seconds, () => Close(true)));
    }

    protected override int Depth => 500;

    private void ShowProgress(float progress)
    {
        _countdown.Text = $"{Math.Max(1, MathF.Ceiling(Seconds * (1 - progress)))}";
        _sun.Y = float.Lerp(SunBelow, SunAbove, Ease.OutSine(progress));
        _elapsed.Width = float.Lerp(BarHeight, SheetParts.Width, progress);
    }
}
