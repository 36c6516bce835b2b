using Services.Auth;
using Services.Database;

namespace GostopApp.Data.Backend;

/// <summary>This app as its backend knows it: the way to the accounts and to the project's databases.</summary>
public sealed class BackendApp
{
    public BackendApp(AppOptions options) => Auth.Connect(options);

    public IAuthService Auth { get; } = App.Services.Auth;

    /// <summary>The options of this edition and platform, for one of the project's databases.</summary>
    public static AppOptions OptionsFor(Uri databaseUrl) => new()
    {
        ApiKey = ORV_Environment.isiOS ? ORV_Environment.iOSAPIKey : ORV_Environment.AndroidAPIKey,
        AppId = ProjectSetting.Instance.firebaseSetting.AppId,
        ProjectId = ORV_Environment.ProjectID,
        DatabaseUrl = databaseUrl,
    };

    /// <summary>The root node of a database; null when the address is not an absolute URL.</summary>
    public DatabaseReference? GetDatabase(Uri url) =>
        url.IsAbsoluteUri ? DatabaseReference.Root(App.Services.Database, url) : null;
}
