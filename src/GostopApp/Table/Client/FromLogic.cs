using Gostop;
using SkiaSharp;

namespace GostopApp.Table.Client;

/// <summary>
/// Queues the house's messages, which come in bursts, and hands them out in order while the gate is open. Whatever takes time
/// on the table closes the gate before its first await and opens it at its end; nothing else paces the game.
/// </summary>
public sealed partial class FromLogic : Node
{
    private readonly Dictionary<LOGIC_MSG, LogicRecv> receiverDic = [];
    private readonly Queue<HouseMsg> houseMsgQueue = [];
    private Task? msgPump;
    private TaskCompletionSource? _gateOpened;

    /// <summary>Raised once for each message, after its handler has returned.</summary>
    public event Action<HouseMsg, JsonDictionary>? Dispatched;

    /// <summary>The message being handled, or else the last one.</summary>
    public HouseMsg currentHouseMsg { get; private set; }

    public JsonDictionary currentJson { get; private set; } = [];

    /// <summary>The gate: true while the next message may be handed out.</summary>
    public bool enableMsgQueue { get; private set; } = true;

    /// <summary>True while no message waits and no sequence holds the gate.</summary>
    public bool IsIdle => enableMsgQueue && houseMsgQueue.Count == 0;

    public void MsgQueue(HouseMsg message)
    {
        Debug.LogDebug($"MsgQueue. {message}", SKColors.Yellow);
        houseMsgQueue.Enqueue(message);
        if (msgPump is null)
            (msgPump = MsgLoop()).Forget();
    }

    public void EnableMsgQueue(bool enable)
    {
        Debug.LogVerb($"EnableMsgQueue enable: {enable}");
        enableMsgQueue = enable;
        if (enable)
            _gateOpened?.TrySetResult();
    }

    /// <summary>Adds a handler; those that the kind already has run first.</summary>
    public void RegistReceiver(LOGIC_MSG kind, LogicRecv handler) =>
        receiverDic[kind] = receiverDic.GetValueOrDefault(kind) + handler;

    public void DropQueuedMessages() => houseMsgQueue.Clear();

    protected override void OnDestroy()
    {
        houseMsgQueue.Clear();
        receiverDic.Clear();
    }

    private async Task MsgLoop()
    {
        do
        {
            // The gate is awaited rather than polled, so that the frame loop can sleep under an open popup.
            if (!enableMsgQueue)
                await (_gateOpened = new()).Task;

            // Neither the house nor the sequence that opened the gate may still be on the stack when a handler runs.
            await Wait.NextFrame(Lifetime);
            while (enableMsgQueue && houseMsgQueue.TryDequeue(out var message))
                Dispatch(message);
        }
        while (houseMsgQueue.Count > 0);

        msgPump = null;
    }

    private void Dispatch(HouseMsg message)
    {
        Debug.LogVerb($"MsgLoop {message}");
        if (!receiverDic.TryGetValue(message.Msg, out var receiver))
        {
            Debug.LogWarn($"MsgLoop No receiver. {message}");
            return;
        }

        try
        {
            (currentHouseMsg, currentJson) = (message, Json.Deserialize(message.Json) ?? []);
            receiver(currentJson);
            Dispatched?.Invoke(message, currentJson);
        }
        catch (Exception error)
        {
            Debug.LogWarn($"{error}");
        }
    }
}
