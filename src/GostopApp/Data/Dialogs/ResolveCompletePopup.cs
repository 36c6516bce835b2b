/*
 * Tells the player which record was kept, with one button to go on. Open fills in the title and
 * the record, and its task carries a bool that ResultOf sets to true whatever the button.
 * LoadFinishLevel is the record view's callback for its level node.
 */
namespace GostopApp.Data.Dialogs;

/// <summary>Announces the record that play goes on with.</summary>
public sealed class ResolveCompletePopup : ResolvePopup<bool>
{
    private readonly UserInfoUi userInfoUi;
    private readonly PopupButton okButton = new(text: "계속하기");
    private readonly Label resolveLabel = new(Theme.Heading);

    public ResolveCompletePopup() => Add(DialogLayout.Frame(
        "선택 완료",
        900,
        resolveLabel,
        userInfoUi = new(600, LoadFinishLevel),
        new Row(gap: 12) { Children = [Icons.Check.At(56), new Label(Theme.Strong, "이 기록으로 이어서 플레이합니다.")] },
        okButton));

    public static StaticPopupTemplate Template { get; } = new("GlobalPopup/ResolveCompletePopup");

    public Task<bool> Open(bool isCurrent, RemoteUserInfo userInfo) => Ask(() =>
    {
        resolveLabel.Text = TitleOf(isCurrent);
        userInfoUi.Refresh(userInfo);
        okButton.ButtonType = POPUP_BUTTON_TYPE.OK;
    });

    /// <summary>
    /// The back key stands in for the only button, but no button is passed on while IsOnClickNull
    /// holds.
    /// </summary>
    public override void OnClickBackKey()
    {
        Debug.LogDebug("Popup has no backkey behavior button");
        PressForBackKey(IsOnClickNull ? null : okButton);
    }

    public void LoadFinishLevel(Node? loaded) => userInfoUi.TakeLevel(loaded, "RunTimeLoad Failed : LoadFinishLocalUser");

    /// <summary>
    /// There is nothing to choose here, so the result says only that the popup was answered.
    /// </summary>
    protected override bool ResultOf(POPUP_BUTTON_TYPE buttonType) => true;
}
