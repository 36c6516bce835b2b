/*
 * Stacks the table's layers and opens the table. Waking loads the settings and resets the game
 * data and view; starting runs OpenTable, which waits a frame, applies the speed and then goes to
 * GameInit or the tutorial. Destroying the scene cancels the sequences still awaited.
 */
using GostopApp.Table.Cards;

namespace GostopApp.Table;

/// <summary>The table scene: its layers, back to front, with the line to the house and the computer opponent.</summary>
public sealed partial class InGameScene : BaseScene
{
    public const string SceneName = "InGameUI";

    private const float SecondsToFirstDeal = 1;

    public InGameScene()
    {
        // Made ahead of the list because the computer player needs the dealer's deck, and because
        // the result layer fills two places: itself below the top bar, and AboveTopBar over it.
        var dealer = new DealerLayer();
        var result = new ResultLayer();
        BotPlayer = new(dealer, dealer.AnimationController.otherDeck);
        Children =
        [
            gostopLogic,
            new BackgroundLayer(),
            new BgCardArea(),
            dealer,
            new RoomInfoLayer(),
            new MissionLayer(),
            new EffectLayer(),
            new NotiLayer(),
            result,
            new TopLayer(),
            result.AboveTopBar,
            new SettingLayer(),
            .. ORV_Environment.isRelease ? [] : (Node[])[new InGameDebugLayer()],
            new InGamePopupList(),
            new PopupManager(),
        ];
    }

    /// <summary>The table scene while it lives, and null at other times.</summary>
    public static InGameScene Instance { get; private set; } = null!;

    public GostopLogic gostopLogic { get; } = new();

    public BotPlayer BotPlayer { get; }

    /// <summary>Puts the speed option into effect, now and whenever it changes.</summary>
    public void SyncData()
    {
        SetSpeed(GameData.SettingData.Speed.Value);
        GameData.SettingData.Speed.OnValueChanged = SetSpeed;
    }

    public void SetSpeed(GAME_SPEED speed)
    {
        Debug.LogDebug($"#InGameScene.SetSpeed({speed})");
        CardConst.Speed = CardConst.SpeedOf(GameData.SettingData.Speed.Value);
    }

    public void ClearUI()
    {
        DealerLayer.Instance.Clear();
        SettingLayer.Instance.Clear();
    }

    protected override void OnAwake()
    {
        Instance = this;
        GameData.SettingData.Load();
        GameData.Clear();
        // Works this early because layers set their Instance on construction, not on waking.
        ClearUI();
    }

    protected override void OnStart() => OpenTable().Forget();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Debug.LogVerb("InGameScene OnDestroy.");
        // Cancelling can run waiting code at once, so it comes while Instance is still set.
        TableSequences.EndAll();
        Instance = null!;
    }

    private async Task OpenTable()
    {
        // By the next frame every layer has started.
        await Wait.NextFrame(Lifetime);
        Debug.LogVerb("InGameScene Start.");
        GlobalPopup.Assert(FirebaseManager.Instance.user is not null, "유저 정보가 없음", "Firebase user is NULL");
        // A player with nothing left gets a bot level's money before the first game is prepared.
        if (GameData.UserInfo.money <= 0)
        {
            Debug.LogWarn("InGameScene Start. UserInfo.money <= 0");
            GameData.UserInfo.money = GameData.BotLevelData.GetBotLevel().Money;
        }

        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        SyncData();
        // Not awaited: the table goes on opening while the preload waits its second.
        this.After(SecondsToFirstDeal, TableArt.PreloadForPlay);
        // A true SHOW_TUTORIAL skips the tutorial, as does the simulator, which has nobody to
        // close the popup.
        if (ORV_Environment.Instance.BotTest || UserDefault.GetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL))
            await GameInit();
        else
            OfferTutorial();
    }

    /// <summary>Leaving the tutorial starts the first game.</summary>
    private void OfferTutorial()
    {
        GameData.AppTrackingEventPublisher.PublishIntroTutorialEnter(null, "enter");
        InGamePopupList.instance.OpenTutorialPopup();
        // GameInit has not run yet, so this gives the opponent's panel something to show
        // meanwhile.
        DealerLayer.Instance.UI.Initalize();
    }
}
