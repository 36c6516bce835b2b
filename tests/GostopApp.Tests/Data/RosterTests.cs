/*
 * Checks how BotLevelData finds an opponent for a level below or beyond its list, and how
 * GameData.LevelUp moves the player to the next opponent, sets that opponent's money and publishes
 * the event.
 */
namespace GostopApp.Tests.Data;

public sealed class RosterTests
{
    [Theory]
    [InlineData(-5, 1, "갑", 100)]
    [InlineData(2, 2, "을", 200)]
    [InlineData(4, 4, "갑", 300)]
    [InlineData(6, 6, "병", 300)]
    public void Past_the_roster_names_start_over_and_the_money_stays(int asked, int level, string name, long money)
    {
        // With three entries, level 4 takes the name at (4 - 1) % 3 = 0 and level 6 the one at 2,
        // while the money stays at the last entry's 300. A level below 1 is treated as 1.
        var roster = new BotLevelData();
        roster.ParseJson(new("갑을병".Select((initial, i) =>
            new BotLevelData.BotLevel { Level = i + 1, Money = (i + 1) * 100, Name = $"{initial}" }.ToJson())));

        var opponent = roster.GetBotLevel(asked);

        Assert.Equal((level, name, money), (opponent.Level, opponent.Name, opponent.Money));
    }

    [Fact]
    public void A_level_up_brings_the_next_opponent_and_is_reported() => Device.PlayOnce(_ =>
    {
        Assert.Equal("하수1", GameData.BotLevelData.GetBotLevel(7).Name);
        GameData.Init();
        List<AppTrackingEventType> published = [];
        // Subscribed just before LevelUp, so the list holds exactly what that call publishes.
        GameData.AppTrackingEventPublisher.OnEvent += (_, args) => published.Add(args.type);

        var opponent = GameData.LevelUp();

        Assert.Same(GameData.BotLevelData.GetBotLevel(2), opponent);
        Assert.Equal((2, opponent.Money, 0), (GameData.UserInfo.level, GameData.UserInfo.otherMoney, GameData.UserInfo.money));
        Assert.Equal([AppTrackingEventType.ingame__level_up], published);
    });
}
