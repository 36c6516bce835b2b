namespace GostopApp.Screens.Results.Popups;

/// <summary>Shows the level that the player has just reached.</summary>
public sealed class ResultPopup_LevelUp : TimedResultPopup
{
    private BigLevel? level;
    private int _levelValue = -1;

    public ResultPopup_LevelUp() : this(new Node())
    {
    }

    private ResultPopup_LevelUp(Node prize) : base(2, "레벨 업!", prize, "새로운 상대가 등장합니다!", new("Effects/star", 22, 700))
    {
        // Light enough to watch the opponent change behind it.
        _bgColor = Theme.Dim.WithAlpha(70);
        prize.Add(new RuntimeLoadObject(() => new BigLevel(), LoadFinish));
    }

    public void SetAfterLevel(int value)
    {
        _levelValue = value;
        level?.UpdateLevel(value);
    }

    public void LoadFinish(Node? loaded)
    {
        if (loaded is null)
            Debug.LogError("RunTimeLoad Failed");
        level = loaded as BigLevel;
        SetAfterLevel(_levelValue);
    }
}
