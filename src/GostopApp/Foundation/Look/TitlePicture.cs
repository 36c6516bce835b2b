namespace GostopApp.Foundation.Look;

/// <summary>
/// The edition's title picture, filling the screen: its landscape, a fan of the five brights and the logo.
/// Everything more than 400 below the middle is left free for buttons and progress.
/// </summary>
public sealed class TitlePicture : Node
{
    private const float DegreesBetweenCards = 18;

    private static readonly int[] Brights = [0, 8, 28, 40, 44];

    public TitlePicture()
    {
        Anchor = Anchor.Fill;
        Children =
        [
            new Image(Theme.Sprite($"Editions/{Theme.Edition}/title")),
            .. Brights.Select((card, index) => FannedCard(card, index - Brights.Length / 2)),
            new Image(Theme.Logo) { Y = 70 },
        ];
    }

    private static Node FannedCard(int card, int place) => new()
    {
        Y = -20,
        Rotation = -place * DegreesBetweenCards,
        Children =
        [
            new Image(Theme.Sprite("Cards/Marks/shadow")) { Y = 455, Zoom = 0.92f },
            new Image(Theme.Sprite($"Cards/card_{card}")) { Y = 460, Zoom = 0.92f },
        ],
    };
}
