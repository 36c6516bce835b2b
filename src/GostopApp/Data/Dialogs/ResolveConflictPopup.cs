/*
 * Lets the player settle a conflict between two copies of the play record. Open shows both copies,
 * works out which is later and keeps that in isRemoteLater, from which Present dresses the two
 * options. The buttons report only OK or CANCEL, so ResultOf needs the same flag to turn a press
 * back into a copy. The flag must therefore stay as Open set it until the answer is in.
 */
namespace GostopApp.Data.Dialogs;

/// <summary>Shows the device's record beside the server's and lets the player pick one.</summary>
public sealed class ResolveConflictPopup : ResolvePopup<ResolveConflict>
{
    /// <summary>
    /// Two records and the gap of 20 between them take 444 + 20 + 444 = 908, which has to fit into
    /// the frame's 1040 together with its margins.
    /// </summary>
    private const float RecordWidth = 444;

    private readonly UserInfoUi localUserInfoUi;
    private readonly UserInfoUi remoteUserInfoUi;
    private readonly Label localTitle = new(Theme.Heading);
    private readonly Label remoteTitle = new(Theme.Heading);
    private readonly PopupButton localButton = new() { Width = 400 };
    private readonly PopupButton remoteButton = new() { Width = 400 };

    // The later copy is the current record and takes the prominent OK button, whichever place holds it.
    private bool isRemoteLater;

    public ResolveConflictPopup()
    {
        // Both views must exist before the frame is built, since Option places them in its
        // columns. Each has its own callback, so that a loaded level lands in the right view.
        localUserInfoUi = new(RecordWidth, LoadFinishLocalLevel);
        remoteUserInfoUi = new(RecordWidth, LoadFinishRemoteLevel);
        Add(DialogLayout.Frame(
            "플레이 기록 선택",
            1040,
            new Label(Theme.Body, "이 기기와 서버의 플레이 기록이 서로 다릅니다.\n<b>이어서 플레이할 기록을 골라 주세요.</b>"),
            new Row(gap: 20)
            {
                Children =
                [
                    Option(localTitle, Icons.Device, "이 기기에 저장됨", localUserInfoUi, localButton),
                    Option(remoteTitle, Icons.Cloud, "서버에 저장됨", remoteUserInfoUi, remoteButton),
                ],
            }));
    }

    public static StaticPopupTemplate Template { get; } = new("GlobalPopup/ResolveConflictPopup");

    public Task<ResolveConflict> Open(RemoteUserInfo local, RemoteUserInfo remote) => Ask(() =>
    {
        Debug.LogVerb($"local : {local.ToJson()}");
        Debug.LogVerb($"remote : {remote.ToJson()}");
        localUserInfoUi.Refresh(local);
        remoteUserInfoUi.Refresh(remote);
        // When the remote copy is not later, the local one counts as current.
        isRemoteLater = remote.IsLaterThan(local);
        // The two calls get opposite flags, so exactly one button is OK and the other CANCEL. With
        // equal types ResultOf could not tell the copies apart.
        Present(localTitle, localButton, isCurrent: !isRemoteLater);
        Present(remoteTitle, remoteButton, isCurrent: isRemoteLater);
    });

    /// <summary>The button that picks <paramref name="copy"/>.</summary>
    public POPUP_BUTTON_TYPE ButtonTypeOf(ResolveConflict copy) =>
        (copy == ResolveConflict.UseRemote) == isRemoteLater ? POPUP_BUTTON_TYPE.OK : POPUP_BUTTON_TYPE.CANCEL;

    /// <summary>Does nothing: either button gives up one copy's progress, which only a click may do.</summary>
    public override void OnClickBackKey()
    {
    }

    public void LoadFinishLocalLevel(Node? loaded) => localUserInfoUi.TakeLevel(loaded, "RunTimeLoad Failed ");

    public void LoadFinishRemoteLevel(Node? loaded) => remoteUserInfoUi.TakeLevel(loaded, "RunTimeLoad Failed");

    /// <summary>
    /// Reverses ButtonTypeOf for the two copies. If the remote copy is later, OK gives UseRemote
    /// and CANCEL gives UseLocal; if not, the two swap. Any other button type picks neither copy
    /// and gives ByPass.
    /// </summary>
    protected override ResolveConflict ResultOf(POPUP_BUTTON_TYPE buttonType) => buttonType switch
    {
        POPUP_BUTTON_TYPE.OK => isRemoteLater ? ResolveConflict.UseRemote : ResolveConflict.UseLocal,
        POPUP_BUTTON_TYPE.CANCEL => isRemoteLater ? ResolveConflict.UseLocal : ResolveConflict.UseRemote,
        _ => ResolveConflict.ByPass,
    };

    /// <summary>
    /// Title, button text and button type follow from the one flag, so the wording cannot disagree
    /// with the type that decides the answer.
    /// </summary>
    private static void Present(Label title, PopupButton button, bool isCurrent)
    {
        title.Text = TitleOf(isCurrent);
        button.Text = isCurrent ? "현재 기록 선택" : "이전 기록 선택";
        button.ButtonType = isCurrent ? POPUP_BUTTON_TYPE.OK : POPUP_BUTTON_TYPE.CANCEL;
    }

    /// <summary>
    /// Both copies go through this one layout, which keeps their rows level with each other for
    /// comparison.
    /// </summary>
    private static Column Option(Label title, Sprite icon, string place, Node record, Node button) => new(gap: 14)
    {
        Padding = new(0, 12, 0, 0),
        Children =
        [
            title,
            new Row(gap: 8) { Children = [icon.At(44), new Label(Theme.Small, place)] },
            record,
            new Node { Height = 4 },
            button,
        ],
    };
}
