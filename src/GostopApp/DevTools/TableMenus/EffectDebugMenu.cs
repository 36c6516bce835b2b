/*
 * Lets the user pick an effect and a seat and play the effect on the table. The dropdown's handler
 * stores the choice in effectType, and Run passes it to the effect controller with the chosen
 * seat. Effects that concern a card are placed by the newest card on the floor, the others at a
 * fixed position.
 */
using Gostop;
using GostopApp.DevTools.Controls;
using static GostopApp.Table.Effects.InGameEffectType;

namespace GostopApp.DevTools.TableMenus;

/// <summary>Plays any of the table's effects for either seat.</summary>
public sealed class EffectDebugMenu : DevWindow
{
    private readonly Dropdown effectTypeDropDown = DevControls.Dropdown("effectType", width: 380);
    private readonly Toggle myToggle = DevControls.Checkbox("MY");
    private readonly Toggle otherToggle = DevControls.Checkbox("OTHER");
    private InGameEffectType effectType;

    public EffectDebugMenu() : base("이펙트", width: 960)
    {
        (Dock, Y) = (Anchor.Bottom, 40);
        _ = new ToggleGroup(myToggle, otherToggle) { Selected = 0 };
        effectTypeDropDown.Options = Enum.GetNames<InGameEffectType>();
        // The index is used as the enum value, so the values of InGameEffectType must run from 0
        // without gaps.
        effectTypeDropDown.Changed += index => effectType = (InGameEffectType)index;
        var run = DevControls.Button("Run", Run, width: 160);
        Body = [new Row(gap: 24) { Children = [effectTypeDropDown, myToggle, otherToggle, run] }];
    }

    /// <summary>Stands for the card that an effect is about: the newest on the floor, if any.</summary>
    private static Node? cardTransform => DealerLayer.Instance.AnimationController.subDeck.DeckCardList.LastOrDefault();

    public void Show()
    {
        effectTypeDropDown.SetSilently((int)effectType);
        Raise();
    }

    public void Run()
    {
        // Reading one toggle is enough: the two form a group, so MY being off stands for OTHER.
        var (effects, seat) = (EffectLayer.Instance.EffectController, myToggle.IsOn ? USER_PHASE.MY : USER_PHASE.OTHER);
        // Tear is placed at the card's right edge, the other card effects at its own position.
        // With no card on the floor, both fall back to the zero vector.
        var shown = effectType switch
        {
            Tear => effects.ShowAsync(Tear, seat, cardTransform is { } card ? RightEdgeOf(card) : Vector2.Zero),
            Bbuck or DoubleBomb or TrippleBomb or Broken or Ddadak or Jjock or EatBbuck or SelfBbuck =>
                effects.ShowAsync(effectType, seat, cardTransform?.WorldPosition ?? Vector2.Zero),
            _ => effects.ShowAsyncByFixedPosition(effectType, seat),
        };
        shown.Forget();
    }

    /// <summary>
    /// Half the width is added to X, so X counts as the card's centre: with X 100 and width 60, the
    /// edge is at 130.
    /// </summary>
    private static Vector2 RightEdgeOf(Node card) => card.ToWorld(new(card.X + card.Width / 2, card.Y));
}
