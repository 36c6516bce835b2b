/*
 * Plays a new player's whole first session in each listed edition: terms, guest login, one game to
 * its result and on into the next. The harness plays the turns, and screenshots are taken along
 * the way.
 */
namespace GostopApp.Tests.Startup;

public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(ProjectType.Tessel, 3)]
    [InlineData(ProjectType.Vimbo, 4)]
    [InlineData(ProjectType.Ardue, 5)]
    [InlineData(ProjectType.Colmo, 6)]
    [InlineData(ProjectType.Zerrin, 7)]
    public void GoesFromTheTermsThroughAGameToTheNext(ProjectType edition, int seed)
    {
        using var device = new Device { Flags = new() { Edition = edition }, Seed = seed };
        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.Run(4);
            game.SaveScreen($"new-player-{edition}-title");
            game.ChooseLogin("게스트로 시작");
            game.RunUntilText("바로 시작하기");
            game.ClickText("바로 시작하기");

            // Stops in mid-game for the table picture, or at the result if the game ends before
            // the hand is down to six cards.
            game.PlayUntil(() => game.IsAtResult || (game.IsMyTurn && game.MyHand.Count <= 6));
            game.Run(3);
            game.SaveScreen($"new-player-{edition}-table");
            game.PlayToResult();
            game.Run(4);
            game.SaveScreen($"new-player-{edition}-result");
            game.PlayOn();
            game.PlayUntil(() => game.IsMyTurn);

            // Still 1 although the second game is under way.
            Assert.Equal(1, GameData.UserInfo.playCount);
            game.AssertCardsMatchHouse();
        });
    }
}
