/*
 * Turns an already loaded list of achievement states into the rows of a sheet. The constructor
 * counts the unlocked entries for the heading, sorts the list and passes each entry with its
 * former position to RowOf, which picks a dated or a muted, numbered look. The body is built once,
 * so an unlock made while the sheet is open does not appear on it.
 */
using System.Globalization;
using Services.Providers;
using Services.Sheets;
using Stage.Graphics;
using Stage.Timing;
using Stage.Tree;
using Stage.Widgets;

namespace Services.Games;

/// <summary>Lists every achievement, the unlocked ones first.</summary>
public sealed class AchievementsSheet : LocalSheet<ScreenStatus>
{
    private const float Gap = 16;

    /// <summary>The half row shows that there is more to scroll to.</summary>
    private const float RowsInView = 7.5f;

    public AchievementsSheet(LocalAccount player, IReadOnlyList<AchievementState> achievements)
        : base("업적", ScreenStatus.ClosedByUser)
    {
        var unlocked = achievements.Count(state => state.UnlockedAt is not null);
        // Positions are taken before the sort, which is stable and puts false before true. If only
        // the third of three is unlocked, the rows are marked ★, 1, 2.
        var rows = achievements.Index().OrderBy(entry => entry.Item.UnlockedAt is null).Select(RowOf);
        Body =
        [
            SheetParts.Text($"{player.Name} · {achievements.Count}개 중 {unlocked}개 달성"),
            new ScrollView(new Column(Gap) { Children = [.. rows] })
            {
                Size = new(SheetParts.Width, RowsInView * (SheetParts.ListRowHeight + Gap)),
                Thumb = new Box(SheetParts.SoftInk.WithAlpha(120), cornerRadius: 4) { Width = 8 },
            },
            SheetParts.Buttons(SheetParts.PlainButton("닫기", () => Close(ScreenStatus.ClosedByUser))),
        ];
    }

    private static Node RowOf((int Index, AchievementState State) entry)
    {
        var (achievement, unlockedAt) = entry.State;
        // Stored times are in UTC, so the clock's offset decides the day shown: 20:00 UTC falls on
        // the next day at +09:00.
        var day = unlockedAt?.ToOffset(Clock.Now.Offset).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        var mark = day is null ? $"{entry.Index + 1}" : "★";
        return SheetParts.ListRow(mark, achievement.Title, achievement.Description, day ?? "", isMuted: day is null);
    }
}
