/*
 * Celebrates a win and sells a higher multiplier for the next game. The constructor makes a set of
 * buttons for each stage of that offer; GetMultipleButton picks the one that fits the current
 * state, Open shows it and SetPoint fills it in. The badge holder is loaded separately and arrives
 * through a load event, so the code that uses it copes with its absence. SetBadge collects the
 * earned badges in the inherited list, whose length later selects the holder's animation.
 */
using System.Globalization;
using Gostop;
using GostopApp.Screens.Results.Badges;
using GostopApp.Screens.Results.Effects;
using GostopApp.Screens.Results.MoneyText;
using GostopApp.Screens.Results.Offers;

namespace GostopApp.Screens.Results.Popups;

/// <summary>Celebrates a win, and sells a multiplier for the next game.</summary>
public class ResultPopup_Win : ResultPopup_Base
{
    private const float MoneyDelay = 0.5f;
    private const int RecordStreak = 10;

    private readonly ResultMoneyTextAnim _moneyAnim;
    private readonly Sprite?[] _multipleSprite;
    private readonly ResultBadge_BestScore _badgeBestScore = new();
    private readonly ResultBadge_SuperWin _badgeSuperWin = new();
    private readonly ResultBadge_WinningStreak _badgeWinningStreak = new();
    private readonly ResultPopupMultipleButton _multipleButtonNoraml;
    private readonly ResultPopupMultipleButton _multipleButtonOtherAllIn;
    private readonly ResultPopupMultipleButton _multipleButtonMax;
    private readonly ResultPopupMultipleButton _multipleButtonContinue0;
    private readonly ResultPopupMultipleButton _multipleButtonContinue1;
    private readonly Label multipleExceededText = ResultParts.Note("배수 기회를 모두 썼어요.\n다음 판은 기본 판돈으로 시작합니다.");
    /// <summary>
    /// Null until a loaded node reaches TakeBadgeHolder, and still null afterwards if that node is
    /// of another type.
    /// </summary>
    private ResultPopupBadge? _resultPopupBadge;

    public ResultPopup_Win() : this(Crests.Brights())
    {
    }

    protected ResultPopup_Win(Node crest) : base(Hue.Gold, crest, "기세를 몰아 다음 판 점수를 배로 키워 보세요!")
    {
        _bgColor = Theme.Dim.WithAlpha(200);
        _moneyAnim = new(_modifyMoney);
        // Steps start at 1, so index 0 holds the picture for x2, index 1 the one for x4 and so on.
        // A picture that isn't found stays null here and is reported by SetPoint.
        _multipleSprite = [.. Enumerable.Range(1, Service.NextGameMultipleMax).Select(StepPicture)];
        _multipleButtonNoraml = Choices.Add(new ResultPopupMultipleButton(this, "다음 판"));
        _multipleButtonContinue0 = Choices.Add(new ResultPopupMultipleButton(this, "한 번 더"));
        _multipleButtonContinue1 = Choices.Add(new ResultPopupMultipleButton(this, "마지막"));
        _multipleButtonMax = Choices.Add(new ResultPopupMultipleButton(this, multipleExceededText));
        _multipleButtonOtherAllIn = Choices.Add(
            new ResultPopupMultipleButton(this, ResultParts.Note("상대의 돈을 모두 땄어요!\n더 센 상대가 기다립니다.")));
    }

    protected override string modifySign => "+";

    private static GameServiceData Service => GameData.ServiceData;

    public override Task<ResultPopup_Return> Open()
    {
        foreach (var set in Choices.Children.OfType<ResultPopupMultipleButton>())
        {
            // The sets share one place in the sheet, so exactly the one for the current stage may
            // be active; the others are switched off at each opening.
            set.SetActive(set == GetMultipleButton());
            set.SetActiveAd(!ORV_Environment.isVimbo);
        }

        multipleExceededText.Active = !ORV_Environment.isVimbo;
        SetPoint();
        ResultLayer.Instance.SetTipPoint();
        return base.Open();
    }

    public override void Close()
    {
        _resultPopupBadge?.Clear();
        base.Close();
    }

    public void RuntimeLoadWinEvent(Node loaded)
    {
        Debug.LogVerb($"ResultPopup_Win : {loaded.Name}");
        TakeBadgeHolder(loaded);
    }

    /// <summary>
    /// The first check that holds decides. An all-in win outranks the multiplier stages, the second
    /// continuation is asked before the first, and the set without further chances is what remains
    /// when nothing else applies.
    /// </summary>
    public ResultPopupMultipleButton GetMultipleButton() =>
        GameData.Result.isAllin ? _multipleButtonOtherAllIn
        : Service.CheckContinueMultipleGame(1) ? _multipleButtonContinue1
        : Service.CheckContinueMultipleGame(0) ? _multipleButtonContinue0
        : Service.CheckNextGameMultipleGame() ? _multipleButtonNoraml
        : _multipleButtonMax;

    public override void SetPoint()
    {
        var step = GameData.RoomData.NextGameCount;
        // The step counts from zero and is held at the last picture: with a maximum of 3, step 0
        // shows x2, and step 2 and above show x8. An index outside the array gives null, which is
        // logged instead of thrown.
        var picture = _multipleSprite.ElementAtOrDefault(Math.Min(step, Service.NextGameMultipleMax - 1));
        if (picture is null)
            Debug.LogError($"Sprite Not Exist - index[{step}]");

        var set = GetMultipleButton();
        set.UpdateSprite(picture);
        set.UpdateNextGameMulCost(!NextGamePurchase.CanAffordMultiplier, Service.GetMultiplePoint());
        set.UpdateFreeText(Service.MaxMultipleFreeCount, GameData.UserInfo.multipleFreeCount);
    }

    /// <summary>
    /// A free use is enough by itself, so a player with too few points can still take the offer.
    /// </summary>
    public void OnMoney() => PayWithPoints(NextGamePurchase.HasFreeMultiplier || NextGamePurchase.CanAffordMultiplier);

    public override void OnVideo() =>
        PayWithVideo(AdMobController.WinPlacement, GameData.RoomData.NextGameCount.ToString(CultureInfo.InvariantCulture));

    protected void TakeBadgeHolder(Node loaded) => _resultPopupBadge = BadgeSlot.Add(loaded) as ResultPopupBadge;

    /// <summary>
    /// The count is read when the animation calls back, not when the callback is assigned, so it
    /// includes the badges that SetBadge has added by then.
    /// </summary>
    protected override void OnStart() => _resultPopupAnimation.action = () =>
    {
        Debug.LogVerb($"[ResultPopup_Win] : Animation Count : {on.Count}");
        _resultPopupBadge?.SetAnimation(on.Count);
    };

    protected override void InitActive()
    {
        base.InitActive();
        _moneyAnim.OnPlay(MoneyDelay);
    }

    /// <summary>
    /// The arms rank the titles, and the first match wins. Records must be beaten, not equalled: a
    /// streak of 10 over a best of 9 earns the streak title, while 10 over 10 falls through to the
    /// arms below.
    /// </summary>
    protected override string GetTitle() => (GameData.Result, WinnerScore.TotalScore) switch
    {
        ({ gameResultType: GAME_RESULT_TYPE.MY_WIN_THREE_BBUCK }, _) => "세번뻑 승리!",
        ({ gameResultType: GAME_RESULT_TYPE.MY_WIN_FOURCARD }, _) => "총통 승리!",
        (_, >= RecordScore and var score) when score > Snapshot.TotalWinScore => "최고 신기록 승리!",
        _ when Snapshot.WinningStreak >= RecordStreak && Snapshot.WinningStreak > Snapshot.TotalWinningStreak => "최고 연속 승리!",
        (_, >= GreatScore) => "대박 승리!",
        ({ isAllin: true }, _) => "올인 승리!",
        _ => Snapshot.TodayFirstWin ? "오늘 첫 승리!" : "승리!",
    };

    protected override int SetBadge()
    {
        _resultPopupBadge?.SetBadgeInit();
        var score = WinnerScore.TotalScore;
        var word = ResultBadge_Base.RecordWord(score, Snapshot.TotalWinScore, Snapshot.TodayBestScore);
        // A record word alone is not enough: a low score can be a best of its kind, but it gets no
        // badge below RecordScore.
        if (score >= RecordScore && word is not null)
        {
            _badgeBestScore.SetText($"<size=90%>{word}</size>{Environment.NewLine}<#fff600>최고점수!</color>");
            on.Add(_badgeBestScore);
        }

        if (score >= GreatScore)
        {
            _badgeSuperWin.SetText(score >= HugeScore ? "초대박승!" : "대박승!");
            on.Add(_badgeSuperWin);
        }

        if (Snapshot.WinningStreak >= NotableStreak)
        {
            _badgeWinningStreak.SetNumber(Snapshot.WinningStreak);
            // With two badges present the streak goes to the front, giving streak, best score,
            // super win. With one or none it goes to the end.
            on.Insert(on.Count >= 2 ? 0 : on.Count, _badgeWinningStreak);
        }

        // Depends on the final number of badges, so it must follow the last addition: X is -4 for
        // one or three badges and 0 for two.
        _badgeBestScore.Position = new(on.Count % 2 == 1 ? -4 : 0, 2);
        // Comparing with true catches both a holder that is missing, where the call yields null,
        // and an arrangement that fails. Either is only logged, and the count is still returned.
        if (_resultPopupBadge?.Arrange(on) != true)
            Debug.LogError("something wrong");
        return on.Count;
    }

    /// <summary>
    /// The file name carries the power of two: step 1 asks for txt_x2 and step 3 for txt_x8.
    /// </summary>
    private static Sprite? StepPicture(int step) => Resources.FindSprite($"Multipliers/txt_x{1 << step}", Theme.Palette);
}
