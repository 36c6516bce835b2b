using GostopApp.Table.Cards;

namespace GostopApp.Startup.Intro;

/// <summary>The drawings that the table shows at once, which take longer to parse than the whole of start-up.</summary>
internal static class TableArt
{
    /// <summary>Parses them in the background. The profile is not there yet, so the skin is the edition's default.</summary>
    public static void Preload()
    {
        Sprite.Preload([Theme.Sprite($"Editions/{Theme.Edition}/cloth"), Theme.LevelBadge, .. In("Cloth"), .. In("Table")]);
        Card.PreloadSprites();
    }

    private static IEnumerable<Sprite> In(string folder) => Resources.List(folder, "*.svg").Select(Theme.Sprite);
}
