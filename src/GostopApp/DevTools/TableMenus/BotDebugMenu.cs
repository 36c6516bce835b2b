/*
 * Gives the developer a window with two groups that take turns: settings that force the opponent's
 * level, strategy and deal, and a readout of the opponent during play. Apply stores the settings
 * in the shared BotPanDefine, asks for a new game and switches to the readout. From then on
 * OnMessage keeps the readout current, with ShowOpponent filling it at the start of a game and
 * ShowDeal describing the deal.
 */
using Gostop;
using GostopApp.DevTools.Controls;
using static System.FormattableString;
using static Gostop.LOGIC_MSG;

namespace GostopApp.DevTools.TableMenus;

/// <summary>Forces the opponent's level, its strategy and the deal, and shows what the opponent knows and holds.</summary>
public sealed class BotDebugMenu : DevWindow
{
    private readonly Node rootSettingInfo;
    private readonly TextField level = DevControls.Field(nameof(level));
    private readonly TextField strategy = DevControls.Field(nameof(strategy), placeholder: "0");
    private readonly TextField normalTanIndex = DevControls.Field(nameof(normalTanIndex), placeholder: "없음");
    private readonly TextField lowTanIndex = DevControls.Field(nameof(lowTanIndex), placeholder: "없음");
    private readonly Label tanType = new(DevLook.Small);
    private readonly Node rootBotInfo;
    private readonly CardStrip otherCardList = new(capacity: 10, scale: 0.34f);
    private readonly Label botInfoValue = new(DevLook.Strong);
    /// <summary>
    /// Created in the constructor, unlike the other labels, because its width comes from
    /// InnerWidth, which a field initializer cannot read.
    /// </summary>
    private readonly Label botInfoStrategy;
    private readonly Label botInfoTan;
    private readonly CardStrip selectCard = new(capacity: 1, scale: 0.34f);

    public BotDebugMenu() : base("봇 디버깅", width: 1056)
    {
        (Dock, Y) = (Anchor.Top, -116);
        // Both texts must exist before Body is assigned, since the groups take them in as
        // children.
        botInfoStrategy = DevControls.Text(InnerWidth, style: DevLook.Small);
        botInfoTan = DevControls.Text(InnerWidth, style: DevLook.Hint);
        Body =
        [
            rootSettingInfo = Group(
                DevControls.FormRow(("레벨", level), ("전략 확률 (%)", strategy)),
                DevControls.FormRow(("일반 탄 번호", normalTanIndex), ("저레벨 탄 번호", lowTanIndex)),
                DevControls.Button("적용하고 새 판 시작", Apply, InnerWidth)),
            rootBotInfo = Group(
                botInfoValue,
                botInfoStrategy,
                new Row(gap: 24) { Children = [otherCardList, new Label(DevLook.Hint, "낸 패"), selectCard] },
                new ScrollView(botInfoTan) { Size = new(InnerWidth, 66), Thumb = new Box(DevLook.Rule) { Width = 6 } }),
            tanType,
        ];
    }

    private static BotPanDefine Forced => BotPanDefine.Instance;

    /// <summary>Opens the settings, with nothing forced yet.</summary>
    public void Open()
    {
        // Has to come first: OpenDebug hides the settings group, so calling it after the next line
        // would leave the settings out of sight.
        OpenDebug(showInfo: false);
        rootSettingInfo.Active = true;
        level.Text = "1";
        strategy.Text = normalTanIndex.Text = lowTanIndex.Text = "";
    }

    /// <summary>
    /// The settings are hidden either way. With showInfo false both groups are hidden and only the
    /// tanType line is left, which Open then changes by showing the settings.
    /// </summary>
    public void OpenDebug(bool showInfo)
    {
        Raise();
        (rootBotInfo.Active, rootSettingInfo.Active) = (showInfo, false);
    }

    /// <summary>Forces what the fields say on this game, which starts again, and on every later one.</summary>
    public void Apply()
    {
        // The low-level number wins if both fields are filled: with 12 as normal and 3 as
        // low-level, deal 3 is forced with the type LowLevel.
        var isLowLevel = lowTanIndex.Text != "";
        var deal = isLowLevel ? lowTanIndex : normalTanIndex;
        // The level is also written to GameData.UserInfo, so the change reaches beyond this window
        // and the opponent.
        var newLevel = GameData.UserInfo.level = level.Number<int>();
        var percent = Forced.forceOtherStrategyPercent = strategy.Number<float>();
        // With neither deal number given, the value is -1 and the type falls to NormalLevel.
        Forced.constSeedValue = deal.Text == "" ? -1 : deal.Number<int>();
        Forced.cheatTanType = (int)(isLowLevel ? BALANCE_TAN_TYPE.LowLevel : BALANCE_TAN_TYPE.NormalLevel);
        Forced.debugSetting = true;
        // The forced values and the opponent's level are set before ReqNewGame, so that the game
        // it asks for begins with them.
        InGameScene.Instance.UpdateBotLevel(newLevel, percent);

        // The house refuses a bare start while a game runs, and a deal can only be preset before one.
        ReqLogic.ReqNewGame();
        Debug.Log($"[Bot] Change Level :{newLevel} / ForceStrategy : {percent} /  자동 게임시작");
        OpenDebug(showInfo: true);
    }

    public void SetOtherCard(IReadOnlyList<Card> hand) => otherCardList.Cards = hand;

    public void SetSelectCard(Card card) => selectCard.Cards = [card];

    internal void OnMessage(HouseMsg message, JsonDictionary json)
    {
        switch (message.Msg)
        {
            case RES_GAME_START:
                ShowOpponent();
                break;
            // Takes the first card of the opponent's list. For the other seat or an empty list the
            // case does not match, and the strip keeps the card it shows.
            case RES_CARD_SELECT when json.Seat == USER_PHASE.OTHER && json.Cards("deal_card_list") is [var played, ..]:
                SetSelectCard(played);
                break;
            case RES_NEW_GAME:
                // Wipes the previous deal at once; ShowDeal writes the text again on RES_CARD_TAN
                // or when the game starts.
                tanType.Text = botInfoTan.Text = "";
                break;
            case RES_CARD_TAN:
                ShowDeal();
                break;
            // The hand is read off the table's own views, so it is fetched again at these points
            // instead of being tracked card by card.
            case NTF_CARD_ICON or NTF_RACE_START:
                SetOtherCard(TableHands.Of(USER_PHASE.OTHER));
                break;
        }
    }

    private static Column Group(params Node[] rows) => new(DevLook.Gap) { Align = Alignment.Start, Children = rows };

    private void ShowOpponent()
    {
        // Only a window that is already open is switched to the readout. The labels below are
        // filled even while it is closed, so they are current when it opens.
        if (Active)
            OpenDebug(showInfo: true);
        // Without a computer player nothing below is refreshed, the deal included.
        if (InGameScene.Instance.BotPlayer.GetBotInfo() is not { } bot)
            return;

        botInfoValue.Text = Invariant($"Level[{bot.botLevel}] strategy :{bot.strategyPercent}%");
        botInfoStrategy.Text = bot.StrategiesInLine();

        // A shuffled game has no message of its own to take the previous game's deal off the screen.
        ShowDeal();
    }

    private void ShowDeal()
    {
        // The two texts treat CheatRandom differently: it is labelled Normal, as Random is, yet
        // its tanData is still shown. Only Random leaves the deal text blank.
        botInfoTan.Text = Forced.tanType == BOT_TAN_TYPE.Random ? "" : $"{Forced.tanData}";
        tanType.Text = Forced.tanType is BOT_TAN_TYPE.Random or BOT_TAN_TYPE.CheatRandom
            ? "TanType : <color=#FF0000>Normal</color>"
            : $"TanType : <color=blue>{Forced.tanType}</color> \n Prev Game Result Type :{Forced.resultType}";
    }
}
