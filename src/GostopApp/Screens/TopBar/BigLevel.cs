namespace GostopApp.Screens.TopBar;

/// <summary>The level badge at the size of the level-up popup. It may be given its level before the badge has loaded.</summary>
public sealed class BigLevel : Node
{
    private const float Magnification = 2.2f;

    private Level? level;
    private int levelValue;

    public BigLevel()
    {
        Size = Theme.LevelBadge.Size * Magnification;
        Children = [new RuntimeLoadObject(() => new Level(), LoadFinish) { Zoom = Magnification }];
    }

    public void UpdateLevel(int value)
    {
        levelValue = value;
        level?.UpdateLevel(value);
    }

    public void LoadFinish(Node? loaded)
    {
        if (loaded is null)
        {
            Debug.LogError("RunTimeLoad Failed");
            return;
        }

        level = loaded as Level;
        level?.UpdateLevel(levelValue);
    }
}
