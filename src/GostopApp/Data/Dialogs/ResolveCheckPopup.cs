/*
 * Asks for a last confirmation of the picked record and answers with the type of the pressed
 * button. Open fills in the title and the record, and gives the two buttons the types that
 * ResultOf passes on unchanged. The record view gets LoadFinishLevel as its callback, which hands
 * the loaded level node back to that view.
 */
namespace GostopApp.Data.Dialogs;

/// <summary>Shows the picked record again and asks whether the other may go.</summary>
public sealed class ResolveCheckPopup : ResolvePopup<POPUP_BUTTON_TYPE>
{
    private readonly UserInfoUi userInfoUi;
    private readonly PopupButton okButton = new(text: "확인");
    private readonly PopupButton cancelButton = new(text: "다시 선택");
    private readonly Label resolveLabel = new(Theme.Heading);

    public ResolveCheckPopup() => Add(DialogLayout.Frame(
        "기록 확인",
        900,
        resolveLabel,
        userInfoUi = new(600, LoadFinishLevel),
        new Label(Theme.Body, "<b>이 기록으로 계속할까요?</b>\n고르지 않은 기록은 되돌릴 수 없습니다."),
        new Row(gap: 28) { Children = [cancelButton, okButton] }));

    public static StaticPopupTemplate Template { get; } = new("GlobalPopup/ResolveCheckPopup");

    public Task<POPUP_BUTTON_TYPE> Open(bool isCurrent, RemoteUserInfo userInfo) => Ask(() =>
    {
        resolveLabel.Text = TitleOf(isCurrent, currentColor: "#bc2209");
        userInfoUi.Refresh(userInfo);
        okButton.ButtonType = POPUP_BUTTON_TYPE.OK;
        cancelButton.ButtonType = POPUP_BUTTON_TYPE.CANCEL;
    });

    /// <summary>
    /// Backing out gives the same answer as the cancel button, so it cannot confirm the pick. The
    /// answer is given before the popup closes.
    /// </summary>
    public override void OnClickBackKey()
    {
        Answer(POPUP_BUTTON_TYPE.CANCEL);
        ClosePopup();
    }

    public void LoadFinishLevel(Node? loaded) => userInfoUi.TakeLevel(loaded, "RunTimeLoad Failed : LoadFinishLocalUser");

    protected override POPUP_BUTTON_TYPE ResultOf(POPUP_BUTTON_TYPE buttonType) => buttonType;
}
