/*
 * Simulates one player's career, alternating games with the purchases and settlements between
 * them. PlayThrough repeats PlayGame, which sets up the table, plays to a result, books it and
 * answers the result screen; SettleBankruptcies then raises the level or revives the player.
 * Money, points, level and records live in the static GameData, which the constructor overwrites
 * while reseeding the shared generators. Careers therefore run one after another, with the service
 * and bot level data parsed before each is constructed.
 */
using GostopApp.Data.Profile;
using GostopApp.Table.BetweenGames;
using GostopApp.Table.Client;

namespace Balancing.Careers;

/// <summary>
/// A new profile playing game after game against the real opponent, with the real deal picker, missions and statistics.
/// It follows the table's flow from one game to the next, without the screens.
/// </summary>
public sealed class Career
{
    /// <summary>An opponent who outlasts this many games counts as a dead end.</summary>
    private const int MostGamesAtOneLevel = 300;

    private readonly BareTable _table = new();
    private readonly BalanceTanManager _picker = new();
    private readonly Habits _habits;
    private readonly IPlayer _player;

    internal Career(Habits habits, int seed)
    {
        // One generator supplies the house's seed, the dice's seed and then the sensible player's
        // choices, so a seed repeats a career only while these draws keep their order.
        var random = new Random(seed);
        GostopRandom.Seed((ulong)random.Next());
        Dice.Seed(random.Next());
        _habits = habits;
        _player = habits == Habits.Novice ? ComputerPlayer.AtItsBest(USER_PHASE.MY) : new SensiblePlayer(USER_PHASE.MY, random);
        _table.Reset();
        _picker.LoadLocalTanData();

        Profile.SetAsEmpty();
        (Profile.money, Profile.point) = (GameData.ServiceData.WelcomeMoney, GameData.ServiceData.WelcomePoint);
        Profile.otherMoney = GameData.BotLevelData.GetBotLevel().Money;
    }

    private static RemoteUserInfo Profile => GameData.UserInfo;

    /// <summary>Plays until the opponent of this level is broke.</summary>
    /// <exception cref="InvalidOperationException">The career has met a dead end.</exception>
    public List<CareerGame> PlayThrough(int lastLevel)
    {
        List<CareerGame> games = [];
        while (Profile.level <= lastLevel)
        {
            // Only LevelUp moves the level here, so if the game 300 places back was at the current
            // level, the ones since were too. After 300 games at level 1 this throws, unless the
            // last one raised the level.
            if (games.Count >= MostGamesAtOneLevel && games[^MostGamesAtOneLevel].Level == Profile.level)
                throw new InvalidOperationException($"Level {Profile.level} is a dead end.");

            games.Add(PlayGame());
            SettleBankruptcies();
        }

        return games;
    }

    /// <summary>
    /// Runs once PlayGame has built its record, so Level and WentBroke describe the game as it
    /// ended, before a new level or revival money.
    /// </summary>
    private static void SettleBankruptcies()
    {
        if (Profile.otherMoney == 0)
            GameData.LevelUp();
        if (Profile.money < 1)
            Profile.money = GameData.ServiceData.ReviveNormalMoney;
    }

    private CareerGame PlayGame()
    {
        Prepare();
        _table.Deal();
        var winner = _table.PlayOut(_player, new ComputerPlayer(USER_PHASE.OTHER, Profile.level)).Winner;
        var (wasPreset, hadMission) = (HouseData.IsTan, HouseData.RaceData.Mission.MissionType != MISSION_TYPE.NOT_SELECTED);
        BookResult();

        // Taken after BookResult has added the game's points, so the difference holds only the
        // purchase: 100 points plus 10 earned, then a price of 30, gives 110 - 80 = 30. A free
        // multiplier costs 0 although CouldPay is true.
        var pointsBefore = Profile.point;
        var wanted = _habits == Habits.Thrifty ? null : Spending.WantedOffer();
        var bought = wanted is not null && Spending.TryBuy(wanted) ? wanted : null;
        _table.AnswerResult(bought ?? NextGameChoice.Plain);
        (Profile.money, Profile.otherMoney) = (HouseData.MyMoney, HouseData.OtherMoney);
        return new()
        {
            Level = Profile.level,
            Winner = winner,
            WasPreset = wasPreset,
            HadMission = hadMission,
            Wanted = wanted,
            CouldPay = bought is not null,
            PointsEarned = GameData.ServiceData.GamePoint,
            PointsSpent = pointsBefore - Profile.point,
            WentBroke = Profile.money < 1,
        };
    }

    private void Prepare()
    {
        var mayCarryMission = MissionActivation.Check(GameData.MissionData.ListMissionActivate, Profile.recordUserInfo);
        _table.Init(ReqLogic.GameInitRequest(mayCarryMission));
        if (_picker.GetBalanceTan(cheatPlay: false, seedValue: -1, _table.FirstSeat).Deal is { } deal)
            _table.Preset(deal);
    }

    private void BookResult()
    {
        // Parsing comes first because Spending.WantedOffer reads GameData.Result.
        GameData.RoomData.ParseJson(_table[LOGIC_MSG.NTF_ROOM_INFO]);
        GameData.Result.ParseJsonNtfGameResult(_table[LOGIC_MSG.NTF_GAME_RESULT]);
        GameData.Result.ParseJsonAskGameResult(_table[LOGIC_MSG.ASK_GAME_RESULT]);
        Profile.point += GameData.ServiceData.GamePoint;
        Profile.playCount++;
        Profile.recordUserInfo.UpdateTodayRecord();
        Profile.recordUserInfo.UpdateTotalRecord();
    }
}
