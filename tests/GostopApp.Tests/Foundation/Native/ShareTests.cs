/*
 * Shares text and a picture through NativeShare and checks the clipboard, the toast and the copies
 * kept in the "shared" folder.
 */
namespace GostopApp.Tests.Foundation.Native;

public sealed class ShareTests
{
    [Fact]
    public void Sharing_copies_the_text_keeps_every_picture_and_says_so() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        var picture = Path.Combine(game.Host.CacheFolder, "Screenshot_20260314120000.png");
        // The picture does not exist yet: the text is still copied and a toast appears, but no
        // file is kept.
        new NativeShare().SetText("같이 맞고 쳐요").AddFile(picture).Share();
        game.WaitFor<ToastPopup>();
        Assert.Equal(("같이 맞고 쳐요", false), (game.Host.Clipboard, PopupManager.hasPopup));

        foreach (var content in new[] { "first", "second" })
        {
            // The same path is overwritten between shares, so both contents survive only if each
            // copy gets its own name.
            File.WriteAllText(picture, content);
            new NativeShare().SetText(content).AddFile(picture).Share();
            game.Run(3);
        }

        game.SaveScreen("popup-shared");
        var kept = Directory.GetFiles(Path.Combine(game.Host.DataFolder, "shared"));
        Assert.Equal(["first", "second"], kept.Select(File.ReadAllText).Order());
        Assert.All(kept, file => Assert.True(game.HasText(file)));
    });
}
