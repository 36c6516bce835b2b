/*
 * Lays two spark images over each other and gives them an animator, whose "Hit" and "BigHit"
 * triggers each play one burst and return to "None".
 */
namespace GostopApp.Table.Cards;

/// <summary>The sparks around a card that strikes another.</summary>
internal sealed class CardHitEffect : Node
{
    public CardHitEffect()
    {
        var (small, big) = (new Image("Cards/Marks/Hit"), new Image("Cards/Marks/BigHit"));
        Children = [small, big];
        // "None" zeroes both opacities, so Card.ResetCard's trigger also hides an interrupted
        // burst.
        Animator = new Animator(this)
            .Add("None", new Clip().Opacity(small, (0, 0)).Opacity(big, (0, 0)))
            .Add("Hit", Flash(small, 0.2f), next: "None")
            .Add("BigHit", Flash(big, 0.32f), next: "None")
            .On("None", "None")
            .On("Hit", "Hit")
            .On("BigHit", "BigHit");
    }

    public Animator Animator { get; }

    /// <summary>
    /// The fade starts at 30% of the time: at 0.06 of 0.2 seconds.
    /// </summary>
    private static Clip Flash(Image sparks, float seconds) => new Clip()
        .Zoom(sparks, (0, 0.85f), (seconds, 1.25f, Ease.OutCubic))
        .Opacity(sparks, (seconds * 0.3f, 1), (seconds, 0));
}
