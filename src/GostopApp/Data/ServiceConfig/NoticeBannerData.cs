using Gostop;
using Services.Database;

namespace GostopApp.Data.ServiceConfig;

/// <summary>The notice banner that start-up shows between two dates, to the audience it names.</summary>
public sealed class NoticeBannerData
{
    public bool Active { get; set; }

    public string Start { get; set; } = "";

    public string End { get; set; } = "";

    public long BannerID { get; set; }

    /// <summary>How often one banner is shown at most.</summary>
    public long MaxImp { get; set; }

    public string Title { get; set; } = "공지팝업";

    public string ImageURL { get; set; } = "";

    public string LinkURL { get; set; } = "";

    /// <summary>The audience: "all", "guest" and sign-in provider ids, separated by commas.</summary>
    public string UserType { get; set; } = "";

    public void ParseSnapshot(DataSnapshot? snapshot)
    {
        Debug.LogVerb($"{snapshot?.GetRawJsonValue()}");
        var date = snapshot?.Child("date");
        var contents = snapshot?.Child("contents");
        // A banner that the operator got partly wrong is better skipped than shown by half.
        var isReadable = (snapshot?.Child("active")).TryRead("banner active", out bool active)
            & (snapshot?.Child("banner_id")).TryRead("banner_id", out long id)
            & (contents?.Child("max_imp")).TryRead("max_imp", out long maxImp);
        Active = active && isReadable;
        Start = Text(date, "start");
        End = Text(date, "end");
        BannerID = id;
        MaxImp = maxImp;
        Title = Text(contents, "title");
        ImageURL = Text(contents, "imageURL");
        LinkURL = Text(contents, "linkURL");
        UserType = Text(snapshot, "user_type");

        static string Text(DataSnapshot? node, string key) => node?.Child(key).GetString() ?? "";
    }

    /// <summary>Whether the banner is active and meant for the signed-in account. The dates are the caller's to check.</summary>
    public bool IsShow() => Active
        && (UserType.Contains("all")
            || (UserType.Contains("guest") && FirebaseManager.Instance.user is { IsAnonymous: true })
            || UserType.Split(',').Any(IsLinkedProvider));

    public JsonDictionary ToJson() => new()
    {
        ["active"] = Active,
        ["date"] = new JsonDictionary { ["start"] = Start, ["end"] = End },
        ["banner_id"] = BannerID,
        ["contents"] = new JsonDictionary
        {
            ["max_imp"] = MaxImp,
            ["title"] = Title,
            ["imageURL"] = ImageURL,
            ["linkURL"] = LinkURL,
        },
        ["user_type"] = UserType,
    };

    public override string ToString() => Json.Serialize(ToJson());

    private static bool IsLinkedProvider(string entry)
    {
        var providerId = string.Concat(entry.Where(character => !char.IsWhiteSpace(character)));
        var linked = FirebaseManager.Instance.GetProviderData(providerId) is not null;
        Debug.LogVerb($"[NoticeBannerData] checkProvider {providerId} {linked}");
        return linked;
    }
}
