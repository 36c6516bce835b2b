/*
 * Lets a player without money choose between a basic grant and a larger-worded offer paid by a
 * video. Open registers the popup for the back key and fills in both amounts, and Close takes the
 * registration back. Both choices end in Revive, which closes the popup and completes the task
 * with false for the grant or true for the video.
 */
namespace GostopApp.Screens.Results.Popups;

/// <summary>Offers new money to a player who has none. Its value tells whether a video paid for it.</summary>
public sealed class ResultPopup_Revive : ResultPopup<bool>
{
    private readonly Label _videoMoney = MoneyLabel();
    private readonly Label _normalMoney = MoneyLabel();
    private readonly Label _description = new(Theme.Heading with { Size = 56 });
    private readonly RuntimeActive_Component[] _runtimeActiveLIst;

    public ResultPopup_Revive()
    {
        var size = new Vector2(360, 116);
        var normal = Option("기본 지원금", Icons.Coin, _normalMoney, Buttons.Primary("부활하기", OnRevive, size));
        var video = Option("잃은 돈 되찾기", Icons.Pouch, _videoMoney, Buttons.Accent("광고 보기", OnVideo, size, Icons.Video));
        // Only the video option depends on a condition, so the basic grant stays on offer whatever
        // the condition says.
        _runtimeActiveLIst = [RuntimeActive_Component.When(ProjectCondition.WithAdvertising, video)];

        var portrait = Avatars.Player.At(170);
        portrait.Add(new Image("Effects/tear") { Size = new(36, 50), Position = new(46, -14) });
        var frame = new DialogFrame("올인", new(980, 960));
        frame.Content.Add(new Column(gap: 40)
        {
            Children =
            [
                new Row(gap: 36) { Children = [portrait, _description] },
                new Row(gap: 20) { Children = [normal, .. _runtimeActiveLIst] },
            ],
        });
        Children = [new PopupBG(), frame];
        new Animator(this).Add("Open", new Clip()
            .Opacity(this, (0, 0), (0.15f, 1))
            .Zoom(frame, (0, 0.8f), (0.3f, 1, Ease.OutBack)));
    }

    public override Task<bool> Open()
    {
        // Every registration needs the matching removal in Close, or the back key would go on
        // addressing a popup that is gone.
        BackKeyController.Instance.RegistBackKey(BackKeyTargetType.Popup, BackKeyType.Wait, this);
        _videoMoney.Text = MoneyText(GameData.ServiceData.ReviveVideoMoney);
        _normalMoney.Text = MoneyText(GameData.ServiceData.ReviveNormalMoney);
        _description.Text = ORV_Environment.isVimbo ? "부활하시겠습니까?" : "어떻게\n부활하시겠습니까?";
        foreach (var condition in _runtimeActiveLIst)
            condition.UpdateActive();
        return base.Open();
    }

    public override void Close()
    {
        BackKeyController.Instance.UnRegistBackKey(this);
        base.Close();
    }

    public void OnRevive() => Revive(false);

    /// <summary>
    /// Revive(true) is handed over as a callback, so the click by itself neither closes the popup
    /// nor sets a result. Nothing here awaits the video's task, hence Forget.
    /// </summary>
    public void OnVideo() => WatchVideo(AdMobController.BankruptPlacement, how: null, () => Revive(true)).Forget();

    public void Revive(bool rewardedVideo)
    {
        // Closing comes first, so that whoever awaits the result goes on with the popup closed and
        // the back key released.
        Close();
        SetResult(rewardedVideo);
    }

    private static string MoneyText(long money) => MoneyString.getDivMoneyString(money, 2, false, eSTRMONEY_TYPE.GOLD);

    /// <summary>
    /// The fixed box without wrapping keeps a long amount on one line and both options equally laid
    /// out.
    /// </summary>
    private static Label MoneyLabel() => new(Theme.Money with { Size = 60 }) { Size = new(360, 84), Wrap = false };

    private static Column Option(string caption, Sprite icon, Label money, TextButton button) => new(gap: 16)
    {
        Size = new(410, 520),
        Children = [Panel.Behind(Theme.Plate), new Label(Theme.LightStrong, caption), icon.At(140), money, button.WithSound()],
    };
}
