/*
 * Lays out the settings screen and passes its buttons' clicks to the SettingLayer, holding no
 * settings logic itself. The constructor stacks the sections in a framed column and keeps those
 * that need later updates as properties. It then gathers the conditional parts from the finished
 * tree. Whenever the sheet is enabled, the frame plays a short zoom.
 */
using GostopApp.Screens.Settings.Account;
using GostopApp.Screens.Settings.Player;

namespace GostopApp.Screens.Settings.Sheet;

/// <summary>The layout of the settings screen, on a dim that keeps the pointer from the table.</summary>
internal sealed class SettingSheet : Node
{
    public const float ContentWidth = 892;

    private const float OpeningZoom = 0.92f;
    private const float OpeningSeconds = 0.2f;

    /// <summary>
    /// NOT turns the store test round: the condition is meant to hold for stores other than
    /// APPLE_STORE.
    /// </summary>
    private static readonly StoreCondition WithGamesService = new(eSTORE_TYPE.APPLE_STORE, RuntimeActive_Component.LogicGate.NOT);

    private readonly DialogFrame _frame;

    public SettingSheet(SettingLayer layer)
    {
        Anchor = Anchor.Fill;
        _frame = new("게임 설정", new(1020, 1730), layer.ClosePopup) { Y = -30 };
        _frame.CloseButton!.WithSound();
        _frame.Content.Add(new Column(gap: 18)
        {
            Children =
            [
                settingPlayInfo = new(_labelUserGameInfo, RewardButton(layer)),
                settingAccountInfo = new(layer.OnAccountLink),
                Options = new(layer.OnChangeSkin),
                Services(layer),
                Version = new(layer.OnUpdate),
                WaysOut(layer),
            ],
        });
        Children = [new PopupBG { Tint = Theme.Dim }, _frame];
        // Runs after Children is set, because the search starts from this node and would miss the
        // frame's contents before that.
        _runtimeActiveLIst = [.. Descendants().OfType<RuntimeActive_Component>()];
    }

    public SettingPlayInfo settingPlayInfo { get; }

    public SettingAccountInfo settingAccountInfo { get; }

    public OptionList Options { get; }

    public VersionLine Version { get; }

    /// <summary>
    /// Its initializer runs before the constructor body, which hands this label to settingPlayInfo.
    /// </summary>
    public Label _labelUserGameInfo { get; } = new(Theme.LightSmall) { Wrap = false, MaxWidth = 400 };

    /// <summary>The parts that only some editions or stores show.</summary>
    public IReadOnlyList<RuntimeActive_Component> _runtimeActiveLIst { get; }

    protected override void OnEnable()
    {
        // Reopening within the 0.2 seconds of a running tween would leave two tweens writing Zoom,
        // so the old one is cancelled first.
        QuibTween.cancel(_frame);
        _frame.Zoom = OpeningZoom;
        // The ease overshoots its target before settling, so the zoom passes 1 for a moment. The
        // completion step then sets exactly 1.
        QuibTween.value(_frame, new Vector3(OpeningZoom), Vector3.One, OpeningSeconds)
            .SetEase(QuibTween.EaseType.easeOutBack)
            .SetOnUpdateVector3(scale => _frame.Zoom = scale.X)
            .SetOnComplete(() => _frame.Zoom = 1);
    }

    private static RuntimeActive_Component RewardButton(SettingLayer layer) => RuntimeActive_Component.When(
        ProjectCondition.WithAdvertising, Buttons.Primary("포인트 받기", layer.OnPlayAD, new(290, 84), Icons.Video).WithSound());

    private static Row Services(SettingLayer layer)
    {
        var hasGames = WithGamesService.IsCondition();
        // Both widths fill ContentWidth with gaps of 8: six tiles give 6 * 142 + 5 * 8 = 892, and
        // four give 4 * 217 + 3 * 8 = 892. Adding or removing a tile means working out both again.
        var size = new Vector2(hasGames ? 142 : 217, 156);
        return new(gap: 8)
        {
            Children =
            [
                Tile(Icons.Record, "내 기록", layer.OnRecord),
                RuntimeActive_Component.When(WithGamesService, Tile(Icons.Trophy, "업적", layer.OnAchivement)),
                RuntimeActive_Component.When(WithGamesService, Tile(Icons.Ranking, "순위", layer.OnRank)),
                Tile(Icons.Share, "친구 초대", layer.OnInvite),
                Tile(Icons.Heart, "응원하기", layer.OnCheer),
                Tile(Icons.Help, "고객센터", layer.OnService),
            ],
        };

        Button Tile(Sprite icon, string caption, Action action) => Buttons.Tile(icon, caption, action, size).WithSound();
    }

    private static Row WaysOut(SettingLayer layer)
    {
        // Four buttons and three gaps take 4 * 208 + 3 * 10 = 862, which stays within the 892 of
        // the content.
        var size = new Vector2(208, 84);
        return new(gap: 10)
        {
            Children =
            [
                Buttons.Plain("로그아웃", layer.OnAccountSignOut, size).WithSound(),
                Buttons.Plain("계정 삭제", layer.OnAccountDelete, size).WithSound(),
                Buttons.Plain("탈퇴 안내", layer.OnAccountDeleteWebLink, size).WithSound(),
                Buttons.Red("게임 종료", layer.OnQuit, size).WithSound(),
            ],
        };
    }
}
