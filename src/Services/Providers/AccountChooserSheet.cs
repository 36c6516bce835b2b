/*
 * Builds one button for each local account, and closes with the account whose button is pressed,
 * or with null from the cancel button or a dismissal.
 */
using Services.Sheets;
using Stage.Widgets;

namespace Services.Providers;

/// <summary>Lets the player pick one of the local accounts. Backing out answers null.</summary>
public sealed class AccountChooserSheet : LocalSheet<LocalAccount?>
{
    public AccountChooserSheet(string title)
        : base(title, dismissed: null)
    {
        Body =
        [
            SheetParts.Text("실제 계정 대신 쓸 로컬 계정을 골라 주세요.\n어떤 정보도 밖으로 전송되지 않습니다."),
            .. LocalAccount.All.Select(Choice),
            SheetParts.Buttons(SheetParts.PlainButton("취소", () => Close(null))),
        ];
    }

    /// <summary>
    /// Select supplies the index from 0, so the rows are numbered from 1.
    /// </summary>
    private Button Choice(LocalAccount account, int index) => new(() => Close(account))
    {
        Name = account.Email,
        Children = [SheetParts.ListRow($"{index + 1}", account.Name, account.Email)],
    };
}
