/*
 * These tests drive tweens on a bare stage, without the game, and check values shortly before and
 * after the moment a tween should end. Where a value is read in mid-flight, a tolerance allows for
 * frame steps.
 */
using Driver;
using SkiaSharp;
using static GostopApp.Foundation.Tweening.QuibTween;

namespace GostopApp.Tests.Foundation;

public sealed class TweenFacadeTests
{
    /// <summary>
    /// With once the count of 5 is ignored and one second suffices. A pingPong cycle goes there and
    /// back, so two take four seconds and end at the start value, 20.
    /// </summary>
    [Theory]
    [InlineData(LoopType.once, 5, 1, 100)]
    [InlineData(LoopType.clamp, 2, 2, 100)]
    [InlineData(LoopType.pingPong, 2, 4, 20)]
    public void A_loop_count_means_whole_cycles(LoopType loop, int count, float seconds, float endsAt)
    {
        using var stage = new StageDriver();
        var node = stage.Root.Add(new Node());
        var completions = 0;
        moveLocal(node, new(100, 0), 1).SetFrom(new(20, 0, 0)).SetLoop(loop, count).SetOnComplete(() => completions++);

        stage.Run(seconds - 0.1);
        Assert.Equal(0, completions);
        stage.Run(0.2);
        Assert.Equal((1, endsAt), (completions, node.X));
    }

    [Fact]
    public void Moves_keep_to_their_own_space_and_start_from_where_the_delay_left_the_node()
    {
        using var stage = new StageDriver();
        var parent = stage.Root.Add(new Node { X = 100, Size = new(200), Zoom = 2 });
        var node = parent.Add(new Node { Anchor = Anchor.Right });

        stage.Await(move(node, new(0, 40), 0.1f).Task);
        // The target is in stage space: (0 - 100) / 2 = -50 and 40 / 2 = 20.
        Assert.Equal(new(-50, 20), node.LocalPosition);

        moveAnchored(node, Vector2.Zero, 0.1f);
        // The anchored move brings Y to 0 during the delay, so halfway to 60 is 30. Starting from
        // the 20 held at this call would give 40.
        moveLocalY(node, 60, 1).SetDelay(0.5f);
        stage.Run(1);
        Assert.Equal(100, node.LocalPosition.X);
        Assert.Equal(30, node.LocalPosition.Y, tolerance: 2);
    }

    [Fact]
    public void A_tweener_repeats_with_its_delay_completes_once_and_resets_when_hidden()
    {
        using var stage = new StageDriver();
        var completions = 0;
        var tweener = new QuibTweener
        {
            tweenType = TweenType.POSITION | TweenType.COLOR | TweenType.ALPHA,
            mToPosition = new(50, 0),
            mToColor = SKColors.Red,
            mToAlpha = 0.5f,
            delay = 0.5f,
            loopType = LoopType.clamp,
            loopCount = 3,
            loopWithDelay = true,
            Children = [new Image()],
        };
        tweener.tweenComplete += () => completions++;
        stage.Root.Add(tweener);

        // Each of the three cycles repeats the delay, so the end falls at 3 × (0.5 + 1) = 4.5
        // seconds.
        stage.Run(4.4);
        Assert.Equal(0, completions);
        stage.Run(0.3);
        Assert.Equal((1, 50, SKColors.Red, 0.5f), (completions, tweener.X, tweener.image!.Tint, tweener.Opacity));

        tweener.Play(pReverse: true);
        stage.Run(1);
        Assert.Equal(25, tweener.X, tolerance: 2);
        // Hiding it halfway through the reverse run puts X back at 50 and raises no second
        // completion.
        tweener.Active = false;
        stage.Run(9);
        Assert.Equal((1, 50), (completions, tweener.X));
    }
}
