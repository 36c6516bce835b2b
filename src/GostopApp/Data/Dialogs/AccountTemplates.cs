/*
 * Ties the templates of the account dialogs to the code that builds them, and holds the account
 * popup's wording. Register hands over factories and builds no popup itself, so it has to run
 * before a template can create its dialog.
 */
using static GostopApp.Data.Dialogs.AccountPopup.AccountPopupType;

namespace GostopApp.Data.Dialogs;

/// <summary>The save-conflict popups, and the wording of the account popup.</summary>
public static class AccountTemplates
{
    public static void Register()
    {
        ResolveConflictPopup.Template.implPopupTemplate.Register(() => new ResolveConflictPopup());
        ResolveCheckPopup.Template.implPopupTemplate.Register(() => new ResolveCheckPopup());
        ResolveCompletePopup.Template.implPopupTemplate.Register(() => new ResolveCompletePopup());
        // Messages is called inside the factory, so each popup gets groups of its own: their nodes
        // become part of that popup's frame, and UpdateMessage overwrites the placeholders in
        // their labels.
        AccountPopup.Template.Register(() => new AccountPopup(Messages()));
    }

    /// <summary>
    /// Holds one entry for each AccountPopupType, because the popup finds its group by type. An
    /// entry without DisableText ends up with a single button.
    /// </summary>
    private static AccountGroup[] Messages() =>
    [
        new(AccountDeleteConfirm, "계정 삭제", Icons.Trash, "계정을 삭제하시겠습니까?", "머니, 포인트, 레벨과 전적이 모두 지워지며\n다시 되돌릴 수 없습니다.")
        {
            EnableText = "계속",
            DisableText = "취소",
        },
        new(AccountDeleteInfoDetail, "계정 삭제", Icons.Warning, "아래 {0} 계정을\n정말 삭제하시겠습니까?",
            "<b>회원 번호</b>\n{1}\n<b>연동 계정{2}</b>\n{3}")
        {
            EnableText = "삭제",
            DisableText = "취소",
        },
        new(AccountDeleteFinish, "계정 삭제", Icons.Check, "계정이 삭제되었습니다.", "그동안 함께해 주셔서 감사합니다.\n게임을 종료합니다.")
        {
            EnableText = "확인",
        },
        new(AccountSignOutConfirm, "로그아웃", Icons.Logout, "로그아웃하시겠습니까?",
            "연동한 계정으로 다시 로그인하면\n이어서 플레이할 수 있습니다.\n게스트 계정의 기록은 되찾을 수 없습니다.")
        {
            EnableText = "로그아웃",
            DisableText = "취소",
        },
        new(AccountSingOutFinish, "로그아웃", Icons.Check, "로그아웃되었습니다.", "게임을 종료합니다.") { EnableText = "확인" },
        new(NetworkError, "연결 실패", Icons.Network, "네트워크에 연결할 수 없습니다.", "연결 상태를 확인하고\n다시 시도해 주세요.") { EnableText = "확인" },
    ];
}
