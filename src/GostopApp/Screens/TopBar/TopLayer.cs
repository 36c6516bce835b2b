/*
 * Shows the player's level, record and points, and opens the settings from its menu button.
 * UpdateInfo fills the fields at start and again whenever the user info reports a change. Points
 * can be held back: after BlockUpdatePointBeforePointEffect new values are dropped until
 * PlayPointEffect, UnfreezePoint or Clear releases them. The level badge loads separately and
 * catches up once it is there.
 */
using System.Globalization;

namespace GostopApp.Screens.TopBar;

/// <summary>The beam across the top of the table: level, record, points and the menu button.</summary>
public sealed class TopLayer : InGameLayer<TopLayer>
{
    private const float FaceHeight = 100;

    private static readonly TextStyle Detail = Theme.LightStrong with { Size = 27, Color = Theme.SoftLight };

    private readonly Label winLose = new(Theme.LightStrong with { Size = 32 }) { Wrap = false, MaxWidth = 430, Y = 19 };
    private readonly Label winRate = new(Detail) { Wrap = false, MaxWidth = 190 };
    private readonly Label winningStreak = new(Detail with { Color = Theme.Highlight }) { Wrap = false, MaxWidth = 222 };
    private readonly Label point = new(Theme.SmallMoney) { Wrap = false, Size = new(126, 52), X = 22 };
    private readonly ResultEffect _effectPoint = new ShineEffect(new(140, 60)) { X = 22 };
    private readonly Button menu;
    /// <summary>
    /// Null until the badge has loaded. Levels set before then are dropped, and RuntimeLoadEvent
    /// makes up for it.
    /// </summary>
    private Level? level;
    private bool _blockUpdatePoint;

    public TopLayer()
    {
        var icon = Icons.Point.At(56);
        icon.X = -74;
        menu = Buttons.Icon(Icons.Menu, OnClickMenu, size: 88);
        menu.X = 484;

        var details = new Row(gap: 18) { Y = -20, Children = [winRate, winningStreak] };
        var record = new Node { X = -30, Children = [winLose, details] };
        var points = new Panel(Theme.Chip) { X = 328, Size = new(196, 62), Children = [icon, point, _effectPoint] };
        var badge = new RuntimeLoadObject(() => new Level(), RuntimeLoadEvent) { X = -406 };
        Children =
        [
            new Image("Table/top_bar") { Dock = Anchor.AcrossTop },
            new Node { Anchor = Anchor.Top, Y = -FaceHeight / 2, Children = [badge, record, points, menu] },
        ];
    }

    public (int Wins, int Losses) WinLose
    {
        set
        {
            var rate = Records.WinRate.Percent(value.Wins, value.Losses);
            winLose.Text = $"{value.Wins}승{value.Losses}패";
            // At most two decimals, with a point in every culture: 50 shows as 50% and 33.333 as
            // 33.33%.
            winRate.Text = string.Create(CultureInfo.InvariantCulture, $"승률 {rate:0.##}%");
            // The streak is not part of the assigned value but is read from GameData, which must
            // be up to date before this setter runs.
            winningStreak.Text = $"현재 {GameData.UserInfo.recordUserInfo.WinningStreak}연승 중";
        }
    }

    /// <summary>Ignored between <see cref="BlockUpdatePointBeforePointEffect"/> and the point effect.</summary>
    public long Point
    {
        set
        {
            // A blocked value is not remembered. ReleasePoints reads the current points from
            // GameData instead.
            if (_blockUpdatePoint)
            {
                Debug.LogDebug("[TopLayer] _blockUpdatePoint");
                return;
            }

            Debug.LogDebug($"[TopLayer] Set Point {value}");
            point.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public int Level { set => level?.UpdateLevel(value); }

    public void UpdateInfo(RemoteUserInfo info)
    {
        Debug.LogVerb("$[TopLayer] Info Update !! ");
        Level = info.level;
        WinLose = (info.recordUserInfo.TotalWin, info.recordUserInfo.TotalLose);
        Point = info.point;
    }

    public void RuntimeLoadEvent(Node? loaded)
    {
        if (loaded is null)
            return;
        level = loaded as Level;
        // Applies the level from GameData now, since earlier assignments had no badge to reach.
        Level = GameData.UserInfo.level;
    }

    /// <summary>
    /// Falls back to the layer's own position while there is no badge.
    /// </summary>
    public Vector2 GetEffectLevelUpPos() => level?.GetEffectLevelUpPos() ?? WorldPosition;

    /// <summary>Holds the points text still, so that a game's points appear with their effect.</summary>
    public void BlockUpdatePointBeforePointEffect() => _blockUpdatePoint = true;

    /// <summary>
    /// Returns without waiting for the effect. The points text changes later, inside RevealPoints.
    /// </summary>
    public void PlayPointEffect() => RevealPoints().Forget();

    public void OnClickMenu()
    {
        Debug.LogVerb("TopLayer. OnClickMenu");
        GlobalSoundList.PlayButtonSound();
        SettingLayer.Instance.OpenPopup();
    }

    public void SetEnableMenuButton(bool able) => menu.Interactable = able;

    /// <summary>For a game that is abandoned between its result and the point effect.</summary>
    public void UnfreezePoint()
    {
        // Without a block the text is already current, so repeated calls change nothing.
        if (_blockUpdatePoint)
            ReleasePoints();
    }

    public override void Clear()
    {
        _effectPoint.Clear();
        UnfreezePoint();
    }

    protected override void OnStart()
    {
        // Fills the fields once by hand, because the handler set next only runs on later changes.
        UpdateInfo(GameData.UserInfo);
        GameData.UserInfo.OnValueChanged = UpdateInfo;
    }

    private async Task RevealPoints()
    {
        Debug.LogDebug($"PlayPointEffect : cur={point.Text}//set={GameData.UserInfo.point}");
        try
        {
            await _effectPoint.Run();
            // Released between Run and Hide, so the new number is in place before the effect goes
            // away.
            ReleasePoints();
            await _effectPoint.Hide();
        }
        catch (InGameLayerClearException)
        {
            // If clearing interrupts Run, the release above is skipped, and without this one the
            // text would stay frozen. After an interrupted Hide it merely writes the current
            // points again.
            ReleasePoints();
            Debug.LogWarn("PlayPointEffect Clear");
        }
    }

    private void ReleasePoints()
    {
        // The flag must drop first, or the Point setter would ignore the value on the next line.
        _blockUpdatePoint = false;
        Point = GameData.UserInfo.point;
    }
}
