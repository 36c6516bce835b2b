using Stage.Hosting;

namespace Services.Pictures;

/// <summary>Fetches pictures over HTTP. The time-out covers the whole answer, its body included.</summary>
public sealed class HttpPictureSource(TimeSpan timeout) : IPictureSource
{
    private const int MaxBytes = 16 << 20;

    public HttpPictureSource()
        : this(TimeSpan.FromSeconds(10))
    {
    }

    // Pictures are rare, so no connection is kept, and the network stack loads off the frame loop when first needed.
    public Task<byte[]?> Download(Uri address, CancellationToken cancellation) => Task.Run(() => Fetch(address, cancellation));

    private async Task<byte[]?> Fetch(Uri address, CancellationToken cancellation)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
            return await client.GetByteArrayAsync(address, cancellation);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or NotSupportedException)
        {
            if (!cancellation.IsCancellationRequested)
                StageLog.Warning($"No picture from {address.Host}: {error.Message}");
            return null;
        }
    }
}
