/*
 * Builds the three sheets that LocalAppStore awaits in turn: the offer, the progress of an
 * immediate update and the closing notice. Each method returns the task of the sheet it shows, so
 * the caller goes on only once that sheet has closed.
 */
using Services.Sheets;
using Stage.Animation;
using Stage.Graphics;
using Stage.Timing;
using Stage.Tree;
using static Services.Sheets.SheetParts;

namespace Services.Store;

/// <summary>What the local store shows in the course of an update.</summary>
internal static class UpdateSheets
{
    private const float BarHeight = 28;

    /// <summary>Answers whether the player wants the update.</summary>
    public static Task<bool> Offer(int versionCode, UpdateKind kind)
    {
        // Held in a variable first because the buttons in its body have to close it. Dismissing it
        // counts as declining.
        var sheet = new LocalSheet<bool>("업데이트가 있습니다", dismissed: false);
        sheet.Body =
        [
            Text(kind == UpdateKind.Immediate ? "게임을 계속하려면 업데이트해야 합니다." : "내려받는 동안에도 게임을 계속할 수 있습니다."),
            ListRow("↓", "새 버전", "로컬 스토어", $"{versionCode / 100}.{versionCode % 100}"),
            Buttons(PlainButton("취소", () => sheet.Close(false)), PrimaryButton("업데이트", () => sheet.Close(true))),
        ];
        return sheet.Show();
    }

    public static Task Download(float seconds)
    {
        // The bar starts as wide as it is high and grows from there to the full width.
        var fill = new Box(Accent, BarHeight / 2) { Dock = Anchor.Left, Size = new(BarHeight) };
        var sheet = new LocalSheet<bool>("업데이트 내려받는 중", dismissed: false)
        {
            CanDismiss = false,
            Body = [Text("잠시만 기다려 주세요."), new Box(Well, BarHeight / 2) { Size = new(Width, BarHeight), Children = [fill] }],
        };
        var closed = sheet.Show();
        fill.Animate(seconds, part => fill.Width = float.Lerp(BarHeight, Width, part));
        // The player cannot dismiss this sheet, so this timer, as long as the bar's animation, is
        // what closes it.
        sheet.After(seconds, () => sheet.Close(true));
        return closed;
    }

    public static Task Installed()
    {
        // Dismissing and pressing the button give the same answer, and the caller receives a plain
        // Task: either way it goes on to quit.
        var sheet = new LocalSheet<bool>("업데이트를 마쳤습니다", dismissed: true);
        sheet.Body =
        [
            Text("게임을 종료한 뒤 다시 실행해 주세요.\n로컬 스토어는 게임 파일을 바꾸지 않습니다."),
            Buttons(PrimaryButton("게임 종료", () => sheet.Close(true))),
        ];
        return sheet.Show();
    }
}
