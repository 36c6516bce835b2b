/*
 * Plays out a capture in an endless loop over a still diagram of floor, hand and taken cards. The
 * constructor puts down the trays and bystanders, leaves faded copies where the two August cards
 * begin, and hands the bright copies to a clip that moves them.
 */
using static Gostop.CARD_INDEX;
using static GostopApp.Screens.Tutorial.Figures;

namespace GostopApp.Screens.Tutorial.Lessons;

/// <summary>Shows a hand card striking its match on the floor, and the pair being taken.</summary>
internal sealed class MatchLesson : Lesson
{
    private const float CardScale = 0.66f;

    private static readonly Vector2 InHand = new(-105, -290);
    private static readonly Vector2 OnFloor = new(-105, 270);
    private static readonly Vector2 Taken = new(270, 270);
    /// <summary>
    /// Keeps the played card off centre so that the card under it stays visible. It is added to
    /// both the floor and the taken stops; dropping it from one would make the pair slide against
    /// each other.
    /// </summary>
    private static readonly Vector2 Overlap = new(56, -14);

    public MatchLesson()
        : base("손패를 내서 짝을 먹어요", "내 차례에 [손패 한 장]을 눌러서 내요.\n바닥에 같은 달이 있으면 [두 장 다] 내 것!\n짝이 없으면 낸 패는 바닥에 남아요.")
    {
        var played = new CardPicture(CardScale, M8_CAP).Lit();
        var match = new CardPicture(CardScale, M8_PEE1).Lit();
        Picture.Children =
        [
            Tray(470, 340).Placed(-185, 280),
            Tray(250, 340).Placed(295, 280),
            Tray(840, 340).Placed(0, -280),
            Tag("바닥").Placed(-190, 440),
            Tag("먹은 패").Placed(295, 440),
            Tag("내 손패").Placed(295, -115),
            new CardPicture(CardScale, M6_TEN).Placed(-300, OnFloor.Y),
            new CardPicture(CardScale, M2_TEE_HONG).Placed(-300, InHand.Y),
            new CardPicture(CardScale, M5_PEE1).Placed(90, InHand.Y),
            new CardPicture(CardScale, M10_TEN).Placed(285, InHand.Y),
            new CardPicture(CardScale, M8_PEE1) { Position = OnFloor, Opacity = 0.3f },
            new CardPicture(CardScale, M8_CAP) { Position = InHand, Opacity = 0.3f },
            Arrow(new(InHand.X, -145), new(OnFloor.X, 125)),
            Arrow(new(45, OnFloor.Y), new(165, OnFloor.Y)),
            new Label(Theme.Lettering(Hue.Gold, 64), "8월끼리 짝!").Placed(120, 10),
            match,
            played,
        ];
        // The played card leaves the hand at 1.2 s and lands at 1.7 s, swelling to 1.3 times its
        // size halfway. Its floor stop is given twice, at 1.7 and 2.5 s, to hold it still; then
        // both cards travel the same 375 units to the right by 3 s.
        Demonstrate(new Clip(4.6f) { Passes = Tween.Forever }
            .Fly(played, (1.2f, InHand), (1.7f, OnFloor + Overlap), (2.5f, OnFloor + Overlap), (3, Taken + Overlap))
            .Zoom(played, (1.2f, 1), (1.45f, 1.3f, Ease.OutQuad), (1.7f, 1, Ease.InQuad))
            .Fly(match, (2.5f, OnFloor), (3, Taken)));
    }
}
