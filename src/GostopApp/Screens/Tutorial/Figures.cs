using Gostop;
using CardView = GostopApp.Table.Cards.Card;

namespace GostopApp.Screens.Tutorial;

/// <summary>What the lessons' pictures are made of.</summary>
internal static class Figures
{
    /// <summary>Turns square brackets into bold letters of the warning colour.</summary>
    public static string Stressed(string text) =>
        text.Replace("[", $"<b><color=#{(uint)Theme.Loss & 0xFFFFFF:x6}>").Replace("]", "</color></b>");

    public static T Placed<T>(this T node, float x, float y)
        where T : Node
    {
        node.Position = new(x, y);
        return node;
    }

    /// <summary>Cards side by side, overlapping as far as they must to keep within a width.</summary>
    public static Row Cards(float scale, float width, params CARD_INDEX[] cards)
    {
        var gap = (width - cards.Length * CardView.FullSize.X * scale) / Math.Max(1, cards.Length - 1);
        return new(Math.Min(gap, 8)) { Children = [.. cards.Select(index => new CardPicture(scale, index))] };
    }

    public static Node Back(float scale) =>
        new InGameSkin_Component(InGameSkinParts.Card, CardView.BackSpriteName) { Size = CardView.FullSize * scale };

    /// <summary>Rings a card with light.</summary>
    public static CardPicture Lit(this CardPicture card)
    {
        card.Add(Panel.Behind(Theme.Glow, overhang: 27));
        return card;
    }

    /// <summary>The shade that sets one part of the table apart.</summary>
    public static Node Tray(float width, float height) =>
        new InGameSkin_Component(InGameSkinParts.Background, "tray") { Size = new(width, height) };

    /// <summary>A name or a short step on a dark pill.</summary>
    public static Node Tag(string text) => new Row
    {
        Padding = new(26, 10),
        Children = [Panel.Behind(Theme.Chip), new Label(Theme.LightStrong with { Size = 32 }, text)],
    };

    public static Node Arrow(Vector2 from, Vector2 to) => new Image("Kit/arrow")
    {
        Position = (from + to) / 2,
        Width = Vector2.Distance(from, to),
        Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
    };

    /// <summary>Points on the badge that shows a seat's score at the table.</summary>
    public static Node Points(int points, float size) => new Image("Table/score_badge")
    {
        Size = new(size),
        Children = [new Label(Theme.Title with { Size = size * 0.46f }, $"{points}<size={size * 0.25f:0}>점</size>")],
    };

    /// <summary>Adds a flight between two places to a clip.</summary>
    public static Clip Fly(this Clip clip, Node node, params (float Time, Vector2 Place)[] stops) => clip
        .X(node, [.. stops.Select(stop => new Keyframe(stop.Time, stop.Place.X, Ease.InOutCubic))])
        .Y(node, [.. stops.Select(stop => new Keyframe(stop.Time, stop.Place.Y, Ease.InOutCubic))]);
}
