using System.Globalization;

namespace GostopApp.Screens.TopBar;

/// <summary>
/// A level on the edition's badge. Past level 1000, a group of stars under the number marks each further thousand.
/// </summary>
public sealed class Level : Node
{
    public const int STAR_MAX_COUNT = 10;
    public const int LEVEL_GAP = 1000;

    private const float NumberX = 34;

    private static readonly LevelGroup[] starGroupList =
        [.. Enumerable.Range(1, STAR_MAX_COUNT).Select(group => new LevelGroup(group * LEVEL_GAP + 1, (group + 1) * LEVEL_GAP))];

    private readonly Node effectLevelUpTransform;
    private readonly Label level;
    private readonly LevelObject[] starList;

    public Level()
    {
        var badge = new Image(Theme.LevelBadge);
        Size = badge.Size;
        starList = [.. Enumerable.Range(0, STAR_MAX_COUNT).Select(i => new LevelObject(i) { Position = new(NumberX, -36) })];
        Children =
        [
            badge,
            level = new Label(Theme.Title with { Size = 44 }) { X = NumberX, Wrap = false, MaxWidth = 116 },
            .. starList,
            effectLevelUpTransform = new() { X = NumberX },
        ];
    }

    public void UpdateLevel(int value)
    {
        level.Text = value.ToString(CultureInfo.InvariantCulture);
        var shown = starGroupList[^1].Over(value)
            ? STAR_MAX_COUNT - 1
            : Array.FindIndex(starGroupList, group => group.Equals(value));
        for (var i = 0; i < starList.Length; i++)
            starList[i].SetActive(i == shown);
    }

    /// <summary>Where the level-up effect plays, in the world.</summary>
    public Vector2 GetEffectLevelUpPos() => effectLevelUpTransform.WorldPosition;
}

/// <summary>The levels that share a group of stars, both ends included.</summary>
public sealed record LevelGroup(int conditionStartLevel, int conditionEndLevel)
{
    public bool Over(int level) => level > conditionEndLevel;

    public bool Equals(int level) => level >= conditionStartLevel && !Over(level);
}

/// <summary>One group of stars, hidden until its levels are reached.</summary>
public sealed class LevelObject : Node
{
    public LevelObject(int group)
    {
        Active = false;
        Children = [new Image($"Table/star_group_{group}")];
    }

    public IReadOnlyList<Node> starList => Children;

    public void Init()
    {
        foreach (var star in starList)
            star.Active = true;
    }

    public void SetActive(bool active) => Active = active;
}
