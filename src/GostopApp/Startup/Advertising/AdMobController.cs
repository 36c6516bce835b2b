/*
 * Loads rewarded ads ahead of time and turns each request to show one into a single AdResult.
 * Initialize registers the video units and starts the first loads; both Show methods call it too,
 * so an earlier call is not required. They pass AdShow a way to read the current ad and a way to
 * load another, and run inside BehindOverlay, which deals with the network check and the overlay.
 * All loads go through Request, which turns failures into null.
 */
using Services.Advertising;

namespace GostopApp.Startup.Advertising;

/// <summary>
/// The game's one way to rewarded advertising. It keeps an ad loaded for each placement, and holds the player up behind the
/// loading overlay until a show has its result. Granting the reward is the caller's business.
/// </summary>
public sealed class AdMobController : SingletonMono<AdMobController>
{
    public const string MenuPlacement = "menu_ad";
    public const string WinPlacement = "win_2x";
    public const string LoseInvalidPlacement = "lose_invalid";
    public const string BankruptPlacement = "lose_bankrupt";
    /// <summary>
    /// The only placement served by the interstitial format, which is why Initialize leaves it out
    /// of the video units.
    /// </summary>
    public const string ResultPlacement = "result";

    private const float Volume = 0.03f;

    /// <summary>
    /// Keyed by ad unit, not by placement, so placements that share a unit share its ad. A key
    /// marks a unit as known; its value stays null until a first load succeeds.
    /// </summary>
    private readonly OrderedDictionary<string, IRewardedAd?> rewardedAdDic = [];
    private IRewardedAd? rewardedInterstitialAd;
    private Popup? loadBGPopup;
    private bool _isStarted;

    public enum AdResult
    {
        Success = 0,

        /// <summary>There was no network, or the ad failed to load or to show.</summary>
        Fail = 1,

        /// <summary>The ad was closed without a reward.</summary>
        Cancel = 2,
    }

    private static IAdvertising Service => App.Services.Advertising;

    private static AdmobUnit Units => ProjectSetting.Instance.androidSetting.admobSetting;

    private static bool IsOnline => NativeManager.Instance.isNetworkConnected(true);

    /// <summary>Starts the service and loads an ad for each placement, once in a run.</summary>
    public override void Initialize()
    {
        if (_isStarted)
            return;

        // Set before the platform check, so that a platform without ads also goes through this
        // only once. There no unit is registered, and ShowRewardedAd takes its FailToLoad branch.
        _isStarted = true;
        if (ORV_Environment.isVimbo)
        {
            Debug.Log("[AdMobController] Initialize Not Execute - Platform is Vimbo or PC !!");
            return;
        }

        // Not awaited: the adapters report to the log whenever they are done, and the steps below
        // go ahead meanwhile.
        StartService().Forget();
        Service.Configure(new(PausesApp: true, RaisesEventsOnMainThread: true, Volume));
        PreLoadRewardedInterstitialAd();
        foreach (var placement in (string[])[MenuPlacement, WinPlacement, LoseInvalidPlacement, BankruptPlacement])
            rewardedAdDic.TryAdd(GetRewardedAdUnitID(placement), null);
        // Has to follow the loop above, because it loads whatever keys are registered by then.
        PreLoadRewardedAd();
    }

    /// <param name="how">Goes into the analytics event of the start, and nowhere else.</param>
    public Task<AdResult> ShowRewardedAd(string trackLocation, string? how = null) => BehindOverlay(async () =>
    {
        Initialize();
        GameData.AppTrackingEventPublisher.PublishAdImpVideo(null, trackLocation, how);
        var unitID = GetRewardedAdUnitID(trackLocation);
        var show = new AdShow(AdKind.Video, trackLocation);
        // The ad is passed as a function, not as a value, because LoadRewardedAd replaces the
        // dictionary entry and the show must be able to see the new one.
        return rewardedAdDic.ContainsKey(unitID)
            ? await show.Run(() => rewardedAdDic[unitID], () => LoadRewardedAd(unitID))
            : show.FailToLoad();
    });

    public Task<AdResult> ShowRewardedInterstitialAd(string trackLocation) => BehindOverlay(() =>
    {
        Initialize();
        var unitID = GetRewardedInterstitialAdUnitID(trackLocation);
        return new AdShow(AdKind.Interstitial, trackLocation)
            .Run(() => rewardedInterstitialAd, () => LoadRewardedInterstitialAd(unitID));
    });

    public string GetRewardedAdUnitID(string trackLocation) => trackLocation switch
    {
        MenuPlacement => Units.get,
        WinPlacement => Units.win,
        LoseInvalidPlacement => Units.lose,
        BankruptPlacement => Units.allin,
        _ => "",
    };

    public string GetRewardedInterstitialAdUnitID(string trackLocation) =>
        trackLocation == ResultPlacement ? Units.rewardedInterstitial : "";

    public void PreLoadRewardedAd()
    {
        // Works on a copy of the keys, since LoadRewardedAd writes to the dictionary and could
        // otherwise disturb the loop.
        foreach (var unitID in rewardedAdDic.Keys.ToArray())
        {
            Debug.Log($"PreLoadRewardedAd : {unitID}");
            LoadRewardedAd(unitID).Forget();
        }
    }

    public void PreLoadRewardedInterstitialAd() =>
        LoadRewardedInterstitialAd(GetRewardedInterstitialAdUnitID(ResultPlacement)).Forget();

    public async Task<bool> LoadRewardedAd(string unitID)
    {
        // Returns before the old ad is destroyed, so being offline does not cost an ad that is
        // already loaded.
        if (!IsOnline)
            return false;
        if (string.IsNullOrEmpty(unitID))
        {
            Debug.Log("RewardedAd UnitID Empty");
            return false;
        }

        rewardedAdDic.GetValueOrDefault(unitID)?.Destroy();
        if (await Request(AdKind.Video, unitID) is not { } ad)
            return false;
        rewardedAdDic[unitID] = ad;
        return true;
    }

    public async Task<bool> LoadRewardedInterstitialAd(string unitID)
    {
        if (!IsOnline)
            return false;
        if (string.IsNullOrEmpty(unitID))
            Debug.Log("Rewarded InterstitialAd UnitID Empty");

        rewardedInterstitialAd?.Destroy();
        // Cleared before the wait, so that neither a show during the load nor a failed load finds
        // the destroyed ad here.
        rewardedInterstitialAd = null;
        if (await Request(AdKind.Interstitial, unitID) is not { } ad)
            return false;
        rewardedInterstitialAd = ad;
        return true;
    }

    public void OpenLoadBG()
    {
        // Closes any earlier overlay first; the field holds only one, and a second would leave the
        // first with nobody to close it.
        CloseLoadBG();
        loadBGPopup = GlobalPopup.NetworkLoading();
    }

    public void CloseLoadBG()
    {
        if (!loadBGPopup.IsNull())
            loadBGPopup.ClosePopup();
        loadBGPopup = null;
    }

    private static async Task StartService()
    {
        foreach (var (name, state) in await Service.Start())
            Debug.Log($"Adapter: {name} {(state == AdapterState.Ready ? "is initialized." : "not ready.")}");
    }

    /// <summary>
    /// Never passes a load error on to its callers; they see null, and the reason goes to the log.
    /// </summary>
    private static async Task<IRewardedAd?> Request(AdKind kind, string unitID)
    {
        Debug.Log(kind.Loading);
        try
        {
            // A missing ad is thrown as an error so that it takes the same path through the catch
            // below as a failed load.
            var ad = await Service.Load(kind.Format, unitID) ?? throw new AdException("The service answered with no ad.");
            Debug.LogFormat(kind.Loaded, ad.ResponseInfo);
            return ad;
        }
        catch (Exception error)
        {
            Debug.LogFormat(kind.FailedToLoad, error.Message);
            return null;
        }
    }

    private async Task<AdResult> BehindOverlay(Func<Task<AdResult>> show)
    {
        OpenLoadBG();
        try
        {
            // The show is awaited inside the try. Returning its task directly would run the
            // finally block at once and take the overlay away while the ad was still loading or
            // playing.
            return IsOnline ? await show() : AdResult.Fail;
        }
        finally
        {
            CloseLoadBG();
        }
    }
}
