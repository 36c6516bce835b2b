namespace Services.Network;

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}

/// <summary>How the device reaches its services at this moment.</summary>
public interface IReachability
{
    NetworkReachability Current { get; }
}
