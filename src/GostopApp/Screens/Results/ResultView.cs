/*
 * Holds the popups, effects and corner buttons of a finished game and decides which of them an
 * outcome shows. ShowOutcome starts the sound and effects, opens one popup and waits for its
 * choice; PutAway later takes it all down. The order of Children is also data: PlaceDim and
 * NeedsDim read it, with two marker nodes, to find what is shown and where the dim belongs. Fade
 * and Restore share the opacity of the whole view, so each cancels the running tween before it
 * sets anything.
 */
using Gostop;
using GostopApp.Screens.Results.Effects;
using GostopApp.Screens.Results.Offers;
using GostopApp.Screens.Results.Popups;
using Outcome = GostopApp.Screens.Results.ResultLayer.GameResult;

namespace GostopApp.Screens.Results;

/// <summary>Everything that the result layer shows, in drawing order, with the dim behind it. It fades as a whole.</summary>
public sealed class ResultView : Node
{
    private const float FadeSeconds = 0.15f;
    private const int BigScore = 100;
    private const int ManyGos = 3;

    /// <summary>
    /// Over the right end of the opponent's hand, whose backs tell nothing once the game is over, and clear of the
    /// decorations above the popups: the player's leftover cards, which lie from the left, stay in sight.
    /// </summary>
    private static readonly Place ExitPlace = TableLayout.Other.Hand.FromLeft(TableLayout.Other.Hand.Size.X - 80);

    /// <summary>The bottom right corner, which only the last cards of a full hand reach.</summary>
    private static readonly Place SharePlace =
        new(new(Viewport.DesignWidth - 96, Viewport.MinDesignHeight - 92), Vector2.Zero, Sink: 1);

    private readonly Node _allInMine = new AllInMark(TableLayout.My.Panel);
    private readonly Node _allInOther = new AllInMark(TableLayout.Other.Panel);
    private readonly Node _commonWinEffect = Celebrations.Glory();
    private readonly Node _midWinEffect = Celebrations.Confetti();
    private readonly Node[] _bigWinEffects = [Celebrations.Fireworks(), Celebrations.CoinRain()];
    private readonly Node _bigLoseBackgroundEffect_1 = Gloom.Storm();
    private readonly Node _bigLoseBackgroundEffect_2 = Gloom.FallenPetals();
    private readonly ResultPopup_Win _resultPopupWin = new();
    private readonly ResultPopup_BigWin _resultPopupBigWin = new();
    private readonly ResultPopup_Lose _resultPopupLose = new();
    private readonly ResultPopup_Draw _resultPopupDraw = new();
    private readonly Node _popupBegin = new();
    private readonly Node _popupEnd = new();
    private readonly Node _buttonExit;
    private readonly Node _buttonShare;

    public ResultView(Action onExit, Action onShare)
    {
        Anchor = Anchor.Fill;
        _buttonExit = CornerButton(Icons.Quit, "나가기", onExit).At(ExitPlace);
        _buttonShare = CornerButton(Icons.Share, "공유", onShare).At(SharePlace);
        // ShowWin switches on only the glory; this handler adds the confetti, which is a separate
        // child so that it can be drawn in front of the popups.
        _commonWinEffect.Enabled += () => _midWinEffect.Active = true;
        // A piece placed before _popupEnd counts as shown content and calls for the dim; one after
        // it, such as the buttons, never does. Pieces between the markers get the dim directly
        // behind them, which covers the outcome's popup.
        Children =
        [
            _allInMine, _allInOther, Dim,
            _bigLoseBackgroundEffect_1, _bigLoseBackgroundEffect_2, _commonWinEffect, .. _bigWinEffects,
            _resultPopupWin, _resultPopupBigWin, _resultPopupLose, _resultPopupDraw,
            _popupBegin, Revive, LevelUp, ReviveSuccess, _popupEnd,
            _midWinEffect, _buttonExit, _buttonShare, RewardedInterstitial,
            new RuntimeLoadObject(() => new Badges.ResultPopupBadge(), _resultPopupWin.RuntimeLoadWinEvent),
            new RuntimeLoadObject(() => new Badges.ResultPopupBadge(), _resultPopupBigWin.BigWinRuntimeLoadBigWinEvent),
        ];
    }

    public ResultPopupBG Dim { get; } = new() { Active = false };

    public ResultPopup_Revive Revive { get; } = new();

    public ResultPopup_LevelUp LevelUp { get; } = new();

    public ResultPopup_ReviveSuccess ReviveSuccess { get; } = new();

    public RewardedInterstitialButton RewardedInterstitial { get; } = new() { Dock = Anchor.Bottom, Y = 28 };

    public bool NeedsDim => ShownBefore(_popupEnd).Any();

    /// <summary>
    /// The mark goes on the loser's panel: the opponent's after a win, the player's otherwise.
    /// </summary>
    public void ShowAllIn(Outcome outcome) => (outcome == Outcome.Win ? _allInOther : _allInMine).Active = true;

    public void ShowButtons() => _buttonExit.Active = _buttonShare.Active = true;

    /// <summary>Answers the player's choice, or null when the layer was cleared before there was one.</summary>
    public async Task<ResultPopup_Return?> ShowOutcome(Outcome outcome)
    {
        // Both conditions must hold: 100 points with an all-in is a big win, while 99 with one or
        // 150 without one opens the ordinary popup.
        var isBigWin = outcome == Outcome.Win && GameData.Result is { isAllin: true, winnerScore.TotalScore: >= BigScore };
        try
        {
            switch (outcome)
            {
                case Outcome.Win:
                    return await ShowWin(isBigWin);
                case Outcome.Lose:
                    return await ShowLoss();
                case Outcome.Draw:
                    Announce("Draw");
                    // The draw popup's own answer is dropped; a draw ends in None below, as does
                    // an unknown outcome, so the game still goes on.
                    await _resultPopupDraw.Open();
                    break;
                default:
                    Debug.LogError("Unkown error");
                    break;
            }

            return ResultPopup_Return.None;
        }
        catch (InGameLayerClearException)
        {
            // Null rather than None tells the caller that nobody chose, and it then confirms
            // nothing.
            Debug.LogDebug($"ResultPopup{(isBigWin ? "Big" : "")}{outcome} clear");
            return null;
        }
    }

    public void ShowToolTip(Outcome outcome)
    {
        // An all-in win and a draw have no tip. The two tips use separate date keys, so showing
        // one does not use up the other's day.
        if (outcome == Outcome.Win && !GameData.Result.isAllin)
            _resultPopupWin.ToolTip.ShowOnceADay(UserDefault.eKEY_DATE.SHOW_TIP_POINT_DATE);
        else if (outcome == Outcome.Lose)
            _resultPopupLose.ToolTip.ShowOnceADay(UserDefault.eKEY_DATE.SHOW_RESULT_LOSE_TOOL_TIP);
    }

    public void RefreshPrices()
    {
        foreach (var popup in Children.OfType<ResultPopup_Base>().Where(popup => popup.IsLive))
            popup.SetPoint();
    }

    /// <summary>Hides everything, and ends each popup in the given way.</summary>
    public void PutAway(Action<IResultPopup> end)
    {
        // The dim is not among these pieces; PlaceDim and HideDim govern it.
        Node[] pieces =
        [
            _buttonExit, _buttonShare, _commonWinEffect, _midWinEffect, .. _bigWinEffects, _bigLoseBackgroundEffect_1,
            _bigLoseBackgroundEffect_2, _allInMine, _allInOther, _resultPopupWin.ToolTip, _resultPopupLose.ToolTip,
        ];
        foreach (var piece in pieces)
            piece.Active = false;
        // The array fixes the set of popups before the first one is ended, so the loop does not
        // depend on Children staying unchanged meanwhile.
        foreach (var popup in Children.OfType<IResultPopup>().ToArray())
            end(popup);
        RewardedInterstitial.Withdraw();
    }

    /// <summary>
    /// Puts the dim behind the frontmost piece between the markers, or else behind all that is shown before them, in the
    /// colour of the frontmost popup. Answers whether it is shown.
    /// </summary>
    public bool PlaceDim()
    {
        // ShownBefore is lazy, so the array must be taken before the dim moves and changes the
        // order of Children.
        var shown = ShownBefore(_popupEnd).ToArray();
        if (shown is [.., var frontmost])
        {
            Dim.SetColor(shown.OfType<IPopupBG>().LastOrDefault()?.bgColor ?? Popup.DEFAULT_BG_COLOR);
            // Sending the dim to the back first puts every target in front of it, so that index
            // minus one lands right behind the target. With dim, A, B, C at 0 to 3 and C as the
            // target, index 2 gives A, B, dim, C. Starting from A, B, C, dim, the same sum would
            // give A, dim, B, C.
            Dim.SendToBack();
            Dim.SiblingIndex = (frontmost.SiblingIndex > _popupBegin.SiblingIndex ? frontmost : shown[0]).SiblingIndex - 1;
        }

        // The revive popups and any popup of the manager suppress the dim even when pieces are
        // shown.
        if (shown is [] || Revive.Active || ReviveSuccess.Active || PopupManager.hasPopup)
            HideDim();
        else
            Dim.Active = true;
        return Dim.Active;
    }

    /// <summary>A dim that is gone cannot be held any longer, so the view comes back too.</summary>
    public void HideDim()
    {
        Dim.Active = false;
        Restore();
    }

    public void Fade(bool hide)
    {
        // The time shrinks with the distance left, which keeps the speed even: a full fade takes
        // 0.15 seconds, but a release at opacity 0.4 needs only 0.6 of that, 0.09 seconds.
        var target = hide ? 0 : 1;
        Interactable = !hide;
        QuibTween.cancel(this);
        QuibTween.alpha(this, target, Math.Abs(Opacity - target) * FadeSeconds).SetOnComplete(() => Opacity = target);
    }

    public void Restore()
    {
        // A fade still running would go on changing the opacity after it was set here.
        QuibTween.cancel(this);
        (Opacity, Interactable) = (1, true);
    }

    private static void Announce(string sound)
    {
        InGameSound.Instance.Play(sound);
        TopLayer.Instance.PlayPointEffect();
    }

    private static Column CornerButton(Sprite icon, string caption, Action onClick) => new(gap: -6)
    {
        Active = false,
        Children = [Buttons.Icon(icon, onClick).WithSound(), new Label(Theme.Caption, caption)],
    };

    private Task<ResultPopup_Return> ShowWin(bool isBig)
    {
        Announce("Win");
        _commonWinEffect.Active = true;
        // Assigning isBig both ways also switches off what an earlier big win may have left on.
        foreach (var effect in _bigWinEffects)
            effect.Active = isBig;
        return (isBig ? _resultPopupBigWin : _resultPopupWin).Open();
    }

    private Task<ResultPopup_Return> ShowLoss()
    {
        Announce("Lose");
        // The two backgrounds are independent, so a loss can show both, one or neither: three gos
        // by the opponent at 80 points bring only the first.
        _bigLoseBackgroundEffect_1.Active = GameData.RoomData.RaceData.UserRaceData[USER_PHASE.OTHER].GoCount >= ManyGos;
        _bigLoseBackgroundEffect_2.Active = GameData.Result.winnerScore.TotalScore >= BigScore;
        return _resultPopupLose.Open();
    }

    /// <summary>
    /// Yields the active pieces in drawing order, so the last is the frontmost. The start marker,
    /// the dim and the all-in marks are left out, since none of them should call for a dim.
    /// </summary>
    private IEnumerable<Node> ShownBefore(Node marker) => Children
        .TakeWhile(child => child != marker)
        .Where(child => child.Active && child != _popupBegin && child is not (PopupBG or AllInMark));
}
