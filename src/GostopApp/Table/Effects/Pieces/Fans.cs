using Gostop;
using GostopApp.Screens;

namespace GostopApp.Table.Effects.Pieces;

/// <summary>Things that spread out along an arch.</summary>
public static class Fans
{
    /// <summary>That of the cards in hand, whose rasters a fan can then share.</summary>
    private const float CardScale = 0.65f;

    extension(Rig rig)
    {
        /// <summary>Cards that rise as one and open like a hand, the middle one at a height.</summary>
        public void CardFan(IReadOnlyList<CARD_INDEX> cards, float y)
        {
            foreach (var (index, card) in cards.Index())
            {
                var (position, tilt) = OnArch(index, cards.Count, spacing: 140, radius: 520);
                rig.Put(new CardPicture(CardScale, card)).At(position + new Vector2(0, y))
                    .Glide(from: new(0, y - 90), at: 0.06f, seconds: 0.26f, Ease.OutBack)
                    .Turn((0.06f, 0), (0.32f, tilt, Ease.OutBack))
                    .Pop(0, seconds: 0.16f);
            }
        }

        /// <summary>Copies of a picture that land one after another, the middle one at a height.</summary>
        public void Arch(string picture, int count, float scale, float y, float from, float until)
        {
            var spacing = Theme.Sprite($"Effects/{picture}").Size.X * scale;
            for (var i = 0; i < count; i++)
            {
                var (position, tilt) = OnArch(i, count, spacing, radius: 700);
                var landing = float.Lerp(from, until, (float)i / Math.Max(count - 1, 1));
                rig.Picture(picture, scale).At(position + new Vector2(0, y)).Tilted(tilt).Slam(landing);
            }
        }
    }

    private static (Vector2 Position, float Tilt) OnArch(int index, int count, float spacing, float radius)
    {
        var angle = (index - (count - 1) / 2f) * spacing / radius;
        return (radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle) - 1), -float.RadiansToDegrees(angle));
    }
}
