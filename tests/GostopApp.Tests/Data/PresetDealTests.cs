/*
 * Checks how BalanceTanManager chooses a prepared deal and how that deal becomes a card order.
 * SetLists supplies a normal and a low list, and Pick asks for one deal and returns its name,
 * while the reason for the choice is left in BotPanDefine.tanType. A fresh profile draws from the
 * low list, which is why several tests leave the normal one empty.
 */
using Gostop;
using static GostopApp.Data.Balance.BOT_TAN_TYPE;

namespace GostopApp.Tests.Data;

public sealed class PresetDealTests
{
    /// <summary>
    /// The level bounds are stored with the larger first, and the cases expect the rule to hold at
    /// 5 and 7 but not at 4 or 8. Rule "two" is inactive, so a losing streak of 2 falls through to
    /// a random deal.
    /// </summary>
    private const string Rules = """
        {"condition_level":{"minLevel":7,"maxLevel":5,"tanRate":0,"active":true},
         "one":{"losingStreak":1,"tanRate":99,"active":true},"two":{"losingStreak":2,"tanRate":99,"active":false}}
        """;

    private static BalanceTanManager Picker => BalanceTanManager.Instance;

    [Fact]
    public void The_first_rule_that_holds_names_the_deal() => Device.PlayOnce(_ =>
    {
        Picker.SetLists(Deals("normal", "1"), Deals("low", "1"));
        GameData.BotTanData.ParseJson(Json.Deserialize(Rules));
        // The rows show the precedence: at level 5 the level rule wins although the streak is 1.
        // At level 10 the win rate decides, with a limit that depends on difficulty: for Middle,
        // 44 wins in 50 games (88%) still bring a prepared deal and 45 (90%) do not, while Low
        // accepts 45 and High refuses 44.
        const DIFFICULTY_LEVEL Low = DIFFICULTY_LEVEL.Low, Middle = DIFFICULTY_LEVEL.Middle, High = DIFFICULTY_LEVEL.High;
        (int Level, int Wins, int LosingStreak, DIFFICULTY_LEVEL Difficulty, BOT_TAN_TYPE Kind, string Name)[] cases =
        [
            (3, 50, 0, High, BalanceTanWinRate, "low0"), (4, 50, 0, Middle, BOT_TAN_TYPE.Random, ""),
            (5, 50, 1, Middle, BalanceTanLevel, "normal0"), (7, 50, 0, Middle, BalanceTanLevel, "normal0"),
            (8, 50, 1, Middle, BalanceTanLosing, "normal0"), (8, 50, 2, Middle, BOT_TAN_TYPE.Random, ""),
            (8, 50, 3, Middle, BalanceTanLosing, "normal0"),
            (10, 44, 0, Middle, BalanceTanWinRate, "normal0"), (10, 45, 0, Middle, BOT_TAN_TYPE.Random, ""),
            (10, 45, 0, Low, BalanceTanWinRate, "normal0"), (10, 44, 0, High, BOT_TAN_TYPE.Random, ""),
        ];

        var (profile, record) = (GameData.UserInfo, GameData.UserInfo.recordUserInfo);
        profile.playCount = 50;
        foreach (var row in cases)
        {
            (profile.level, record.TotalWin, record.LosingStreak) = (row.Level, row.Wins, row.LosingStreak);
            GameData.SettingData.DifficultyLevel.Value = row.Difficulty;
            var name = Pick(USER_PHASE.MY);
            // The expected row is compared with a copy that carries the actual kind and name, so a
            // failure prints the whole case.
            Assert.Equal(row, row with { Kind = BotPanDefine.Instance.tanType, Name = name });
        }
    });

    [Fact]
    public void Deals_fit_the_starting_seat_and_repeat_only_when_they_run_out() => Device.PlayOnce(_ =>
    {
        // The digits at positions 3, 5 and 7 are 1, so only these deals fit a player who starts;
        // each round of three picks must use them all up.
        Picker.SetLists(Deals("", ""), Deals("", "0001010100"));

        for (var round = 0; round < 5; round++)
            Assert.Equal(["3", "5", "7"], Enumerable.Range(0, 3).Select(_ => Pick(USER_PHASE.MY)).Order());
    });

    [Fact]
    public void The_history_is_forgotten_at_four_fifths_of_the_list() => Device.PlayOnce(_ =>
    {
        Picker.SetLists(Deals("", ""), Deals("", "0000000000"));

        // Four fifths of ten deals is 8, so every chunk of 8 lies between two clearings of the
        // history.
        var rounds = Enumerable.Range(0, 8 * 20).Select(_ => Pick(USER_PHASE.OTHER)).Chunk(8).ToList();

        Assert.All(rounds, Assert.Distinct);
        // The first pick after a clearing may repeat one of the 8 just used. If picks are even,
        // the chance that none of the 19 pairs shows this is 0.2 to the power of 19.
        Assert.Contains(rounds.Zip(rounds.Skip(1)), pair => pair.First.Contains(pair.Second[0]));
    });

    [Theory]
    [InlineData("")]
    [InlineData("000")]
    public void Without_a_fitting_deal_the_house_shuffles(string starters) => Device.PlayOnce(_ =>
    {
        Picker.SetLists(Deals("", ""), Deals("low", starters));

        Assert.Null(Picker.GetBalanceTan(false, -1, USER_PHASE.MY).Deal);
        Assert.Equal(BOT_TAN_TYPE.Random, BotPanDefine.Instance.tanType);
    });

    [Fact]
    public void A_developer_can_force_any_deal_that_exists() => Device.PlayOnce(game =>
    {
        Picker.SetLists(Deals("normal", "10"), Deals("low", "11"));

        // The forced deal comes from the normal list and ignores the seat, as its digit is 0 while
        // the player starts. Tuple items are evaluated from left to right, so Pick runs before
        // tanType is read.
        Assert.Equal(("normal1", CheatBalanceTan), (Pick(USER_PHASE.MY, seed: 1), BotPanDefine.Instance.tanType));
        Assert.Equal(("", BOT_TAN_TYPE.Random), (Pick(USER_PHASE.MY, seed: 2), BotPanDefine.Instance.tanType));
        Assert.Equal(1, game.Log.ClaimErrors("Error Load Index : 2"));
    });

    [Fact]
    public void The_cards_go_to_the_house_in_dealing_order() => Device.PlayOnce(_ =>
    {
        // The four groups hold the indices 0-7, 8-17, 18-27 and 28-49, so each number in the
        // expected order reveals its group: 4 cards of the first, 5 of the third, 5 of the second,
        // then the same again.
        var stored = new BalanceTanData(Ids(0, 8), Ids(8, 10), Ids(18, 10), Ids(28, 22), "1", "in order");

        var order = new TanData(stored.ToJson(0)).ToJsonCardList().Dictionaries.Select(card => card!.GetInt("index"));

        Assert.Equal(
            [0, 1, 2, 3, 18, 19, 20, 21, 22, 8, 9, 10, 11, 12, 4, 5, 6, 7, 23, 24, 25, 26, 27, 13, 14, 15, 16, 17],
            order.Take(28));
        Assert.Equal(Enumerable.Range(28, 22), order.Skip(28));

        static string Ids(int first, int count) =>
            string.Join(',', Enumerable.Range(first, count).Select(index => (CARD_INDEX)index));
    });

    /// <summary>
    /// A seed of -1 leaves the choice to the rules; a seed from 0 up forces the deal at that
    /// position.
    /// </summary>
    private static string Pick(USER_PHASE first, int seed = -1) => Picker.GetBalanceTan(false, seed, first).Name;

    /// <summary>One deal, named by its position, for each digit: 1 when the player starts it.</summary>
    private static BalanceTan Deals(string name, string starters) =>
        new([.. starters.Select((starter, position) => new BalanceTanData("", "", "", "", $"{starter}", $"{name}{position}"))]);
}
