using Gostop;
using GostopApp.Screens.Results.Offers;
using GostopApp.Screens.Results.Popups;
using GostopApp.Table.BetweenGames;

namespace GostopApp.Screens.Results;

/// <summary>
/// Ends every game: shows the outcome, takes the player's choice for the next game, saves it and answers the house.
/// Between two games it also plays the level-up and the revive.
/// </summary>
public sealed class ResultLayer : InGameLayer<ResultLayer>, ILayerBG
{
    private const int AllInMilliseconds = 500;

    private readonly ResultView _alphaGroup;
    private readonly LevelUpSequence _levelUp;
    private GameResult _currentGameResult;

    /// <summary>Lives from the opening of a result until the layer is cleared or the game is abandoned.</summary>
    private CancellationTokenSource? _presentResult;
    private bool _awaitsChoice;

    public ResultLayer()
    {
        _alphaGroup = Add(new ResultView(OnExit, OnShare));
        _levelUp = Add(new LevelUpSequence(_alphaGroup.LevelUp));
    }

    public enum GameResult
    {
        Unkown = 0,
        Draw = 1,
        Win = 2,
        Lose = 3,
    }

    /// <summary>Rehearses the screen without saving or answering the house. Release builds ignore it.</summary>
    public bool isTest { get; set; }

    /// <summary>The statistics with today's figures of this game and the totals of before it; null between games.</summary>
    public RecordUserInfo? SnapshotRecord { get; private set; }

    /// <summary>The part of the layer that the scene stacks in front of the top bar.</summary>
    public Node AboveTopBar => _levelUp.AboveTopBar;

    public int Depth => SiblingIndex;

    public PopupBG PopupBG => _alphaGroup.Dim;

    private bool IsRehearsal => isTest && !ORV_Environment.isRelease;

    private CancellationToken UntilCleared => _presentResult?.Token ?? new(canceled: true);

    public static GameResult GetGameResult()
    {
        switch (GameData.Result.gameResultType)
        {
            case { IsWin: true }:
                return GameResult.Win;
            case { IsLoss: true }:
                return GameResult.Lose;
            case GAME_RESULT_TYPE.DRAW:
                return GameResult.Draw;
            default:
                Debug.LogError("unkown result error!");
                return GameResult.Unkown;
        }
    }

    public void SnapshotForUI() => SnapshotRecord = new(GameData.UserInfo.recordUserInfo);

    public void OpenResultPopup()
    {
        EndPresentResult();
        _presentResult = CancellationTokenSource.CreateLinkedTokenSource(TableSequences.Token);
        _awaitsChoice = true;
        Present(UntilCleared).Forget();
    }

    /// <summary>Goes on to the next game. Only the first call for a result counts, and none after a clear.</summary>
    public void ConfirmResultPopup(ResultPopup_Return value)
    {
        if (!_awaitsChoice || UntilCleared.IsCancellationRequested)
            return;

        _awaitsChoice = false;
        Confirm(value, UntilCleared).Forget();
    }

    public void ActiveRewardedInterstitialBtn() =>
        _alphaGroup.RewardedInterstitial.Offer("R.I", () => OnRewardedInterstitial().Forget());

    public async Task OnRewardedInterstitial()
    {
        var untilCleared = UntilCleared;
        await RewardedInterstitial.Play(_currentGameResult, goOn: () =>
        {
            if (!untilCleared.IsCancellationRequested)
                ConfirmResultPopup(ResultPopup_Return.ViewRI);
        });
    }

    /// <summary>Keeps the automatic video from starting over one that the player has asked for.</summary>
    public void WithdrawRewardedInterstitial() => _alphaGroup.RewardedInterstitial.Withdraw();

    /// <summary>Answers true when the player was revived by a video.</summary>
    public Task<bool> OpenRevivePopup() => _alphaGroup.Revive.Open().LoggingClear();

    public Task<bool> OpenReviveSuccessPopup() => _alphaGroup.ReviveSuccess.Open().LoggingClear();

    /// <summary>
    /// Celebrates the next level and brings in its opponent. Raising the profile's level is left to the caller.
    /// </summary>
    public Task LevelUpEffect() => _levelUp.Play().LoggingClear();

    public Task<bool> PlayLevelUpEffect() => _levelUp.PlayLevelUpEffect();

    public Task<bool> PlayEnemyNameChangeEffect() => _levelUp.PlayEnemyNameChangeEffect();

    public void OnExit() => BackKeyController.Instance.OpenAppExitPopup();

    public void OnShare()
    {
        Debug.LogDebug("#OnShare");
        this.StartRoutine(cancellation => ResultShare.ShareScreen(_currentGameResult, cancellation));
    }

    public void SetTipPoint() => _alphaGroup.ShowToolTip(_currentGameResult);

    public void ResultPopupChangePoint() => _alphaGroup.RefreshPrices();

    public void HideView(bool hide) => _alphaGroup.Fade(hide);

    public bool ResetBackground() => _alphaGroup.PlaceDim();

    public bool SetBackground(bool enable)
    {
        if (enable)
            return ResetBackground();

        _alphaGroup.HideDim();
        return true;
    }

    public bool CheckActiveLayerBG() => _alphaGroup.NeedsDim;

    public void ClearResultPopup()
    {
        _alphaGroup.PutAway(popup => popup.Close());
        BackKeyController.Instance.UnRegistBackKey(this);
        BgCardArea.Instance.Clear();
    }

    public override void Clear()
    {
        EndPresentResult();
        _alphaGroup.PutAway(popup => popup.Clear());
        _levelUp.Clear();
        BackKeyController.Instance.UnRegistBackKey(this);
        TopLayer.Instance.UnfreezePoint();
    }

    protected override void OnStart()
    {
        if (PopupManager.Instance is { } manager)
            manager.AddLayer(this);
        else
            Debug.LogError("PopupManager is null");
    }

    protected override void OnDestroy()
    {
        EndPresentResult();
        PopupManager.Instance?.RemoveLayer(this);
    }

    private async Task Present(CancellationToken untilCleared)
    {
        BackKeyController.Instance.RegistBackKey(BackKeyTargetType.Layer, BackKeyType.OverAppExit, this);
        if (IsRehearsal)
            GameData.UserInfo.point += GameData.ServiceData.GamePoint;
        _currentGameResult = GetGameResult();
        TopLayer.Instance.SetEnableMenuButton(true);
        _alphaGroup.Restore();

        if (GameData.Result.isAllin && _currentGameResult is GameResult.Win or GameResult.Lose)
        {
            _alphaGroup.ShowAllIn(_currentGameResult);
            await Wait.Milliseconds(AllInMilliseconds, untilCleared);
        }

        _alphaGroup.ShowButtons();
        var outcome = _alphaGroup.ShowOutcome(_currentGameResult);
        if (GameData.ServiceData.CheckRewardedInterstital())
        {
            // Until the popup is there, the offer would stand alone over the hand.
            await Wait.Seconds(ResultSheet.DropSeconds, untilCleared);
            ActiveRewardedInterstitialBtn();
        }

        if (await outcome is { } choice)
            ConfirmResultPopup(choice);
    }

    private async Task Confirm(ResultPopup_Return value, CancellationToken untilCleared)
    {
        ClearResultPopup();
        NotiLayer.Instance.Clear();
        DealerLayer.Instance.Clear();
        MissionLayer.Instance.Clear();

        var answer = NextGamePurchase.Settle(_currentGameResult, value);
        if (!await Commit() || untilCleared.IsCancellationRequested)
            return;

        if (answer == NextGamePurchase.MSG_Backsies)
            await AnnounceCancelledLoss().WaitAsync(untilCleared);

        if (IsRehearsal)
            await RehearseNextGame();
        else
            AnsLogic.AnsGameResult(answer);
        (isTest, _currentGameResult, SnapshotRecord) = (false, GameResult.Unkown, null);
    }

    /// <summary>
    /// Answers false when the server's copy has restarted the game. After any failure play goes on, for the house must get its
    /// answer; the next commit carries what this one could not.
    /// </summary>
    private async Task<bool> Commit()
    {
        if (IsRehearsal)
        {
            Debug.Log("##skip save test");
            return true;
        }

        try
        {
            Debug.LogDebug("#Result - CommitIfUserInfo");
            return await TableCommit.OrRestart("ingame_result_1");
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                Debug.LogException(error);
            return true;
        }
    }

    private static Task AnnounceCancelledLoss()
    {
        var read = new TaskCompletionSource();
        InGamePopupList.instance.OpenInvalidSuccessPopup((_, _) =>
        {
            read.TrySetResult();
            return true;
        });
        return read.Task;
    }

    private Task RehearseNextGame()
    {
        if (GameData.Result.isAllin && _currentGameResult == GameResult.Win)
            GameData.UserInfo.otherMoney = 0;
        else if (GameData.Result.isAllin && _currentGameResult == GameResult.Lose)
            GameData.UserInfo.money = 0;
        return InGameScene.Instance.GameInit();
    }

    private void EndPresentResult()
    {
        using var ended = _presentResult;
        (_presentResult, _awaitsChoice) = (null, false);
        ended?.Cancel();
    }
}
