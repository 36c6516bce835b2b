/*
 * Fills the screen with the cloth of the background skin, behind the cards.
 */
namespace GostopApp.Table.Layers;

/// <summary>The cloth.</summary>
public sealed class BackgroundLayer : InGameLayer<BackgroundLayer>
{
    public BackgroundLayer() =>
        Children = [new InGameSkin_Component(InGameSkinParts.Background, "cloth") { Anchor = Anchor.Fill }];
}
