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

    /// <summary>
    /// What comes up in the course of a game: badges, questions and their buttons. It is not worth a slower start.
    /// </summary>
    public static void PreloadForPlay() => Sprite.Preload([.. In("Table"), .. In("Kit"), .. In("Avatars"), .. In("Icons")]);

    private static IEnumerable<Sprite> In(string folder) => Resources.List(folder, "*.svg").Select(Theme.Sprite);
}
