using Services.Network;

namespace GostopApp.Data.Backend;

/// <summary>The game's link to the device it runs on.</summary>
public sealed class NativeManager : Singleton<NativeManager>
{
    private iNativeModule? _module;

    public override void Initialize()
    {
        _module = new AndroidNativeModule();
        _module.Initialize();
    }

    /// <summary>
    /// Whether the device is online and, if <paramref name="firebaseConnect"/> asks for it, the database connected.
    /// </summary>
    public bool isNetworkConnected(bool firebaseConnect)
    {
        Debug.LogDebug($"isNetworkConnected check Firebase : {firebaseConnect}");
        if (firebaseConnect)
        {
            var isConnected = FirebaseManager.Instance.isConnected;
            Debug.LogDebug($"isNetworkConnected - FirebaseManager.Instance.isConnected : {isConnected}");
            if (!isConnected)
                return false;
        }

        var reachability = App.Services.Reachability.Current;
        Debug.LogDebug($"{reachability}");
        return reachability is NetworkReachability.CarrierData or NetworkReachability.LocalAreaNetwork;
    }

    protected override void OnCreateInstance() => Initialize();
}

/// <summary>The part of the game that is particular to one platform.</summary>
public interface iNativeModule
{
    void Initialize();
}

public sealed class AndroidNativeModule : iNativeModule
{
    public void Initialize() => Debug.LogDebug("Android native module initialize.");
}

public sealed class MockNativeModule : iNativeModule
{
    public void Initialize() => Debug.LogDebug("Mock native module initialize.");
}
