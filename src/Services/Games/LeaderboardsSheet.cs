/*
 * Shows two views on one sheet by replacing Body: ShowAll lists the boards, and ShowBoard lists
 * the standings of one. The buttons on each view lead to the other, and the constructor picks the
 * view to start with. Both draw on the rankings passed in, so going back and forth reads nothing
 * again and scores reported meanwhile stay unseen.
 */
using System.Globalization;
using Services.Providers;
using Services.Sheets;
using Stage.Tree;
using Stage.Widgets;

namespace Services.Games;

/// <summary>Lists the boards with the player's place on each; choosing one shows everybody on it.</summary>
public sealed class LeaderboardsSheet : LocalSheet<ScreenStatus>
{
    private const string NoScore = "아직 기록이 없습니다";

    private readonly LocalAccount _player;
    private readonly IReadOnlyList<Ranking> _rankings;

    /// <param name="first">The board to open on, if any.</param>
    public LeaderboardsSheet(LocalAccount player, IReadOnlyList<Ranking> rankings, Ranking? first)
        : base("순위표", ScreenStatus.ClosedByUser)
    {
        (_player, _rankings) = (player, rankings);
        if (first is null)
            ShowAll();
        else
            ShowBoard(first);
    }

    /// <summary>
    /// Groups digits the same way in every culture: 1234567 becomes 1,234,567, followed directly by
    /// the board's unit.
    /// </summary>
    private static string ScoreOf(Ranking ranking, Standing standing) =>
        string.Create(CultureInfo.InvariantCulture, $"{standing.Score:N0}{ranking.Board.Unit}");

    private void ShowAll() => Body =
    [
        SheetParts.Text($"{_player.Name} · 이 기기의 계정끼리 겨룹니다"),
        .. _rankings.Select(ranking => new Button(() => ShowBoard(ranking)) { Children = [Summary(ranking)] }),
        SheetParts.Buttons(CloseButton()),
    ];

    /// <summary>
    /// A board without standings would show no rows at all, so its heading carries the no-score
    /// text instead.
    /// </summary>
    private void ShowBoard(Ranking ranking) => Body =
    [
        SheetParts.Text(ranking.Standings.Count > 0 ? ranking.Board.Title : $"{ranking.Board.Title} · {NoScore}"),
        .. ranking.Standings.Select(standing => RowOf(ranking, standing)),
        SheetParts.Buttons(SheetParts.PlainButton("전체 보기", ShowAll), CloseButton()),
    ];

    /// <summary>
    /// An account without a score has no standing in the ranking, and so gets a muted row without a
    /// place.
    /// </summary>
    private Node Summary(Ranking ranking) => ranking.Standings.FirstOrDefault(standing => standing.Account == _player) is { } own
        ? SheetParts.ListRow("★", ranking.Board.Title, ScoreOf(ranking, own), $"{ranking.PlaceOf(own)}위")
        : SheetParts.ListRow("★", ranking.Board.Title, NoScore, isMuted: true);

    private Node RowOf(Ranking ranking, Standing standing)
    {
        // Muting is reversed here: everybody else's row is muted, so that the player's own stands
        // out.
        var isOwn = standing.Account == _player;
        return SheetParts.ListRow(
            $"{ranking.PlaceOf(standing)}", standing.Account.Name, ScoreOf(ranking, standing), isOwn ? "나" : "", isMuted: !isOwn);
    }

    private Button CloseButton() => SheetParts.PlainButton("닫기", () => Close(ScreenStatus.ClosedByUser));
}
