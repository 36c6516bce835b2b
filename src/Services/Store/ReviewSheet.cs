/*
 * Shows a row of star buttons that all lead to Rate, which keeps the chosen number, the colours
 * and the submit button in step. The sheet's answer is that number when submitted, or null when
 * put off or dismissed.
 */
using Services.Sheets;
using SkiaSharp;
using Stage.Text;
using Stage.Widgets;

namespace Services.Store;

/// <summary>Lets the player give one to five stars. Backing out answers null.</summary>
public sealed class ReviewSheet : LocalSheet<int?>
{
    private const int MaxStars = 5;

    private static readonly SKColor Lit = new(0xFFF2A81D);
    private static readonly SKColor Unlit = new(0xFFCDD2D7);

    private readonly Label[] _stars = [.. Enumerable.Range(0, MaxStars).Select(_ => new Label(new(Fonts.Bold, 110, Unlit), "★"))];
    private readonly Button _submit;
    private int _rating;

    /// <param name="rating">The stars that are lit at first.</param>
    public ReviewSheet(int rating)
        : base("게임이 마음에 드시나요?", dismissed: null)
    {
        // The number is read when the button is pressed, not when it is made. The button must
        // exist before Rate is called below, since Rate switches it on or off.
        _submit = SheetParts.PrimaryButton("별점 남기기", () => Close(_rating));
        Body =
        [
            SheetParts.Text("별점은 이 기기에만 저장됩니다."),
            new Row { Children = [.. _stars.Select(StarButton)] },
            SheetParts.Buttons(SheetParts.PlainButton("나중에", () => Close(null)), _submit),
        ];
        Rate(rating);
    }

    private Button StarButton(Label star, int index) =>
        new(() => Rate(index + 1)) { Name = $"star{index + 1}", Size = new(140), Children = [star] };

    /// <summary>
    /// A rating of 3 lights the stars at index 0, 1 and 2; 0 lights none and blocks submitting.
    /// </summary>
    private void Rate(int rating)
    {
        (_rating, _submit.Interactable) = (rating, rating > 0);
        foreach (var (index, star) in _stars.Index())
            star.Color = index < rating ? Lit : Unlit;
    }
}
