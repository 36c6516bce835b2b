using GostopApp.Screens.Results.Popups;

namespace GostopApp.Screens.Results.Offers;

/// <summary>
/// One set of the win popup's buttons: a multiplier for points or a video, or only a note, above the plain next game.
/// </summary>
public sealed class ResultPopupMultipleButton : Column
{
    private readonly OfferButton? nextGameMulCost;
    private readonly OfferButton? buttonAd;
    private readonly Image[] multipleSprite = [];
    private readonly Node? freeCount;
    private readonly Label? multipleFreeCountText;
    private readonly Node _btnNextGame;
    private readonly RewardedInterstitialButton _btnRewardedInterstitial = new();

    /// <summary>A set with nothing to sell.</summary>
    public ResultPopupMultipleButton(ResultPopup_Win popup, Node note) : base(gap: 22)
    {
        Active = false;
        Children = [note, _btnNextGame = ResultParts.NextButton(popup.OnNext), _btnRewardedInterstitial];
    }

    /// <summary>A set that sells a step under the given wording.</summary>
    public ResultPopupMultipleButton(ResultPopup_Win popup, string offer) : this(popup, new Row(gap: 24))
    {
        nextGameMulCost = OfferButton.ForPoints(offer, popup.OnMoney);
        buttonAd = OfferButton.ForVideo(offer, popup.OnVideo);
        multipleSprite = [nextGameMulCost.Picture, buttonAd.Picture];
        multipleFreeCountText = new(Theme.Strong);
        freeCount = nextGameMulCost.Add(new Panel(Theme.Bubble)
        {
            Anchor = Anchor.BottomLeft,
            Position = new(54, 58),
            Size = new(136, 66),
            Rotation = 8,
            Children = [multipleFreeCountText],
        });
        Children[0].Children = [nextGameMulCost, buttonAd];
    }

    public Node root => this;

    public void SetActive(bool active) => root.Active = active;

    public void SetActiveAd(bool active) => buttonAd?.Active = active;

    public void SetGameMulCost(string text) => nextGameMulCost?.Price = text;

    public void UpdateNextGameMulCost(bool changeTextColor, long cost) =>
        SetGameMulCost(OfferButton.PriceText(cost, !changeTextColor));

    public void UpdateFreeText(int maxMultipleFreeCount, int useMultipleFreeCount)
    {
        var left = maxMultipleFreeCount - useMultipleFreeCount;
        freeCount?.Active = left > 0 && maxMultipleFreeCount > 1;
        multipleFreeCountText?.Text = $"<color=#ff7a04><size=36><b>{left}</b><size=27><color=#9D4929>/{maxMultipleFreeCount}회";
        if (left > 0)
            SetGameMulCost("<color=#FFDF03>무료</color>");
    }

    public void UpdateSprite(Sprite? picture)
    {
        foreach (var image in multipleSprite)
            (image.Sprite, image.Active) = (picture, picture is not null);
    }

    /// <summary>When a video that pays points is due, its countdown takes the place of the plain button.</summary>
    public void SetRewardedInterstitial(Action callback)
    {
        _btnNextGame.Active = !GameData.ServiceData.CheckRewardedInterstital();
        if (_btnNextGame.Active)
            _btnRewardedInterstitial.Withdraw();
        else
            _btnRewardedInterstitial.Offer("Win : RI", callback);
    }

    public void StopRITimer() => _btnRewardedInterstitial.StopCountdown();
}
