/*
 * Exercises the FromLogic message queue inside a running game. Messages posted with MsgQueue wait
 * for a frame of the game loop, which passes them to the receivers of their kind while the gate
 * set by EnableMsgQueue is open. Open must run first, because it hands the queue to the director's
 * scenes and steps one frame.
 */
using Gostop;
using static Gostop.LOGIC_MSG;

namespace GostopApp.Tests.Table.Client;

public sealed class MessageQueueTests
{
    [Fact]
    public void MessagesLeaveInOrderAndWaitForTheGate() => Device.PlayOnce(game =>
    {
        var queue = Open(game);
        List<string> handled = [];
        queue.RegistReceiver(REQ_GAME_INIT, json => handled.Add($"first {json}"));
        queue.RegistReceiver(REQ_GAME_INIT, _ => queue.EnableMsgQueue(false));
        queue.RegistReceiver(REQ_GAME_START, _ => handled.Add("second"));

        queue.MsgQueue(new(REQ_GAME_INIT, """{"a":1}"""));
        queue.MsgQueue(new(REQ_GAME_START, "{}"));
        Assert.Empty(handled);

        // Both receivers of the first message run, and the second one closes the gate, so
        // REQ_GAME_START stays queued.
        game.Run(1);
        Assert.Equal(["""first {"a":1}"""], handled);
        Assert.True(game.Director.IdleSeconds > 1, "A closed gate keeps the frame loop awake.");

        // Opening the gate delivers nothing by itself; the next frame does.
        queue.EnableMsgQueue(true);
        Assert.Single(handled);
        game.Step();
        Assert.Equal("second", handled[1]);
    });

    [Fact]
    public void AFailingOrMissingHandlerDoesNotStopTheQueue() => Device.PlayOnce(game =>
    {
        var queue = Open(game);
        List<LOGIC_MSG> dispatched = [];
        queue.Dispatched += (message, _) => dispatched.Add(message.Msg);
        queue.RegistReceiver(REQ_GAME_INIT, _ => throw new InvalidOperationException("broken handler"));

        foreach (var kind in (LOGIC_MSG[])[REQ_GAME_INIT, ANS_GAME_RESULT, NTF_LAST_CARD])
            queue.MsgQueue(new(kind, "{}"));
        game.Step();

        // One step empties the queue: the throwing receiver and the missing one are logged, and
        // neither message is reported through Dispatched.
        Assert.True(game.Log.Has("broken handler") && game.Log.Has("MsgLoop No receiver. ANS_GAME_RESULT {}"));
        Assert.Equal([NTF_LAST_CARD], dispatched);
        Assert.True(queue.IsIdle);
    });

    private static FromLogic Open(Game game)
    {
        var queue = game.Director.Scenes.Keep(new FromLogic());
        game.Step();
        return queue;
    }
}
