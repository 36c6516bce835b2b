/*
 * Holds one edition's backend ids and database addresses, and picks the app id by platform and the
 * database by server type.
 */
namespace GostopApp.Foundation.Configuration;

/// <summary>An edition's backend options.</summary>
public sealed class FirebaseSetting : CheckValidBase
{
    public string androidAppId { get; set; } = "";

    public string iOSAppId { get; set; } = "";

    public string qaDbURL { get; set; } = "";

    public string liveDbURL { get; set; } = "";

    public string clientId { get; set; } = "";

    public string reservedClientId { get; set; } = "";

    public string AppId => ORV_Environment.isiOS ? iOSAppId : androidAppId;

    /// <summary>
    /// A server type other than LIVE gets the QA database.
    /// </summary>
    public string DBURL => ORV_Environment.Instance.GetServerType() == ServerType.LIVE ? liveDbURL : qaDbURL;

    /// <summary>
    /// Both database addresses are required whichever one is in use.
    /// </summary>
    public override bool CheckValid() => ORV_Environment.isiOS
        ? CheckValidStrings(qaDbURL, liveDbURL, iOSAppId, clientId, reservedClientId)
        : CheckValidStrings(qaDbURL, liveDbURL, androidAppId);
}
