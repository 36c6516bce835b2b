/*
 * Answers HTTP requests from a background task so that picture loading can be tested without an
 * outside network. The constructor starts the accept loop, each connection is answered on its own,
 * and Dispose cancels the token that both the loop and a stalled answer wait on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace GostopApp.Tests.Foundation.Native;

/// <summary>A web server on the loopback. It serves a picture at any path but "/garbage", "/missing" and "/stall".</summary>
internal sealed class PictureServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address reads back from the listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private int _requests;

    public PictureServer()
    {
        _listener.Start();
        _ = Task.Run(Accept);
    }

    public int Requests => _requests;

    public string Address(string path) => $"http://{_listener.LocalEndpoint}{path}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(3, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private async Task Accept()
    {
        // The loop has no exit of its own; cancelling the token makes the accept throw and so ends
        // it.
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // Skips the headers up to the blank line that closes them.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        // Answers can overlap, hence the atomic increment. It comes before the response is
        // written, so a client that has its picture finds itself counted.
        Interlocked.Increment(ref _requests);
        var body = path == "/garbage" ? "<html>"u8.ToArray() : Picture();
        var status = path == "/missing" ? "404 Not Found" : "200 OK";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n"));
        // The headers have promised a body by now, so the client keeps waiting for it.
        if (path == "/stall")
            await Task.Delay(Timeout.Infinite, _stop.Token);
        await stream.WriteAsync(body);
    }
}
