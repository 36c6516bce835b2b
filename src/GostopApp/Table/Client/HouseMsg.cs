using Gostop;

namespace GostopApp.Table.Client;

/// <summary>One message from the house: its kind and the text of its JSON object.</summary>
public readonly record struct HouseMsg(LOGIC_MSG Msg, string Json)
{
    public override string ToString() => $"{Msg} {Json}";
}

/// <summary>Handles one kind of message from the house.</summary>
public delegate void LogicRecv(JsonDictionary json);
