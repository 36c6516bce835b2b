namespace GostopApp.Screens.Tutorial;

/// <summary>One page of the tutorial: a headline, a picture and a few short sentences.</summary>
internal class Lesson : Node
{
    public const float PictureY = 150;

    /// <param name="text">What it holds in square brackets is stressed.</param>
    public Lesson(string headline, string text, Node picture)
    {
        picture.Y = PictureY;
        Children =
        [
            new Label(Theme.Heading with { Size = 60 }, headline) { Y = 700, Wrap = false, MaxWidth = PictureSize.X },
            Picture = picture,
            Notes = new Column(gap: 18)
            {
                Y = -460,
                Children = [new Label(Theme.Body, Figures.Stressed(text)) { Width = PictureSize.X }],
            },
        ];
    }

    /// <summary>A lesson on the cloth, whose picture the derived class lays out.</summary>
    protected Lesson(string headline, string text) : this(headline, text, new Mat(PictureSize))
    {
    }

    public static Vector2 PictureSize => new(888, 980);

    protected Node Picture { get; }

    protected Column Notes { get; }

    /// <summary>Plays a clip from its beginning whenever the page is turned to.</summary>
    protected void Demonstrate(Clip clip) => new Animator(this).Add("demonstration", clip);
}
