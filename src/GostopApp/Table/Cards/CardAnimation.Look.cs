using Gostop;
using SkiaSharp;

namespace GostopApp.Table.Cards;

// How the card looks at one moment of a motion: which side is up, its shadow, its tint and its hints.
public sealed partial class CardAnimation
{
    private const float EdgeOn = 90;
    private const float FlipPop = 1.5f;

    /// <summary>The largest scale of a card that lies on the table; above it, the shadow falls away.</summary>
    private const float RestingScale = 0.65f;

    private Vector3 _rotation;

    /// <summary>Face up for an open model card, else face down.</summary>
    public Vector3 OpenRotation => card.CardInfo.Open ? CardConst.CardOpenRotation : CardConst.CardBackRotation;

    /// <summary>Degrees about each axis. A card swells as it turns over, most when it is edge on.</summary>
    public Vector3 rotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            var showsBack = value.X > EdgeOn || value.Y > EdgeOn;
            (card.front.Active, card.back.Active, _marks.ShowsBack) = (!showsBack, showsBack, showsBack);
            container.Zoom = Math.Clamp(FlipPop - Math.Abs(value.Y - EdgeOn) / 180, 1, FlipPop);
            (card.RotationY, card.Rotation) = (value.Y, value.Z);
        }
    }

    public bool Mission { set => _marks.Mission = value; }

    public bool NoEatMission { set => _marks.NoEatMission = value; }

    public bool EatOpen { set => SetHint(CARD_ICON.EAT_OPEN, value); }

    public bool EatBbuck { set => SetHint(CARD_ICON.EAT_BBUCK, value); }

    public bool Bomb { set => SetHint(CARD_ICON.BOMB, value); }

    public bool DoubleBomb { set => SetHint(CARD_ICON.DOUBLE_BOMB, value); }

    public void UpdateCardIcon(CARD_ICON cardIcon) => _marks.Show(cardIcon);

    public void ResetIcon() => _marks.Show(CARD_ICON.NONE);

    /// <summary>The larger a card is shown, the higher it is held above its shadow.</summary>
    public void SetCardShadow(Vector2 scale)
    {
        var height = Math.Clamp((scale.X - RestingScale) / (1 - RestingScale), 0, 1);
        var offset = float.Lerp(6, 70, height);
        card.Shadow.Position = new(offset, -offset);
        card.Shadow.Zoom = float.Lerp(1, 1.1f, height);
    }

    private static Vector4 Channels(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    private void SetHint(CARD_ICON hint, bool shown) => _marks.PlayHint(shown ? hint : CARD_ICON.NONE);

    private void OnRotateUpdate(Vector3 value) => rotation = value;

    private void ScaleToUpdate(Vector2 scale)
    {
        card.Scale = scale;
        SetCardShadow(scale);
    }

    private void ColorToUpdate(Vector4 color) =>
        card.front.Tint = card.back.Tint = (SKColor)new SKColorF(color.X, color.Y, color.Z, color.W);
}
