/*
 * Each parse overwrites all five values from one database node, and ToJson writes them out under
 * the same keys for ToString.
 */
using Gostop;
using Services.Database;

namespace GostopApp.Data.ServiceConfig;

/// <summary>The maintenance notice, which stops start-up while it is active. Its times are only texts to show.</summary>
public sealed class MaintainanceData
{
    public bool Active { get; set; }

    /// <summary>
    /// Stands only until the first parse: a null snapshot or a missing text then leaves this empty
    /// instead of restoring the default.
    /// </summary>
    public string Message { get; set; } = "원할한 서비스제공을 위해\n점검을 진행하오니\n양해 부탁드립니다";

    public string Date { get; set; } = "";

    public string Start { get; set; } = "";

    public string End { get; set; } = "";

    public void ParseSnapshot(DataSnapshot? snapshot)
    {
        Debug.LogVerb($"{snapshot?.GetRawJsonValue()}");
        (snapshot?.Child("active")).TryRead("maintainanceBanner/active", out bool active);
        // The parentheses above keep the null-conditional from skipping TryRead, so the local is
        // assigned even when the snapshot is null.
        Active = active;
        Message = Text("message");
        Date = Text("date");
        Start = Text("start");
        End = Text("end");

        string Text(string key) => snapshot?.Child(key).GetString() ?? "";
    }

    public JsonDictionary ToJson() => new()
    {
        ["active"] = Active,
        ["message"] = Message,
        ["date"] = Date,
        ["start"] = Start,
        ["end"] = End,
    };

    public override string ToString() => Json.Serialize(ToJson());
}
