/*
 * Loads pictures from a local PictureServer through DownLoadCachedImage and checks the callbacks,
 * the image width, the request count and the files in the cache folder. Load drives a loader to
 * its end and sums up its reports in one string, which the tests compare whole, order included. A
 * missing "download=" part therefore means the picture came from the cache.
 */
using Services.Pictures;

namespace GostopApp.Tests.Foundation.Native;

public sealed class CachedImageTests
{
    [Fact]
    public void A_picture_is_fetched_once_for_each_address_and_again_when_its_file_is_damaged() => Device.PlayOnce(game =>
    {
        using var server = new PictureServer();
        game.LoadBareScene();
        Assert.Equal("complete=True download=True width=3", Load(game, server.Address("/봄.png")));
        Assert.Equal("complete=True width=3", Load(game, server.Address("/봄.png")));
        Assert.Equal(1, server.Requests);

        // The broken cache file must cause another fetch and be replaced. With the second address
        // that makes three requests but only two files.
        File.WriteAllText(Assert.Single(CachedFiles(game)), "damaged");
        Assert.Equal("complete=True download=True width=3", Load(game, server.Address("/봄.png")));
        Assert.Equal("complete=True download=True width=3", Load(game, server.Address("/꽃.png")));
        Assert.Equal((3, 2), (server.Requests, CachedFiles(game).Length));
    });

    /// <summary>
    /// A body that is no picture also reports a failed completion, while a 404 or a timeout reports
    /// only the failed download.
    /// </summary>
    [Theory]
    [InlineData("/garbage", 30, "complete=False download=False width=0")]
    [InlineData("/missing", 30, "download=False width=0")]
    [InlineData("/stall", 0.3, "download=False width=0")]
    public void A_bad_answer_leaves_no_file_and_no_loader(string path, double timeout, string expected)
    {
        using var device = new Device();
        // The short timeout ends the "/stall" case, whose body never arrives; the wrapper has to
        // be set before Play starts the game.
        device.WrapServices = services => services with { Pictures = new HttpPictureSource(TimeSpan.FromSeconds(timeout)) };
        device.Play(game =>
        {
            using var server = new PictureServer();
            game.LoadBareScene();
            Assert.Equal(expected, Load(game, server.Address(path)));
            Assert.Empty(CachedFiles(game));
        });
    }

    private static string[] CachedFiles(Game game) => Directory.GetFiles(game.Host.CacheFolder, "*", SearchOption.AllDirectories);

    /// <summary>Waits in real time, which the network keeps, until the loader is gone, and tells what it reported.</summary>
    private static string Load(Game game, string address)
    {
        var (image, heard) = (new Image(), "");
        var loader = DownLoadCachedImage.Create().SetURL(address).SetTo(image)
            .SetDownloadAction(success => heard += $"download={success} ")
            .SetCompleteAction(success => heard += $"complete={success} ");
        loader.Load();
        // The loader advances with the game's frames, so each poll steps one; a loader that never
        // goes away fails the test after 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => { game.Step(); return loader.IsDestroyed; }, TimeSpan.FromSeconds(30)));
        return $"{heard}width={image.Width}";
    }
}
