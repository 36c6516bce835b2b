/*
 * Lays out the greeting and its two buttons, whose actions come from the caller. The constructor
 * stacks the five cards on one spot with a common pivot, and OnStart spreads the same card objects
 * into a fan, so they are kept in a field.
 */
using static Gostop.CARD_INDEX;

namespace GostopApp.Screens.Tutorial;

/// <summary>The tutorial's first page: the five brights fan out over the choice between learning and playing.</summary>
internal sealed class WelcomePage : DialogFrame
{
    private const float FanDegrees = 15;

    private readonly CardPicture[] _fan =
        [.. new[] { M1_CAP, M3_CAP, M8_CAP, M11_CAP, M12_CAP_BE }.Select(index => new CardPicture(0.85f, index))];

    /// <summary>
    /// A pivot height of -1 lies one card height below the lower edge, which makes the cards swing
    /// sideways along an arc as they rotate.
    /// </summary>
    public WelcomePage(Action learn, Action skip) : base("어서 오세요", new(980, 1380))
    {
        // The cards turn about a point below them, as in a hand.
        foreach (var card in _fan)
            (card.Pivot, card.Y) = (new(0.5f, -1), -415);

        Content.Add(new Column(gap: 30)
        {
            Children =
            [
                new Mat(new(840, 560))
                {
                    Children =
                    [
                        new InGameSkin_Component(InGameSkinParts.Background, "floor") { Size = new(816, 536) },
                        new Image("Effects/rays") { Size = new(780, 540), Tint = Hue.Gold.Top },
                        .. _fan,
                    ],
                },
                new Label(Theme.Heading with { Size = 68 }, "맞고, 처음이신가요?"),
                new Label(Theme.Body, "짝 맞추기부터 고와 스톱까지,\n그림으로 1분이면 배울 수 있어요."),
                Buttons.Primary("게임 방법 배우기", learn, Buttons.Wide, Icons.Cards),
                Buttons.Plain("바로 시작하기", skip, Buttons.Wide),
            ],
        });
    }

    protected override void OnStart()
    {
        // With five cards the integer division gives 2, so the angles are 30, 15, 0, -15 and -30
        // degrees and the middle card stays upright. An even number of cards would fan out
        // lopsided. OutBack carries each card slightly past its angle before it settles.
        foreach (var (place, card) in _fan.Index())
            card.TweenRotation((_fan.Length / 2 - place) * FanDegrees, 0.5f).Delayed(0.15f).Eased(Ease.OutBack);
    }
}
