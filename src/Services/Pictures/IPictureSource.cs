namespace Services.Pictures;

/// <summary>Fetches pictures by their web address.</summary>
public interface IPictureSource
{
    /// <summary>The bytes that the server sent, undecoded; null when the request failed, stalled or was cancelled.</summary>
    Task<byte[]?> Download(Uri address, CancellationToken cancellation);
}
