using System.Globalization;

namespace GostopApp.Data.Dialogs;

/// <summary>A profile at a glance, so that the player can tell one copy from the other.</summary>
public sealed class UserInfoUi : Column
{
    private const float Inset = 28;

    private readonly float _innerWidth;
    private readonly Label nickName;
    private readonly Label winRateLabel;
    private readonly Label moneyLabel;
    private readonly Label pointLabel;
    private Level? level;
    private RemoteUserInfo? userInfo;

    /// <param name="levelLoaded">Told when the level widget is ready; it should pass it on to <see cref="TakeLevel"/>.</param>
    public UserInfoUi(float width, RuntimeLoadEvent levelLoaded)
        : base(gap: 16)
    {
        _innerWidth = width - 2 * Inset;
        Padding = new(Inset, 32);
        Children =
        [
            Panel.Behind(Theme.Inset),
            new RuntimeLoadObject(() => new Level(), levelLoaded) { Size = Theme.LevelBadge.Size + new Vector2(0, 16) },
            nickName = new Label(Theme.Strong with { Size = 42 }) { Size = new(_innerWidth, 56), Rich = false, Wrap = false },
            Line(Icons.Coin, "머니", moneyLabel = Value()),
            Line(Icons.Point, "포인트", pointLabel = Value()),
            Line(Icons.Trophy, "승률", winRateLabel = Value()),
        ];
    }

    public void Refresh(RemoteUserInfo info)
    {
        userInfo = info;
        var (wins, losses) = ((float)info.recordUserInfo.TotalWin, info.recordUserInfo.TotalLose);
        var winRate = wins / (wins + losses) * 100;
        nickName.Text = info.nickName;
        winRateLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{(float.IsNaN(winRate) ? 0 : winRate):0.##}%");
        moneyLabel.Text = MoneyString.getDivMoneyString(info.money, 2, false, eSTRMONEY_TYPE.GOLD);
        pointLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{info.point}P");
        UpdateLevel();
    }

    public void UpdateLevel()
    {
        if (userInfo is not null)
            level?.UpdateLevel(userInfo.level);
    }

    /// <summary>
    /// Shows the level on a widget that has just loaded, or logs <paramref name="failure"/> when there is none.
    /// </summary>
    public void TakeLevel(Node? loaded, string failure)
    {
        level = loaded as Level;
        if (level is null)
            Debug.LogError(failure);
        UpdateLevel();
    }

    private static Label Value() => new(Theme.Strong with { Size = 34 }) { Dock = Anchor.Right, Wrap = false };

    private Node Line(Sprite icon, string caption, Label value)
    {
        var heading = new Row(gap: 8) { Dock = Anchor.Left, Children = [icon.At(44), new Label(Theme.Small, caption)] };
        value.MaxWidth = _innerWidth - heading.Width - 12;
        return new() { Size = new(_innerWidth, 52), Children = [heading, value] };
    }
}
