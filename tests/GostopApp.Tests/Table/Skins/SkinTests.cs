/*
 * Checks the list of skins, the choice of a skin from its saved name, and a change of skin while
 * images are on the screen. A skin's type name starts with an edition, but its theme, which
 * decides the pictures and palette, may be that of another edition. The last test therefore
 * expects Ardue pictures from a Tessel skin.
 */
namespace GostopApp.Tests.Table.Skins;

public sealed class SkinTests
{
    [Fact]
    public void Every_edition_offers_its_own_theme_first_and_enough_previewed_skins_to_page() => Device.PlayOnce(game =>
    {
        var skins = InGameSkinSetting.Load().GetAllList();

        Assert.Distinct(skins.Select(skin => skin.GetInGameType()));
        Assert.All(Enum.GetValues<ProjectType>(), edition =>
        {
            var offered = skins.FindAll(skin => skin.ProjectType == edition);
            var atlas = ORV_ProjectSkin.Popup.GetSpriteAtlas(edition)!;
            Assert.True(offered.Count > 3);
            Assert.Equal(edition, offered[0].InGameSkin.Theme);
            Assert.All(offered, skin => Assert.NotNull(atlas.GetSprite(skin.ThumbnailSpriteName)));
            Assert.All(offered, skin => Assert.NotNull(atlas.GetSprite(skin.CardSpriteName)));
        });
    });

    /// <summary>
    /// The saved name decides even against the running edition: a Tessel skin is used in a Colmo
    /// build. An empty name, or one that matches no skin, falls back to Colmo's own.
    /// </summary>
    [Theory]
    [InlineData("", ProjectType.Colmo)]
    [InlineData("Colmo_푸른 달밤", ProjectType.Ardue)]
    [InlineData("Tessel_붉은 궁궐", ProjectType.Zerrin)]
    [InlineData("Colmo_gone", ProjectType.Colmo)]
    public void The_saved_skin_is_used_or_else_the_editions_own(string saved, ProjectType theme) => Device.PlayOnce(game =>
    {
        GameData.UserInfo.recordUserInfo.SkinType = saved;

        Assert.Equal(theme, InGameSkinManager.Instance.GetSkin()!.Theme);
    }, new() { Edition = ProjectType.Colmo });

    [Fact]
    public void A_switch_redresses_living_images_and_swaps_loaded_pieces_unless_the_skin_is_the_same() => Device.PlayOnce(game =>
    {
        var manager = InGameSkinManager.Instance;
        var cloth = game.Root.Add(new InGameSkin_Component(InGameSkinParts.Background, "cloth"));
        var card = game.Root.Add(new InGameSkin_Component(InGameSkinParts.Card, "card_62"));
        var gone = game.Root.Add(new InGameSkin_Component(InGameSkinParts.Card, "card_1"));
        var animation = game.Root.Add(new InGameSkin_Component(InGameSkinParts.Animation, "card_1"));
        var loader = manager.runtimeLoad_Component = new();
        game.Step();
        // The later change of skin must start from this name and not from the one given at
        // creation.
        card.SetSprite("card_8");
        gone.Destroy();
        game.Step();
        var lastSeen = gone.Sprite;

        // Asking for the skin already in use must do nothing. The loader is new, so its
        // currentSkin stays null unless a change reaches it.
        manager.OnChangeInGameSkin(manager.GetSkinType());
        Assert.Null(loader.currentSkin);

        manager.OnChangeInGameSkin("Tessel_푸른 달밤");
        var night = Palettes.Of(ProjectType.Ardue);
        Assert.Same(Resources.Sprite("Editions/Ardue/cloth", night), cloth.Sprite);
        Assert.Same(Resources.Sprite("Cards/card_8", night), card.Sprite);
        // A destroyed image keeps its last sprite, which shows that the change no longer reaches
        // it.
        Assert.Same(lastSeen, gone.Sprite);
        Assert.Null(animation.Sprite);
        Assert.Equal("Tessel_푸른 달밤", loader.currentSkin!.typeName);
    });
}
