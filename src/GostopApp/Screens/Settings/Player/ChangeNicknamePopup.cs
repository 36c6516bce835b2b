namespace GostopApp.Screens.Settings.Player;

/// <summary>Takes a new nickname. Whether it will do is for the receiver to say.</summary>
public sealed class ChangeNicknamePopup : SimpleBasePopup
{
    private readonly TextField _inputField = Inputs.Field(700, "새 닉네임");
    private Popup? _refusal;

    public ChangeNicknamePopup()
    {
        var ok = Listed(new(POPUP_BUTTON_TYPE.OK, "확인"));

        // Room beyond the ten that are allowed: a name that is too long is refused with a reason, not cut short.
        _inputField.MaxLength = 16;
        _inputField.Submitted += _ =>
        {
            if (!CloseRefusal())
                OBB_OnClickButton(ok);
        };
        _inputField.Changed += _ => CloseRefusal();

        var hint = new Label(Theme.Small, "한글, 영문, 숫자로 10자까지 쓸 수 있습니다.");
        _inputField.KeptInView = hint;
        var frame = Add(new DialogFrame("닉네임 변경", new(900, 660)));
        frame.Content.Add(new Column(gap: 24)
        {
            Children =
            [
                new Label(Theme.Strong, "새 닉네임을 입력해 주세요."),
                _inputField,
                hint,
                new Row(gap: 28) { Padding = new(0, 20, 0, 0), Children = [Listed(new(POPUP_BUTTON_TYPE.CANCEL, "취소")), ok] },
            ],
        });
    }

    public Font Font => _inputField.Font;

    public string Nickname => _inputField.Text;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        _inputField.Text = GameData.UserInfo.nickName;
    }

    /// <summary>
    /// Keeps the keys for the field while a refusal stands over this popup: Enter closes the refusal, and so does typing,
    /// which goes on in the field. The field has the keys again once the refusal has gone, however it went.
    /// </summary>
    public void TypeOnUnder(Popup? refusal)
    {
        if (refusal is null)
            return;
        _refusal = refusal;
        refusal.Disabled += FocusIfShown;
        FocusIfShown();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _inputField.Focus();
        _inputField.SelectAll();
    }

    private bool CloseRefusal()
    {
        if (_refusal is not { IsLive: true, IsClosing: false } refusal)
            return false;
        refusal.OBB_OnClickButton(null);
        return true;
    }

    private void FocusIfShown()
    {
        if (_inputField.IsLive)
            _inputField.Focus();
    }
}
