/*
 * Starts the backend client and holds the instances and user state that the other operations
 * share. CheckDependencies has to succeed before Init, which creates the instances, watches three
 * database nodes, waits for a connection, and then binds the last user and finishes any pending
 * migration or merge. The app, auth and database are created together and cleared together if that
 * fails. Other methods call CheckFirebaseInstances before using them. As user and userRef can
 * change during an await, code that awaits compares userRef with a copy taken earlier.
 */
using System.Diagnostics.CodeAnalysis;
using Services.Auth;
using Services.Database;

namespace GostopApp.Data.Backend;

/// <summary>
/// The game's client of the backend: accounts, the service configuration, and the profile kept in step with the server.
/// This file holds its instances and their start-up; the files beside it hold one subject each.
/// </summary>
public sealed partial class FirebaseManager : SingletonMono<FirebaseManager>
{
    /// <summary>
    /// Waited between the first read and the read of the connection state, to give the connection
    /// time to come up.
    /// </summary>
    private const float ConnectionGraceSeconds = 1;

    public bool isDependecyChecked { get; private set; }

    public BackendApp? app { get; private set; }

    public IAuthService? auth { get; private set; }

    /// <summary>The user the client works for; null while signed out.</summary>
    public AuthUser? user { get; private set; }

    /// <summary>The profile node of <see cref="user"/>.</summary>
    public DatabaseReference? userRef { get; private set; }

    public DatabaseReference? servicesRef { get; private set; }

    public DatabaseReference? DebugDatabase => ORV_Environment.isRelease ? null : database;

    private DatabaseReference? database { get; set; }

    /// <summary>
    /// Names the first missing instance in the order of creation, or gives null when all three
    /// exist. It serves both as the test in CheckFirebaseInstances and as the text of exceptions.
    /// </summary>
    private string? MissingInstance =>
        app is null ? "Firebase app is not created"
        : auth is null ? "Firebase Auth is not created"
        : database is null ? "Firebase Database is not created"
        : null;

    public static void LogException(Exception exception) => App.Services.CrashReporter.LogException(exception);

    public async Task<FirebaseError> CheckDependencies()
    {
        Debug.LogVerb("Create Start");
        // A success is remembered, so later calls skip the check; after a failure the next call
        // tries again.
        isDependecyChecked = isDependecyChecked || await BackendCall.Succeeds(App.Services.Auth.CheckDependencies());
        return isDependecyChecked ? FirebaseError.NoError : FirebaseError.ServiceError;
    }

    /// <summary>Connects, and takes up the user of the last run. A failed or stalled read fails the task.</summary>
    public async Task<FirebaseError> Init(AppOptions appOptions)
    {
        Debug.LogVerb("Init Start");
        // Refuses two cases: dependencies not yet checked, and an app that already exists. A
        // second run would register the watchers again.
        if (!isDependecyChecked || app is not null)
        {
            Debug.LogError(isDependecyChecked ? "Firebaseapp is already inited" : "Run CheckDepdencies before Init");
            return FirebaseError.ServiceError;
        }
        if (!TryCreateInstances(appOptions))
            return FirebaseError.ServiceError;

        Debug.LogDebug("Firebase Init -1");
        Watch(database.Child(".info/serverTimeOffset"), OnServerTimeOffsetValue);
        Debug.LogDebug("Firebase Init -2");
        var connectedRef = Watch(database.Child("/.info/connected"), OnConnectedChanged);
        Debug.LogDebug("Firebase Init -3");
        servicesRef = Watch(database.Child("services"), OnServicesDataChanged);
        servicesRef.KeepSynced();
        // Stops before the reads below, which need a server. A device that has run before goes on
        // even without a network.
        if (IsFirstRunOffline())
            return FirebaseError.NetworkError;

        await AwaitConnection(servicesRef, connectedRef);
        App.Services.Push.TokenReceived += OnTokenReceived;
        // Binds the user first, because both steps below work on userRef and do nothing without
        // it.
        CheckUserInfo();
        // Comes before ResumeMerge, because a merge writes a profile and only a node without one
        // is migrated. If the migration fails, the node stays marked and ReadServerCopy keeps the
        // merge from filling it.
        await TryMigrationUserInfo("login", commitOnlyServer: false);
        await ResumeMerge();
        return FirebaseError.NoError;
    }

    [MemberNotNull(nameof(database))]
    public void CreateFirebaseInstances(AppOptions appOptions)
    {
        app = new BackendApp(appOptions);
        auth = app.Auth;
        // If this throws, database is still null while app and auth are set, so MissingInstance
        // names the database.
        database = app.GetDatabase(appOptions.DatabaseUrl) ?? throw new InvalidOperationException(MissingInstance);

        Debug.LogVerb($"Database URL {database}");
        Debug.LogVerb($"Firebase Default Auth CurrentUser {(auth.CurrentUser is null ? "== null" : "Not null")}");
        if (auth.CurrentUser is { UserId: var uid })
            Debug.LogVerb($"Firebase Default Auth CurrentUser UserId {(uid is null ? "== null" : "Not null " + uid)}");
    }

    [MemberNotNullWhen(true, nameof(auth), nameof(database))]
    public bool CheckFirebaseInstances()
    {
        if (MissingInstance is { } missing)
            Debug.LogError(missing);
        // Gives the same answer as a null MissingInstance, but spelled out so that the compiler
        // can verify the MemberNotNullWhen promise.
        return app is not null && auth is not null && database is not null;
    }

    /// <summary>
    /// Asks the auth service, so it can be true before CheckUserInfo has bound that user to the
    /// client.
    /// </summary>
    public bool CheckUserLogin() => CheckFirebaseInstances() && auth.CurrentUser is not null;

    private static bool IsFirstRunOffline()
    {
        var networkOn = NativeManager.Instance.isNetworkConnected(firebaseConnect: false);
        var hasRun = UserDefault.GetBool(UserDefault.eKEY_BOOL.HAVE_ALREADY_RUN);
        Debug.LogDebug($"Firebase Init -4 : networkOn={networkOn} // firstRun={hasRun}");
        // True for one case of four: no network and no earlier run. Either a network or an earlier
        // run lets the start go on.
        return !networkOn && !hasRun;
    }

    [MemberNotNullWhen(true, nameof(database))]
    private bool TryCreateInstances(AppOptions appOptions)
    {
        // Creation can fail halfway, for example with app set but no database. Clearing all three
        // keeps half-built instances out of use and lets Init be called again, since it refuses
        // when app is set.
        try
        {
            CreateFirebaseInstances(appOptions);
            return true;
        }
        catch (Exception error)
        {
            Debug.LogError($"Firebase Init App Option Exception {error}");
            Debug.LogException(error);
            (app, auth, database) = (null, null, null);
            return false;
        }
    }

    // The values are of no interest: reading makes the database client connect.
    private async Task AwaitConnection(DatabaseReference services, DatabaseReference connected)
    {
        // A failure or timeout of this read, or of the one below, passes through Init to its
        // caller, before any user is bound.
        await services.Read().InTime();
        await Wait.Seconds(ConnectionGraceSeconds);
        Debug.LogDebug("Firebase Init -5");
        await connected.Read().InTime();
        Debug.LogDebug($"Conneected {isConnected}");
        Debug.LogDebug("Firebase Init -6");
    }
}
