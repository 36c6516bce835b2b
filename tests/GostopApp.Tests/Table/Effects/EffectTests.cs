/*
 * Checks the effects shown over the table: duration, place, sounds, overlays and the tasks their
 * callers wait on. Most tests start an effect on the shared InGameEffectController and advance the
 * game to look at it halfway. They then await its task, which completes when the effect ends or is
 * overtaken and is cancelled when the table's sequences are ended. Made hands go through
 * EffectLayer instead, which also closes the message gate while they play.
 */
using Gostop;
using GostopApp.Table.Effects.Pieces;
using static GostopApp.Table.Effects.InGameEffectType;

namespace GostopApp.Tests.Table.Effects;

public class EffectTests
{
    private static InGameEffectController Effects => EffectLayer.Instance.EffectController;

    [Fact]
    public void EveryEffectPlaysForAboutASecondAndLeavesAStillTable() => Device.PlayOnce(game =>
    {
        game.Deal(new());
        game.RunUntilMyTurn();
        foreach (var kind in Enum.GetValues<InGameEffectType>())
        {
            var effect = Effects.ShowAsyncByFixedPosition(kind, USER_PHASE.MY);
            // Tear is much shorter than the rest: it is still running at 0.15 seconds and has to
            // end within another 0.25, where the others get 0.55 and 1.
            game.Run(kind == Tear ? 0.15 : 0.55);
            Assert.False(effect.IsCompleted, $"{kind} is over too soon");
            game.SaveScreen($"effect-{kind}");
            game.Await(effect, seconds: kind == Tear ? 0.25 : 1);
            Assert.Empty(Playing(game));
        }
    });

    [Fact]
    public void EachKindHasItsPlaceItsSoundsAndItsOverlay() => Device.PlayOnce(game =>
    {
        (InGameEffectType Kind, USER_PHASE Seat, int Side, string Sounds, string? Overlay)[] cases =
        [
            (AllEat, USER_PHASE.MY, 0, "AllEat", null),
            (Go2, USER_PHASE.MY, 0, "Go2", null),
            (Go3, USER_PHASE.OTHER, 0, "Go3", "Focus"),
            (DoubleBomb, USER_PHASE.MY, 0, "Bomb Bomb", null),
            (TrippleBomb, USER_PHASE.OTHER, 0, "Bomb Bomb", "Boom"),
            (Broken, USER_PHASE.MY, 0, "", null),
            (Tear, USER_PHASE.MY, 0, "Tear", null),
            (Kwang3, USER_PHASE.OTHER, 1, "Kwang3", "Flash"),
            (Godori, USER_PHASE.MY, -1, "Godori", "Circle"),
            (WarningGodori, USER_PHASE.NONE, 1, "Warning", null),
        ];
        IdleTable.Open(game);
        foreach (var (kind, seat, side, sounds, overlay) in cases)
        {
            // Voices of earlier effects may still be listed, so they are noted first and
            // subtracted to leave what this effect started.
            var earlier = game.Director.Mixer.Voices.ToArray();
            var effect = Effects.ShowAsyncByFixedPosition(kind, seat);
            game.Step();

            // Side is the sign of the effect's height relative to the pile: 0 is level with it,
            // and 1 and -1 are the two sides. Rounding keeps a fraction of a unit from counting as
            // a side.
            var aboveCentre = game.Find<SkeletonView>()!.WorldPosition.Y - TableLayout.Pile.WorldPosition.Y;
            Assert.Equal(side, Math.Sign(MathF.Round(aboveCentre)));
            Assert.Equal(sounds, string.Join(' ', game.Director.Mixer.Voices.Except(earlier).Select(voice => voice.Sound.Name)));
            Assert.Equal(overlay, Playing(game).SingleOrDefault(rig => rig.Parent is SkeletonEffectLoader)?.Name);
            game.Await(effect);
        }
    });

    [Fact]
    public void ACallAtTheEdgeOfTheFloorStaysOnScreen() => Device.PlayOnce(game =>
    {
        IdleTable.Open(game);
        foreach (var kind in (InGameEffectType[])[Bbuck, EatBbuck, SelfBbuck, Jjock, Ddadak, DoubleBomb, TrippleBomb])
        {
            var effect = Effects.ShowAsync(kind, USER_PHASE.MY, new(470, 0));
            game.Run(0.6);
            var words = game.All<Label>().Where(label => label.IsWithin(Effects)).ToArray();
            // The right edge of the widest reaching word must stay within half the design width.
            // The lower limit of 350 shows that the call was nudged inwards and not simply moved
            // to the centre.
            Assert.InRange(words.Max(word => word.WorldPosition.X + word.InkSize.X / 2), 350, Viewport.DesignWidth / 2);
            game.Await(effect);
        }
    });

    [Fact]
    public void NobodyIsLeftWaiting() => Device.PlayOnce(game =>
    {
        IdleTable.Open(game);
        var overtaken = Effects.ShowAsyncByFixedPosition(Go3, USER_PHASE.MY);
        var abandoned = Effects.ShowAsyncByFixedPosition(Kwang5, USER_PHASE.MY);
        Effects.ShowEffect(Hongdan, USER_PHASE.MY, Vector2.Zero);
        game.Run(0.2);
        // Go3 is overtaken by the later effects, and its task completes normally so that its
        // caller can go on.
        Assert.True(overtaken.IsCompletedSuccessfully);

        TableSequences.EndAll();
        Assert.Empty(Playing(game));
        // Kwang5 was still pending when everything was ended, so its caller sees a cancellation
        // instead of waiting forever.
        Assert.True(abandoned.IsCanceled);

        // A kind without an animation gives a finished task and one logged error.
        Assert.True(Effects.ShowAsync((InGameEffectType)32, USER_PHASE.MY, Vector2.Zero).IsCompletedSuccessfully);
        Assert.Equal(1, game.Log.ClaimErrors("no animation"));
    });

    [Fact]
    public void AMadeHandHoldsTheMessagesBackWhileItPlays() => Device.PlayOnce(game =>
    {
        game.Deal(new());
        game.RunUntilMyTurn();
        // This combination of two made hands leaves the gate open; the single CAP_BE_THREE below
        // closes it until its effect is over.
        EffectLayer.Instance.ShowAsync(USER_PHASE.MY, MADE_TYPE.HONGDAN | MADE_TYPE.CHODAN);
        Assert.True(game.Messages.enableMsgQueue);

        EffectLayer.Instance.ShowAsync(USER_PHASE.MY, MADE_TYPE.CAP_BE_THREE);
        game.Run(0.6);
        Assert.True(game.HasText("비삼광!"));
        Assert.False(game.Messages.enableMsgQueue);
        game.RunUntil(() => game.Messages.enableMsgQueue, seconds: 1);
    });

    /// <summary>
    /// The edition is a flag of the device, so each case builds its own device instead of using
    /// PlayOnce. A kind missing from the table would return a finished task, which the IsCompleted
    /// check catches.
    /// </summary>
    [Theory]
    [InlineData(ProjectType.Vimbo)]
    [InlineData(ProjectType.Ardue)]
    [InlineData(ProjectType.Colmo)]
    [InlineData(ProjectType.Zerrin)]
    public void EveryEditionHasItsEffectTable(ProjectType edition)
    {
        using var device = new Device { Flags = new() { Edition = edition } };
        device.Play(game =>
        {
            IdleTable.Open(game);
            var effect = Effects.ShowAsyncByFixedPosition(Go4, USER_PHASE.MY);
            Assert.False(effect.IsCompleted);
            game.Await(effect);
        });
    }

    /// <summary>
    /// Finds the rigs under the effect controller, so that rigs elsewhere on the table are not
    /// counted.
    /// </summary>
    private static IEnumerable<Rig> Playing(Game game) => game.All<Rig>().Where(rig => rig.IsWithin(Effects));
}
