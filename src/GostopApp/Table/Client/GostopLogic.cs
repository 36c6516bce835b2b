using Gostop;

namespace GostopApp.Table.Client;

/// <summary>The table's line to the house. One house serves every game of the scene, and all that it says is queued.</summary>
public sealed class GostopLogic : Node
{
    public GostopLogic() => Children = [fromLogic, new ReqLogic(this), new AnsLogic(this)];

    /// <summary>Null until the client has started; what is sent before then is dropped.</summary>
    public House? house { get; private set; }

    public FromLogic fromLogic { get; } = new();

    public void HouseReq(LOGIC_MSG kind, string json)
    {
        Debug.LogInfo($"HouseReq. {kind} {json}");
        house?.Req(kind, json);
    }

    public void HouseAns(LOGIC_MSG kind, string json)
    {
        Debug.LogInfo($"HouseAns. {kind} {json}");
        house?.Ans(kind, json);
    }

    public void HouseNtf(LOGIC_MSG kind, string json) => Receive(nameof(HouseNtf), new(kind, json));

    public void HouseRes(LOGIC_MSG kind, string json) => Receive(nameof(HouseRes), new(kind, json));

    public void HouseAsk(LOGIC_MSG kind, string json) => Receive(nameof(HouseAsk), new(kind, json));

    protected override void OnStart() => house = new House { NtfAction = HouseNtf, ResAction = HouseRes, AskAction = HouseAsk };

    private void Receive(string channel, HouseMsg message)
    {
        Debug.LogInfo($"{channel}. {message}");
        fromLogic.MsgQueue(message);
    }
}
