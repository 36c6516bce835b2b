/*
 * Plays the multiplier animation straight on the room's info layer, setting the draw and offer
 * counts in GameData by hand rather than playing games to reach them.
 */
namespace GostopApp.Tests.Screens;

public class StakeTests
{
    [Fact]
    public void DrawsAndOffersDoubleTheMultiplierWhichThenStaysOnTheStake() => Device.PlayOnce(game =>
    {
        IdleTable.Open(game);
        var layer = RoomInfoLayer.Instance;
        (GameData.RoomData.MoneyPerPoint, GameData.RoomData.UserPhase) = (12_500, Gostop.USER_PHASE.MY);
        // With both counts still untouched there is nothing to multiply, so the task comes back
        // already completed and no view is made.
        Assert.True(game.HasText("점 1만2500냥"));
        Assert.True(layer.PlayMultipleAnimation().IsCompletedSuccessfully);
        Assert.Null(game.Find<MultiplierView>());

        // The factor is 2 to the power of draws plus offers: 1 + 3 gives 2^4 = 16.
        foreach (var (draws, offers, factor) in ((int, int, int)[])[(1, 0, 2), (1, 1, 4), (1, 3, 16)])
        {
            (GameData.RoomData.DrawGameCount, GameData.RoomData.NextGameCount) = (draws, offers);
            var shown = layer.PlayMultipleAnimation();
            game.Run(0.5);
            Assert.False(shown.IsCompleted);
            game.SaveScreen($"multiplier-x{factor}");
            game.Await(shown, seconds: 1);

            var image = game.All<Image>().Single(image => image.Sprite?.Name == $"txt_x{factor}");
            Assert.InRange(Vector2.Distance(image.WorldPosition, TableLayout.Stake.WorldPosition), 0, 120);
            layer.Clear();
        }

        var abandoned = layer.PlayMultipleAnimation();
        TableSequences.EndAll();
        Assert.True(abandoned.IsCanceled);
        Assert.Null(game.Find<MultiplierView>());
    });
}
