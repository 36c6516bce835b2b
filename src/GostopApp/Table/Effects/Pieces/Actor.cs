namespace GostopApp.Table.Effects.Pieces;

/// <summary>
/// A piece on a rig, and the moves it can be given: <c>rig.Picture("bell").At(0, 80).Pop(0.1f).Swing(20)</c>.
/// Place it before moving it. Of two moves that set the same property, the later one holds.
/// </summary>
public readonly record struct Actor(Node Node, Rig Rig)
{
    /// <summary>How long <see cref="Slam"/> and <see cref="Drop"/> take to land.</summary>
    public const float FallSeconds = 0.11f;

    private Clip Clip => Rig.Clip;

    public Actor At(float x, float y) => At(new Vector2(x, y));

    public Actor At(Vector2 position)
    {
        Node.Position = position;
        return this;
    }

    public Actor Tilted(float degrees)
    {
        Node.Rotation = degrees;
        return this;
    }

    public Actor Zoom(params Keyframe[] keys) => With(Clip.Zoom(Node, keys));

    public Actor Fade(params Keyframe[] keys) => With(Clip.Opacity(Node, keys));

    public Actor Turn(params Keyframe[] keys) => With(Clip.Rotation(Node, keys));

    /// <summary>Springs up from nothing.</summary>
    public Actor Pop(float at, float seconds = 0.2f) => Zoom((at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Comes down on the table like a stamp, landing at a time.</summary>
    public Actor Slam(float landing) =>
        Zoom((landing - FallSeconds, 1.8f), (landing, 0.92f, Ease.InQuad), (landing + 0.14f, 1, Ease.OutBack))
            .Fade((landing - FallSeconds, 0), (landing - FallSeconds / 2, 1));

    /// <summary>Falls from a height and splats, landing at a time.</summary>
    public Actor Drop(float landing, float height)
    {
        Clip.Y(Node, (landing - FallSeconds, Node.Y + height), (landing, Node.Y, Ease.InQuad))
            .ScaleX(Node, (landing, 0.8f), (landing + 0.05f, 1.3f), (landing + 0.45f, 1, Ease.OutElastic))
            .ScaleY(Node, (landing, 1.2f), (landing + 0.05f, 0.7f), (landing + 0.45f, 1, Ease.OutElastic));
        return Fade((landing - FallSeconds, 0), (landing - FallSeconds / 2, 1));
    }

    /// <summary>Travels to its place from another.</summary>
    public Actor Glide(Vector2 from, float at, float seconds, Easing easing) => With(Clip
        .X(Node, (at, from.X), (at + seconds, Node.X, easing))
        .Y(Node, (at, from.Y), (at + seconds, Node.Y, easing)));

    /// <summary>Opens out sideways from its pivot.</summary>
    public Actor Unfurl(float at, float seconds) => With(Clip.ScaleX(Node, (at, 0), (at + seconds, 1, Ease.OutQuad)));

    /// <summary>Turns evenly through an angle while the rig plays.</summary>
    public Actor Spin(float degrees) => Turn((0, Node.Rotation), (Rig.Seconds, Node.Rotation + degrees));

    /// <summary>Rocks to and fro while the rig plays.</summary>
    public Actor Swing(float degrees, float perSecond)
    {
        var (node, rest) = (Node, Node.Rotation);
        return Follow(time => node.Rotation = rest + degrees * float.SinPi(2 * perSecond * time));
    }

    /// <summary>Trembles about its place, dying away.</summary>
    public Actor Shudder(float at, float strength)
    {
        var (node, rest) = (Node, Node.Position);
        return With(Clip.Track(
            t => node.Position = rest + strength * (1 - t) * new Vector2(float.SinPi(9 * t), float.SinPi(7 * t) * 0.6f),
            (at, 0), (at + 0.3f, 1)));
    }

    /// <summary>A move of its own, given the time.</summary>
    public Actor Follow(Action<float> pose) => With(Clip.Track(pose, (0, 0), (Rig.Seconds, Rig.Seconds)));

    private Actor With(Clip _) => this;
}
