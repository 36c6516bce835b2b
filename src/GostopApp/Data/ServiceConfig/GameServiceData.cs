using Gostop;

namespace GostopApp.Data.ServiceConfig;

/// <summary>The service configuration: gifts, prices, advertising and review rules, share texts and notices.</summary>
public sealed class GameServiceData
{
    /// <summary>The latest version in the store, once start-up has asked for it.</summary>
    public BuildVersion AppUpdateVersion { get; set; } = new("", "");

    public long DataVersion { get; set; }

    public long WelcomeMoney { get; set; }

    public long WelcomePoint { get; set; }

    /// <summary>The price of voiding a lost game.</summary>
    public long CancelGamePoint { get; set; }

    public int NextGameMultipleMax => NextGameMultiplePointList.Length;

    /// <summary>The price of each step: ×2, ×4 and ×8.</summary>
    public long[] NextGameMultiplePointList { get; set; } = new long[3];

    public int ContinueGameMultipleMax => ContinueGameMultiplePointList.Length;

    /// <summary>The price of each further game at the highest multiplier.</summary>
    public long[] ContinueGameMultiplePointList { get; set; } = new long[2];

    public int MaxMultipleFreeCount { get; set; }

    public long ADRewardPoint { get; set; }

    /// <summary>Points for every finished game.</summary>
    public long GamePoint { get; set; }

    public ShareInfo ResultWinShareInfo { get; } = new();

    public ShareInfo ResultLoseShareInfo { get; } = new();

    public ShareInfo ResultDrawShareInfo { get; } = new();

    public ShareInfo OptionInviteInfo { get; } = new();

    public long Rewarded_Interstitial_minLevel { get; set; } = 1;

    /// <summary>The interstitial is offered every this many games.</summary>
    public long Rewarded_Interstitial_playCount { get; set; } = 5;

    public long Rewarded_Interstitial_dayMaxCount { get; set; } = 5;

    public bool Rewarded_Interstitial_view { get; set; }

    public ReviewData ReviewDataInfo { get; } = new();

    public MaintainanceData MaintainanceData { get; } = new();

    public NoticeBannerData NoticeBannerData { get; } = new();

    /// <summary>The refill that a video earns after going broke.</summary>
    public long ReviveVideoMoney => GameData.Result.deltaMoney >= 1 ? GameData.Result.deltaMoney : ReviveNormalMoney;

    public long ReviveNormalMoney => GameData.BotLevelData.GetBotLevel().Money;

    public int NextGameMultipleValue => 1 << Math.Min(Room.NextGameCount + 1, NextGameMultipleMax);

    public long NextGameMultiplePoint => PriceOfStep(NextGameMultiplePointList, Room.NextGameCount);

    public long ContinueGameMultiplePoint => PriceOfStep(ContinueGameMultiplePointList, Room.ContinueNextGameCount);

    private static RoomData Room => GameData.RoomData;

    /// <summary>Lays a document over the current values: what it lacks stays, except the data version.</summary>
    public void ParseFromJson(JsonDictionary root)
    {
        ServiceDocument.Overlay(this, root);
        Debug.LogDebug($"GameServiceData ParseFromJson {root}");
        Debug.LogDebug($"GameServiceData ToDocString {ToDocString()}");
    }

    public bool CheckNextGameMultipleGame() => Room.NextGameCount < NextGameMultipleMax;

    /// <summary>Whether the continue step with this number, counted from 0, is the one on offer.</summary>
    public bool CheckContinueMultipleGame(int count) =>
        Room.NextGameCount == NextGameMultipleMax && Room.ContinueNextGameCount == count && count < ContinueGameMultipleMax;

    public long GetMultiplePoint() => CheckNextGameMultipleGame() ? NextGameMultiplePoint : ContinueGameMultiplePoint;

    /// <summary>Whether the rewarded interstitial may be offered after the game that just ended.</summary>
    public bool CheckRewardedInterstital()
    {
        if (ORV_Environment.isVimbo)
            return false;

        var shownToday = UserDefault.GetInt(UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT);
        var games = GameData.UserInfo.recordUserInfo.GamePlayCount;
        var interval = Rewarded_Interstitial_playCount;
        Debug.LogDebug(
            $"CheckRewardedInterstital : view={Rewarded_Interstitial_view}//minLevel={Rewarded_Interstitial_minLevel}" +
            $"//curPlayCount={games}//R.ICount={interval}//MaxCount={Rewarded_Interstitial_dayMaxCount}" +
            $"//TodayShowCount={shownToday}");

        var offer = Rewarded_Interstitial_view
            && GameData.UserInfo.level >= Rewarded_Interstitial_minLevel
            && (interval == 0 ? games == 0 : games % interval == 0)
            && shownToday < Rewarded_Interstitial_dayMaxCount;
        Debug.LogDebug($"CheckRewardedInterstital {(offer ? "true" : "false")}");
        return offer;
    }

    public string ToDocString() => $"""
        ###### GameServiceData<Doc> ######
        ResultWinShareInfo : {ResultWinShareInfo}
        ResultLoseShareInfo : {ResultLoseShareInfo}
        ResultDrawShareInfo : {ResultDrawShareInfo}
        OptionInviteInfo : {OptionInviteInfo}
        WelcomeMoney : {WelcomeMoney}
        WelcomePoint : {WelcomePoint}
        GamePoint : {GamePoint}
        ADRewardPoint : {ADRewardPoint}
        CancelGamePoint : {CancelGamePoint}
        NextGameMultiplePointList : {string.Join(", ", NextGameMultiplePointList)}
        ContinueGameMultiplePointList : {string.Join(", ", ContinueGameMultiplePointList)}
        MaintainanceData : {MaintainanceData}
        NoticeBannerData : {NoticeBannerData}
        """;

    private static long PriceOfStep(long[] prices, int step) =>
        prices.Length == 0 ? 0 : prices[Math.Min(step, prices.Length - 1)];

    /// <summary>A text and a link to pass to the share sheet.</summary>
    public sealed class ShareInfo
    {
        public string Message { get; set; } = "";

        public string Link { get; set; } = "";

        public void ParseFromJson(JsonDictionary? json)
        {
            Message = json?.GetStringOrDefault("message", Message) ?? Message;
            Link = json?.GetStringOrDefault("link", Link) ?? Link;
        }

        public override string ToString() => $"{Message} {Link}";
    }
}
