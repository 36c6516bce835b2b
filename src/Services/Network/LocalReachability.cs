namespace Services.Network;

/// <summary>Always online: the local services are on this machine, whatever its network does.</summary>
public sealed class LocalReachability : IReachability
{
    public NetworkReachability Current => NetworkReachability.LocalAreaNetwork;
}
