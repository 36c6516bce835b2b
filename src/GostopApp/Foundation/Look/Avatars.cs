namespace GostopApp.Foundation.Look;

/// <summary>The round portraits of the two seats.</summary>
public static class Avatars
{
    private const int OpponentFaces = 8;

    public static Sprite Player => Theme.Sprite("Avatars/player");

    /// <summary>The face of the opponent met at a level. Neighbouring levels never share one.</summary>
    public static Sprite Opponent(long level) => Theme.Sprite($"Avatars/opponent_{Math.Max(level - 1, 0) % OpponentFaces}");
}
