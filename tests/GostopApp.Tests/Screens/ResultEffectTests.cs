/*
 * Drives a ResultEffect directly under the game's root, first to its time limit and then through
 * Clear. SlowEffect gives the first test "In" and "Out" states built with 3, so its run must end
 * by the limit, somewhere between 0.9 and 1.1 seconds, and not by its animation.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Tests.Screens;

public class ResultEffectTests
{
    [Fact]
    public void ARunEndsAfterASecondAtMostAndAHideWithTheOldestState() => Device.PlayOnce(game =>
    {
        var effect = game.Root.Add(new SlowEffect());
        var run = effect.Run();
        game.Run(0.9);
        Assert.False(run.IsCompleted);
        game.Await(run, seconds: 0.2);
        // No step separates the call from the check, so the hide has to be complete on return.
        Assert.True(effect.Hide().IsCompletedSuccessfully);
    });

    [Fact]
    public void ClearingFailsARunAndShowsNothingOfAnEffectThatNeverRan() => Device.PlayOnce(game =>
    {
        var effect = game.Root.Add(new ShineEffect(new(100)) { Active = false });
        effect.Clear();
        effect.Active = true;
        game.Step();
        effect.Clear();
        game.Step();
        Assert.All(game.All<Rig>(), rig => Assert.Equal(0, rig.Opacity));

        var run = effect.Run();
        game.Run(0.2);
        effect.Clear();
        Assert.Throws<InGameLayerClearException>(() => game.Await(run));
    });

    private sealed class SlowEffect : ResultEffect
    {
        public SlowEffect() => Use(
            new Animator(this).Add("Rest", new()).Add("In", new(3)).Add("Out", new(3))
                .On(RUN_TRIGGER, "In").On(HIDE_TRIGGER, "Out"),
            "In", "Out");
    }
}
