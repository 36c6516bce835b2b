namespace GostopApp.Foundation.Configuration;

/// <summary>What kind of build this is, fixed at launch. A fresh value is a desktop release of the Tessel edition.</summary>
public sealed record BuildFlags
{
    private readonly eSTORE_TYPE? _store;
    private readonly ServerType _server = ServerType.QA;

    public ProjectType Edition { get; init; } = ProjectType.Tessel;

    /// <summary>False in a QA build, which adds the file log and the developer tools.</summary>
    public bool IsRelease { get; init; } = true;

    /// <summary>The intro leads to the self-play simulator instead of the table. Never in a release.</summary>
    public bool SelfPlay { get => field && !IsRelease; init; }

    public BuildPlatform Platform { get; init; } = BuildPlatform.PC;

    /// <summary>The store the build is made for; unless one is given, the platform's own.</summary>
    public eSTORE_TYPE Store
    {
        get => _store ?? (Platform == BuildPlatform.iOS ? eSTORE_TYPE.APPLE_STORE : eSTORE_TYPE.GOOGLE_PLAY);
        init => _store = value;
    }

    /// <summary>The backend to talk to. Only a QA build has a choice: a release is always live.</summary>
    public ServerType Server
    {
        get => IsRelease ? ServerType.LIVE : _server;
        init => _server = value;
    }

    /// <summary>The resource path of the service configuration that the edition ships.</summary>
    public string ServiceConfigPath => $"{Edition}/{Edition}_Services";
}

/// <summary>The platform whose branches the game takes, whatever machine it really runs on.</summary>
public enum BuildPlatform
{
    PC,
    Android,
    iOS,
}

/// <summary>The store that distributes a build.</summary>
public enum eSTORE_TYPE
{
    GOOGLE_PLAY = 0,
    APPLE_STORE = 1,
    UNKNOWN = 2,
}

/// <summary>The backend environments.</summary>
public enum ServerType
{
    LIVE = 0,
    QA = 1,
}
