/*
 * Toasts are timed by the labels on screen: Shown joins their texts with the newest first, so "ba"
 * means that b arrived while a was still there.
 */
namespace GostopApp.Tests.Foundation;

public sealed class ToastTests
{
    [Fact]
    public void Toasts_wait_their_turn_two_at_a_time_and_outlive_the_scene() => Device.PlayOnce(game =>
    {
        foreach (var text in new[] { "a", "b", "c" })
            Toast.Open(text);

        game.Run(0.2);
        Assert.Equal("a", Shown());
        game.Run(0.35);
        Assert.Equal("ba", Shown());
        Assert.Equal([-35, -176], game.All<ToastPopup>().Select(toast => toast.Y));
        Assert.Null(game.Director.Pointer.Hit(new(0, 860)));
        game.Run(0.1);
        Assert.Equal("cb", Shown());
        // The scene changes while c is on show, and c must last its full time regardless.
        game.LoadBareScene();
        game.Run(2.1);
        Assert.Equal("c", Shown());
        game.Run(0.2);
        Assert.Equal("", Shown());

        Toast.OpenPushNotication(isOn: false);
        Assert.Equal("2026년 3월 14일 광고성 정보가\n<color=#FF5500>수신 거부</color> 처리되었습니다.", Shown());

        string Shown() => string.Concat(game.All<Label>().Select(label => label.Text));
    });
}
