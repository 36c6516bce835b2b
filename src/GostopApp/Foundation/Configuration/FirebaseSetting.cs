namespace GostopApp.Foundation.Configuration;

/// <summary>An edition's backend options.</summary>
public sealed class FirebaseSetting : CheckValidBase
{
    public string androidAppId { get; init; } = "";

    public string iOSAppId { get; init; } = "";

    public string qaDbURL { get; init; } = "";

    public string liveDbURL { get; init; } = "";

    public string clientId { get; init; } = "";

    public string reservedClientId { get; init; } = "";

    public string AppId => ORV_Environment.isiOS ? iOSAppId : androidAppId;

    public string DBURL => ORV_Environment.Instance.GetServerType() == ServerType.LIVE ? liveDbURL : qaDbURL;

    public override bool CheckValid() => ORV_Environment.isiOS
        ? CheckValidStrings(qaDbURL, liveDbURL, iOSAppId, clientId, reservedClientId)
        : CheckValidStrings(qaDbURL, liveDbURL, androidAppId);
}
