/*
 * Shows a lost game and offers to void it for points or for a video. The constructor builds both
 * offers, the badges and two entrances, and Open brings the price and the video button up to date
 * before the base opens the popup. GetTitle and SetBadge judge the same result separately, so a
 * title and the badges beside it can stress different things. SetBadge also picks the entrance,
 * through the go-bak trigger.
 */
using Gostop;
using GostopApp.Screens.Results.Badges;
using GostopApp.Screens.Results.Effects;
using GostopApp.Screens.Results.MoneyText;
using GostopApp.Screens.Results.Offers;

namespace GostopApp.Screens.Results.Popups;

/// <summary>States a loss, and sells its cancelling.</summary>
public sealed class ResultPopup_Lose : ResultPopup_Base
{
    private const string Offer = "이번 판 무효";
    private const string GoBakTrigger = "Gobak";

    private readonly OfferButton _cancelGameCost;
    private readonly Node _badgeGoBak = new Image("Table/bak_go") { Anchor = Anchor.Top, X = 330, Y = 150, Rotation = -12 };
    private readonly ResultPopupBadge _resultPopupBadge = new();
    private readonly ResultBadge_BestLose _badgeBestLose = new();
    private readonly ResultBadge_SuperLose _badgeSuperLose = new();
    private readonly ResultBadge_LosingStreak _badgeLosingStreak = new();
    private readonly RuntimeActive_Component[] _runtimeActiveLIst;

    public ResultPopup_Lose() : base(Hue.Silver, Crests.Moon(), "이번 판을 무효로 하면 잃은 돈을 돌려받아요.")
    {
        _bgColor = new(8, 11, 22, 208);
        _cancelGameCost = OfferButton.ForPoints(Offer, OnMoney);
        var video = OfferButton.ForVideo(Offer, OnVideo);
        // The video button is wrapped in a condition because Open evaluates it again at each
        // showing; the points button stays outside and is not subject to it.
        _runtimeActiveLIst = [RuntimeActive_Component.When(ProjectCondition.WithAdvertising, video)];
        Choices.Add(new Row(gap: 24) { Children = [_cancelGameCost, .. _runtimeActiveLIst] });
        Choices.Add(ResultParts.NextButton(OnNext));
        BadgeSlot.Add(_resultPopupBadge);
        _resultPopupBadge.Add(new Row(gap: 30) { Children = [_badgeSuperLose, _badgeBestLose, _badgeLosingStreak] });
        // A node that fills the sheet takes no place among its rows, so the stamp lies over the
        // board without pushing the rows apart.
        Sheet.Add(new Node { Anchor = Anchor.Fill, Children = [_badgeGoBak] });
        new ResultMoneyTextOffset(_modifyMoney).FollowText();

        // The stamp is part of the sheet after any loss, so the ordinary entrance has to hold it
        // at zero opacity. Only the entrance under the go-bak trigger fades it in, from 0.6 to 0.7
        // seconds, while it shrinks from 5 to 2.1 and settles at 2.2.
        _resultPopupAnimation.Entrance.Opacity(_badgeGoBak, (0, 0));
        _resultPopupAnimation.AddEntrance(GoBakTrigger, Sheet.Entrance(Choices)
            .Opacity(_badgeGoBak, (0.6f, 0), (0.7f, 1))
            .Zoom(_badgeGoBak, (0.6f, 5), (0.8f, 2.1f, Ease.InQuad), (0.9f, 2.2f)));
    }

    protected override string modifySign => "-";

    public static string SetSeriesLose(int count) => $"{count}{Environment.NewLine}<#bba8a6><size=80%>연패</color></size>";

    public override Task<ResultPopup_Return> Open()
    {
        SetPoint();
        foreach (var condition in _runtimeActiveLIst)
            condition.UpdateActive();
        ResultLayer.Instance.SetTipPoint();
        return base.Open();
    }

    /// <summary>
    /// Reads the price and the affordability afresh, so call it again whenever the player's points
    /// change while the popup is open.
    /// </summary>
    public override void SetPoint() =>
        _cancelGameCost.Price = OfferButton.PriceText(GameData.ServiceData.CancelGamePoint, NextGamePurchase.CanAffordCancel);

    /// <summary>
    /// Affordability is evaluated again at the click instead of being remembered from the time the
    /// price was drawn.
    /// </summary>
    public void OnMoney() => PayWithPoints(NextGamePurchase.CanAffordCancel);

    public override void OnVideo() => PayWithVideo(AdMobController.LoseInvalidPlacement);

    /// <summary>
    /// The first arm that matches wins, so the order is a ranking. A loss of GreatScore or more
    /// with a GoBakMulti of 2 is titled "쓰라린 패배!", though SetBadge still plays the go-bak stamp for
    /// it.
    /// </summary>
    protected override string GetTitle() => GameData.Result switch
    {
        { gameResultType: GAME_RESULT_TYPE.OTHER_WIN_THREE_BBUCK } => "세번뻑 패배!",
        { gameResultType: GAME_RESULT_TYPE.OTHER_WIN_FOURCARD } => "총통 패배!",
        { winnerScore.TotalScore: >= GreatScore } => "쓰라린 패배!",
        { winnerScore.GoBakMulti: > 1 } => "역전 패배!",
        { isAllin: true } => "올인 패배!",
        _ => "패배!",
    };

    protected override int SetBadge()
    {
        _resultPopupBadge.SetBadgeInit();
        // The trigger is cleared in the other case, so that one left over from an earlier loss
        // cannot start the stamp's entrance now.
        if (WinnerScore.GoBakMulti > 1)
            _resultPopupAnimation.SetTrigger(GoBakTrigger);
        else
            _resultPopupAnimation.ResetTrigger(GoBakTrigger);

        var score = WinnerScore.TotalScore;
        if (score >= GreatScore)
        {
            // One badge serves both grades; HugeScore is looked at only once GreatScore is
            // reached, and it changes just the word.
            var word = score >= HugeScore ? "초대박" : "대박";
            _badgeSuperLose.SetText($"{word}{Environment.NewLine}<#d19ac3><size=150%>패</color></size>");
            on.Add(_badgeSuperLose);
        }

        // The record is looked up only for a score that is high enough, and a null word means that
        // there is no record and no badge.
        if (score >= RecordScore && RecordLossWord() is { } record)
        {
            _badgeBestLose.SetText($"{record}{Environment.NewLine}<#9ca6c0>최고손실</color>");
            on.Add(_badgeBestLose);
        }

        if (Snapshot.LosingStreak >= NotableStreak)
        {
            _badgeLosingStreak.SetNumber(Snapshot.LosingStreak);
            on.Add(_badgeLosingStreak);
        }

        on.ForEach(badge => badge.Active = true);
        return on.Count;
    }

    private static string? RecordLossWord()
    {
        // The sign is dropped because amounts are compared: a delta of -5000 goes in as a loss of
        // 5000.
        var (loss, ever, today) = (Math.Abs(GameData.Result.deltaMoney), Snapshot.TotalLoseMoney, Snapshot.TodayBestLost);
        Debug.LogVerb($"[ResultPopup_Lose] : 최고 손실 머니 money : {loss}\n TotalLoseMoney : {ever} TodayBestLost : {today}");
        return ResultBadge_Base.RecordWord(loss, ever, today);
    }
}
