/*
 * Draws one turn of the pile as a still diagram and then plays it over the top in an endless loop.
 * The constructor lays out pile, floor and arrows, and adds a face-down and a face-up card that
 * only the clip moves. Together those two pass for a single card that turns over and lands on its
 * March partner.
 */
using static Gostop.CARD_INDEX;
using static GostopApp.Screens.Tutorial.Figures;

namespace GostopApp.Screens.Tutorial.Lessons;

/// <summary>Shows the pile's top card turning over and finding its match.</summary>
internal sealed class FlipLesson : Lesson
{
    private const float CardScale = 0.66f;

    private static readonly Vector2 OnPile = new(-200, 250);
    private static readonly Vector2 Turned = new(100, 250);
    private static readonly Vector2 OnFloor = new(100, -290);
    private static readonly Vector2 Overlap = new(44, -14);

    public FlipLesson()
        : base("더미에서 한 장 더!", "패를 내면 [더미의 맨 윗장]이 뒤집혀요.\n이 패도 바닥에 짝이 있으면 함께 먹어요.\n그러고 나면 상대 차례예요.")
    {
        var back = Back(CardScale);
        var face = new CardPicture(CardScale, M3_CAP).Lit();
        // The layers run from -3 to 0, so the pile's backs sit 18, 12, 6 and 0 units off OnPile,
        // and the moving back starts exactly on the last one.
        Picture.Children =
        [
            Tray(840, 340).Placed(0, -280),
            Tag("더미").Placed(OnPile.X, 420),
            Tag("뒤집은 패").Placed(Turned.X, 420),
            Tag("바닥").Placed(-300, -115),
            .. Enumerable.Range(-3, 4).Select(layer => Back(CardScale).Placed(OnPile.X + layer * 6, OnPile.Y + layer * 6)),
            new CardPicture(CardScale, M6_TEN).Placed(-300, OnFloor.Y),
            new CardPicture(CardScale, M9_PEE1).Placed(-105, OnFloor.Y),
            new CardPicture(CardScale, M3_PEE1) { Position = OnFloor }.Lit(),
            new CardPicture(CardScale, M1_PEE2).Placed(315, OnFloor.Y),
            new CardPicture(CardScale, M3_CAP) { Position = Turned, Opacity = 0.3f },
            Arrow(new(-110, OnPile.Y), new(5, OnPile.Y)),
            Arrow(new(Turned.X, 105), new(OnFloor.X, -145)),
            new Label(Theme.Lettering(Hue.Gold, 64), "3월끼리 짝!").Placed(-125, 0),
            back,
            face,
        ];
        // The turn is a swap: the back narrows to nothing by 1.15 s, and the face widens from
        // nothing from that same moment, so changing one time means changing the other. The face
        // lands at 2.9 s, which leaves 1.7 s to look at the pair before the loop restarts.
        Demonstrate(new Clip(4.6f) { Passes = Tween.Forever }
            .Fly(back, (0.6f, OnPile), (1, Turned))
            .ScaleX(back, (1, 1), (1.15f, 0))
            .ScaleX(face, (1.15f, 0), (1.3f, 1))
            .Fly(face, (2.4f, Turned), (2.9f, OnFloor + Overlap)));
    }
}
