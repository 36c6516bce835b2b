/*
 * Checks that sprite atlases are found by path and edition, that they contain the names the
 * screens put together at run time, and that an atlas image looks its sprite up again when its
 * name or atlas changes. SpriteAtlasLoader supplies the shared atlases, while ORV_ProjectSkin and
 * InGameSkinManager supply those for skins. A missing atlas gives null and a logged error.
 */
namespace GostopApp.Tests.Foundation.Skins;

public sealed class AtlasTests
{
    [Fact]
    public void Atlases_load_once_by_the_editions_path_and_a_missing_one_is_tried_again() => Device.PlayOnce(game =>
    {
        var loader = SpriteAtlasLoader.Instance;
        loader.Preload();
        var popup = loader.GetSpriteAtlas("SpriteAtlas/Ardue/Popup_Ardue");
        // Without ProjectAsset the path leads to the common folder,
        // "SpriteAtlas/Common/Popup_Common", where there is no such atlas.
        var missing = new SpriteAtlasLoaderPath { path = "Popup" };

        Assert.Same(Theme.Emblem, popup!.GetSprite("emblem"));
        Assert.Same(popup, loader.GetSpriteAtlas(new SpriteAtlasLoaderPath { ProjectAsset = true, path = "Popup" }));
        Assert.True(loader.ExistSpriteAtlas("SpriteAtlas/Common/UI_Common"));
        Assert.Null(loader.GetSpriteAtlas(missing));
        // The failure is not remembered: this second request tries again and logs a second error,
        // and its callback is not called.
        loader.RequestAtlas(missing.Path, _ => Assert.Fail("There is nothing to hand over."));
        Assert.Equal(2, game.Log.ClaimErrors("Load Error :: SpriteAtlas/Common/Popup_Common"));
    }, new() { Edition = ProjectType.Ardue });

    [Fact]
    public void The_atlases_hold_every_name_that_the_screens_compose() => Device.PlayOnce(game =>
    {
        int[] factors = [2, 4, 8, 16, 32, 64];
        Holds(SpriteAtlasLoader.CommonUI,
        [
            .. Counter("go", 9), .. Counter("bbuck", 3), .. Counter("shake", 5), "ico_mission_on", "ico_mission_off",
            .. factors.SelectMany(factor => new[] { $"txt_x{factor}", $"txt_effect_x{factor}" }),
            .. Numbered("txt_mission_x", 2, 5),
        ]);
        Holds(SpriteAtlasLoader.CommonNoti, Numbered("txt_x", 2, 5));
        foreach (var popup in ORV_ProjectSkin.Popup.GetSpriteAtlases())
            Holds(popup, ["button_a_9", "button_a_off_9", "button_b_9", "button_b_off_9"]);
        Holds(InGameSkinManager.Instance.GetSpriteAtlas(InGameSkinParts.Card), Numbered("card_", 0, 62));

        // A missing atlas fails here too, because the null-conditional lookup then gives null for
        // each name.
        static void Holds(SpriteAtlas? atlas, IEnumerable<string> names) =>
            Assert.All(names, name => Assert.NotNull(atlas?.GetSprite(name)));
        // Both ends are included: Numbered("txt_x", 2, 5) gives txt_x2 to txt_x5, and the cards
        // run from 0 to 62, which is 63 names.
        static IEnumerable<string> Numbered(string stem, int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(n => stem + n);
        // Counter("shake", 5) gives pgicon_shake1_1 and then pgicon_shake2_1 to pgicon_shake2_5.
        static IEnumerable<string> Counter(string kind, int cap) =>
            [$"pgicon_{kind}1_1", .. Numbered($"pgicon_{kind}2_", 1, cap)];
    });

    [Fact]
    public void An_atlas_image_follows_its_name_or_its_assigned_sprite_into_another_atlas() => Device.PlayOnce(game =>
    {
        var (first, second) = (ORV_ProjectSkin.Popup.Tessel.spriteAtlas!, ORV_ProjectSkin.Popup.Colmo.spriteAtlas!);
        // The edition after the @ wins over the atlas assigned here, so the emblem comes from
        // Vimbo and not from second.
        var image = new ProjectSkin_Component("emblem@Vimbo") { spriteAtlas = second };
        Assert.Same(ORV_ProjectSkin.Popup.Vimbo.spriteAtlas!.GetSprite("emblem"), image.Sprite);

        image.Sprite = second.GetSprite("coin");
        // The image keeps the name of the assigned sprite, "coin", and finds it again in the new
        // atlas.
        image.spriteAtlas = first;
        Assert.Same(first.GetSprite("coin"), image.Sprite);

        // An unknown name clears the sprite instead of leaving the last one showing.
        image.ChangeSpriteName("no_such_sprite");
        Assert.Null(image.Sprite);
    });
}
