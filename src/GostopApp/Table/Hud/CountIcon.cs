namespace GostopApp.Table.Hud;

/// <summary>One of a seat's counts: unlit at none, and flashing whenever the number shown goes up.</summary>
public sealed class CountIcon : Node
{
    public const float Pitch = 74;

    private readonly SpriteAtlas_Component _icon = new(SpriteAtlasLoader.CommonUI) { Size = new(72, 45.5f) };
    private readonly string _trigger;
    private readonly int _cap;
    private long _shown;

    /// <param name="trigger">Starts the flash and, in lower case, names the sprites.</param>
    /// <param name="cap">The highest count that has a sprite.</param>
    public CountIcon(string trigger, int cap)
    {
        (Name, _trigger, _cap) = (trigger, trigger, cap);
        Size = new(Pitch, 48);
        var ring = new Image("Effects/ring") { Size = new(200), Tint = Hue.Gold.Top, IsSoft = true };
        Children = [ring, _icon];

        var flash = new Clip()
            .Zoom(_icon, (0, 2), (0.3f, 1, Ease.OutBack))
            .Zoom(ring, (0, 0.2f), (0.4f, 1, Ease.OutCubic))
            .Opacity(ring, (0, 1), (0.4f, 0));
        effectAnimator = new Animator(this)
            .Add("Rest", new Clip().Opacity(ring, (0, 0)).Zoom(_icon, (0, 1)))
            .Add(trigger, flash, next: "Rest")
            .On(trigger, trigger);
        Show(0);
    }

    /// <summary>Each count has its own, so that two which rise in one message both flash.</summary>
    public Animator effectAnimator { get; }

    public void Show(long count)
    {
        var capped = Math.Min(count, _cap);
        var kind = _trigger.ToLowerInvariant();
        _icon.spriteName = count == 0 ? $"pgicon_{kind}1_1" : $"pgicon_{kind}2_{capped}";
        if (capped > 0 && capped > _shown)
            effectAnimator.SetTrigger(_trigger);
        _shown = capped;
    }
}
