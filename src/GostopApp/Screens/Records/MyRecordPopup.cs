/*
 * Shows the player's record in three blocks: all games on a plate, today's games as captioned
 * lines, and a grid of tiles for special hands. The constructor lays out the whole sheet around
 * labels and tiles held in fields, still without figures. OnStart then reads the record once and
 * writes into those fields, leaving the wins, losses and money to ShowGames. Later changes to the
 * record do not reach the open sheet by themselves.
 */
using static GostopApp.Foundation.Utilities.MoneyString;

namespace GostopApp.Screens.Records;

/// <summary>All games, today's games and the special hands won, as they stood when the sheet opened.</summary>
public sealed class MyRecordPopup : SimpleBasePopup
{
    private const float ContentWidth = 832;

    private readonly Label totalPlayCount = Figure(Theme.Lettering(Hue.Gold, 56), 440);
    private readonly Label totalWinLose = Figure(Theme.LightStrong, 440);
    private readonly Label totalWinLoseRate = Figure(Theme.Lettering(Hue.Gold, 56), 240);
    private readonly Label todayWinLose = Figure(Theme.Strong, 560);
    private readonly Label todayWinLoseRate = Figure(Theme.Strong, 560);
    private readonly Label todayDeltaMoney = Figure(Theme.Strong, 560);

    /// <summary>
    /// The grid in the constructor sets the order on screen, not these fields. A new tile needs a
    /// field, a place in that grid and a count in OnStart.
    /// </summary>
    private readonly FeatTile jjock = new("쪽", "Effects/lips");
    private readonly FeatTile ddadak = new("따닥", "Effects/burst");
    private readonly FeatTile bbuck = new("뻑", "Effects/dung");
    private readonly FeatTile kwang5 = new("오광", "Icons/crown");
    private readonly FeatTile godori = new("고도리", "Effects/bird");
    private readonly FeatTile hongdan = new("홍단", "Effects/ribbon_red");
    private readonly FeatTile chungdan = new("청단", "Effects/ribbon_blue");
    private readonly FeatTile chodan = new("초단", "Effects/ribbon_green");
    private readonly FeatTile kwangScore = new("광 점수", "Effects/bright");
    private readonly FeatTile stealPee = new("피 뺏기", "Icons/cards");

    public MyRecordPopup()
    {
        var frame = Add(new DialogFrame("내 기록", new(960, 1440), () => OBB_OnClickButton(null)));
        frame.Content.Add(new Column(gap: 20)
        {
            Children =
            [
                AllGames(),
                new Column(gap: 6)
                {
                    Padding = new(32, 22),
                    Children =
                    [
                        Panel.Behind(Theme.Inset),
                        Line("오늘 전적", todayWinLose),
                        Line("오늘 승률", todayWinLoseRate),
                        Line("오늘 손익", todayDeltaMoney),
                    ],
                },
                new Panel(Theme.Divider) { Width = ContentWidth },
                new Grid(columns: 2, gap: 12)
                {
                    Children = [jjock, ddadak, bbuck, stealPee, kwang5, kwangScore, godori, hongdan, chungdan, chodan],
                },
                Listed(new(POPUP_BUTTON_TYPE.OK, "확인")),
            ],
        });
    }

    /// <summary>
    /// The figures are filled in here and not in the constructor, so building the sheet does not
    /// touch the user's record.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        var record = GameData.UserInfo.recordUserInfo;
        ShowGames(record);
        (jjock.Count, ddadak.Count, bbuck.Count) = (record.WinJjock, record.WinDdadak, record.WinBbuck);
        (kwang5.Count, kwangScore.Count, godori.Count) = (record.WinKwang5, record.WinKwangScore, record.WinGodori);
        (hongdan.Count, chungdan.Count, chodan.Count) = (record.WinHongdan, record.WinChungdan, record.WinChodan);
        stealPee.Count = record.TotalPeeSteal;
    }

    /// <summary>
    /// Figures stay on one line and have a limited width, because their length depends on the
    /// player's numbers.
    /// </summary>
    private static Label Figure(TextStyle style, float room) => new(style) { Wrap = false, MaxWidth = room };

    /// <summary>
    /// Takes over the label it is given by docking it to the right, so each figure can serve in one
    /// line only.
    /// </summary>
    private static Node Line(string caption, Label figure)
    {
        figure.Dock = Anchor.Right;
        var name = new Label(Theme.Body with { Size = 34, Color = Theme.SoftInk }, caption) { Dock = Anchor.Left };
        // The 64 is the column's side padding of 32 taken twice, so a line is 832 - 64 = 768 wide
        // and fits inside the inset panel. Change both together.
        return new() { Size = new(ContentWidth - 64, 56), Children = [name, figure] };
    }

    /// <summary>
    /// Places the labels held in fields, which lets ShowGames write to them later without searching
    /// the tree.
    /// </summary>
    private Panel AllGames() => new(Theme.Plate)
    {
        Size = new(ContentWidth, 190),
        Children =
        [
            new Row(gap: 20)
            {
                Dock = Anchor.Left,
                X = 32,
                Children =
                [
                    Icons.Trophy.At(96),
                    new Column(gap: 4) { Align = Alignment.Start, Children = [totalPlayCount, totalWinLose] },
                ],
            },
            new Column { X = 282, Children = [new Label(Theme.LightSmall, "통산 승률"), totalWinLoseRate] },
        ],
    };

    private void ShowGames(RecordUserInfo record)
    {
        // The counts are kept in 32 bits, and their sum may not fit.
        var (wins, losses) = ((long)record.TotalWin, (long)record.TotalLose);
        // Both operands are already long: 2,000,000,000 wins and 1,000,000,000 losses add up to
        // 3,000,000,000, past the int limit of 2,147,483,647.
        totalPlayCount.Text = $"총 {getNumberSeparator(wins + losses)}전";
        totalWinLose.Text = $"{getNumberSeparator(wins)}승 / {getNumberSeparator(losses)}패";
        // 30 wins and 10 losses give 75.00%; with no games at all WinRate returns 0 instead of
        // dividing by zero, and the text is 0.00%.
        totalWinLoseRate.Text = WinRate.Text(wins, losses);

        (wins, losses) = (record.TodayWin, record.TodayLose);
        // The same two long variables now hold today's counts, so this sum is widened too. Text
        // about all games must be written before they are reassigned.
        todayWinLose.Text =
            $"{getNumberSeparator(wins + losses)}전 ({getNumberSeparator(wins)}승/{getNumberSeparator(losses)}패)";
        todayWinLoseRate.Text = WinRate.Text(wins, losses);
        todayDeltaMoney.Text = getDivMoneyString(record.TodayDeltaMoney, 2, Space: false, eSTRMONEY_TYPE.GOLD);
        // A day that ends even, or without play, gets the neutral ink.
        todayDeltaMoney.Color = record.TodayDeltaMoney switch { > 0 => Theme.Gain, < 0 => Theme.Loss, _ => Theme.Ink };
    }
}
