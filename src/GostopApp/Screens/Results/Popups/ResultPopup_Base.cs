using Gostop;
using GostopApp.Screens.Results.Badges;
using GostopApp.Screens.Results.MoneyText;
using GostopApp.Screens.Results.Offers;

namespace GostopApp.Screens.Results.Popups;

/// <summary>
/// What the win and lose popups share: a headline, badges, the money or the score's breakdown, and the choices.
/// </summary>
public abstract class ResultPopup_Base : ResultPopup<ResultPopup_Return>
{
    protected const int RecordScore = 50;
    protected const int GreatScore = 200;
    protected const int HugeScore = 400;
    protected const int NotableStreak = 3;

    private readonly Label _title;
    private readonly Label _moneyPerpoint = new(Theme.LightSmall with { Size = 34 });
    private readonly Label _scoreSimple = new(Theme.LightStrong with { Size = 42 }) { Wrap = false, MaxWidth = 570 };
    private readonly ScoreBreakdown _scoreDetail = new();
    private readonly Node _moneyView;
    private readonly Node _btnScoreSimple;
    private readonly Node _btnScoreDetail;
    private bool _showSimpleScore;

    /// <param name="hue">The colours of the title and the money.</param>
    /// <param name="crest">The picture that rises behind the title.</param>
    /// <param name="tip">What the day's first result says about its offer.</param>
    protected ResultPopup_Base(Hue hue, Node crest, string tip)
    {
        _modifyMoney = new(Theme.Lettering(hue, 124)) { MaxWidth = 650 };
        var money = new Row(gap: 16) { Children = [Icons.Coin.At(96), new ResultTextLayoutElement(_modifyMoney)] };
        _moneyView = new Column(gap: 14) { Children = [money, _moneyPerpoint] };
        _btnScoreSimple = ToggleButton("간단히", Icons.Up);
        _btnScoreDetail = ToggleButton("자세히", Icons.Down);
        ToolTip = new(tip);
        Choices = new(gap: 20) { Children = [ToolTip] };
        Sheet = new(hue, crest, BadgeSlot, ScoreCard(), Choices);
        _title = Sheet.Title;
        Children = [Sheet];
        _resultPopupAnimation = new(this, Sheet.Entrance(Choices));
    }

    public ResultToolTip ToolTip { get; }

    protected static Score WinnerScore => GameData.Result.winnerScore;

    /// <summary>The statistics of before this game; the present ones when the screen is only rehearsed.</summary>
    protected static RecordUserInfo Snapshot => ResultLayer.Instance.SnapshotRecord ?? GameData.UserInfo.recordUserInfo;

    protected Label _modifyMoney { get; }

    protected ResultPopupAnimation _resultPopupAnimation { get; }

    protected ResultSheet Sheet { get; }

    /// <summary>The room for the badges, which closes up when there are none.</summary>
    protected Node BadgeSlot { get; } = new() { Size = new(ResultSheet.InnerWidth, ResultBadge_Base.Extent.Y - 20) };

    protected Column Choices { get; }

    /// <summary>The badges shown this time, in display order.</summary>
    protected List<ResultBadge_Base> on { get; } = [];

    protected virtual string modifySign => "";

    public override Task<ResultPopup_Return> Open()
    {
        if (GetTitle() is { Length: > 0 } title)
            _title.Text = title;

        var result = GameData.Result;
        var stake = MoneyString.getDivMoneyString(GameData.BotLevelData.GetBotLevel().Mpp, 1, false, eSTRMONEY_TYPE.GOLD);
        var money = MoneyString.getDivMoneyString(result.deltaMoney, 2, true, eSTRMONEY_TYPE.GOLD);
        _moneyPerpoint.Text = $"점 {stake}";
        _modifyMoney.Text = ScoreText.ConvertMoneyStringToPlusMoneyFormat(modifySign + money);
        _scoreSimple.Text = ScoreText.GetSimpleScoreText(WinnerScore);
        _scoreDetail.Text = ScoreText.GetDetailScoreText(result.gameResultType, WinnerScore);
        ShowScoreView(simple: true);
        return base.Open();
    }

    public virtual void OnNext() => SetResult(ResultPopup_Return.None);

    public virtual void OnVideo()
    {
    }

    /// <summary>Shows the price of the offer as the player's points stand now.</summary>
    public abstract void SetPoint();

    public void OnScoreViewToggle() => ShowScoreView(!_showSimpleScore);

    protected override void InitActive()
    {
        foreach (var badge in on)
            badge.Active = false;
        on.Clear();
        BadgeSlot.Active = true;
        BadgeSlot.Active = SetBadge() > 0;
    }

    protected virtual string GetTitle() => "";

    /// <summary>Shows the badges that this result has earned, and answers their number.</summary>
    protected virtual int SetBadge() => 0;

    protected void PayWithPoints(bool canPay)
    {
        if (canPay)
            SetResult(ResultPopup_Return.UsePoint);
        else
            InGamePopupList.instance.OpenPointLowPopup();
    }

    protected void PayWithVideo(string placement, string? how = null) =>
        WatchVideo(placement, how, () => SetResult(ResultPopup_Return.ViewAD)).Forget();

    private void ShowScoreView(bool simple)
    {
        _showSimpleScore = _moneyView.Active = _btnScoreDetail.Active = simple;
        _scoreDetail.Active = _btnScoreSimple.Active = !simple;
    }

    private Node ScoreCard() => new Column(gap: 12)
    {
        Children =
        [
            new Node { Size = ScoreBreakdown.Room, Children = [_moneyView, _scoreDetail] },
            new Panel(Theme.Chip)
            {
                Size = new(ResultSheet.InnerWidth, 96),
                Children = [new Node { X = -100, Children = [_scoreSimple] }, _btnScoreSimple, _btnScoreDetail],
            },
        ],
    };

    private TextButton ToggleButton(string text, Sprite icon)
    {
        var button = Buttons.Plain(text, OnScoreViewToggle, new(204, 80), icon).WithSound();
        (button.Dock, button.X) = (Anchor.Right, -8);
        return button;
    }
}
