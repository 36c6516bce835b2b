namespace GostopApp.Table.Layers;

/// <summary>The markings on the cloth where the cards are played.</summary>
public sealed class BgCardArea : InGameLayer<BgCardArea>
{
    public BgCardArea() => Children =
    [
        new InGameSkin_Component(InGameSkinParts.Background, "floor").At(TableLayout.Floor),
        normalEffect,
    ];

    /// <summary>The crest around the draw pile.</summary>
    public Node normalEffect { get; } = new InGameSkin_Component(InGameSkinParts.Background, "floor_crest").At(TableLayout.Pile);

    /// <summary>Does nothing: the markings look the same in every game.</summary>
    public void Initalize()
    {
    }
}
