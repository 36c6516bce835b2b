using SkiaSharp;

namespace GostopApp.Screens.Results.Offers;

/// <summary>A tall button that says what is on offer, above a tag that says what it costs.</summary>
public sealed class OfferButton : Button
{
    private static readonly Vector2 Extent = new(400, 184);
    private static readonly TextStyle LightOffer = Theme.Title with { Size = 48 };

    /// <summary>Nearly black, for a red price to stand out.</summary>
    private static readonly SKColor TagColor = new(20, 10, 6);

    private readonly Label _price;

    private OfferButton(string look, Label offer, Sprite currency, string price, Action onClick) : base(onClick)
    {
        Size = Extent;
        _price = new(Theme.LightStrong with { Size = 40 }, price) { Wrap = false, MaxWidth = 200 };
        Children =
        [
            Panel.Behind(Theme.Sprite($"Kit/{look}")),
            new Row(gap: 2) { Y = 40, Children = [offer, Picture] },
            new Box(TagColor, cornerRadius: 31) { Size = new(300, 62), Y = -34 },
            new Row(gap: 10) { Y = -34, Children = [currency.At(48), _price] },
            new QuickButtonSound(),
        ];
    }

    /// <summary>Follows the offer's wording, once it is made active.</summary>
    public Image Picture { get; } = new() { Size = new(150, 78), Fit = ImageFit.Contain, Active = false };

    public string Price { get => _price.Text; set => _price.Text = value; }

    public static OfferButton ForPoints(string offer, Action onClick) =>
        new("button_a_9", new(Theme.PrimaryLabel, offer), Icons.Point, "", onClick) { Name = "PayWithPoints" };

    public static OfferButton ForVideo(string offer, Action onClick) =>
        new("button_accent_9", new(LightOffer, offer), Icons.Video, "광고 보기", onClick) { Name = "PayWithVideo" };

    /// <summary>A price in points: yellow when the player has them, red when not.</summary>
    public static string PriceText(long points, bool isAffordable) =>
        isAffordable ? $"<color=#FFDF03>{points}</color>" : $"<color=#FF0303>{points}</color>";
}
