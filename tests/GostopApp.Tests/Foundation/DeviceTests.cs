/*
 * Plays a Device more than once to show what carries over between starts: static fields begin
 * afresh, while stored preferences and objects captured by the test remain. It also shows that an
 * error left unclaimed makes the scenario throw.
 */
using Gostop;

namespace GostopApp.Tests.Foundation;

public sealed class DeviceTests
{
    private static int _starts;

    [Fact]
    public void Each_start_has_new_statics_and_the_same_data()
    {
        using var device = new Device { Flags = new() { Edition = ProjectType.Ardue } };
        List<CARD_INDEX> cards = [CARD_INDEX.M3_CAP];

        var edition = device.Play(game =>
        {
            _starts++;
            cards.Add(CARD_INDEX.M1_CAP);
            App.Services.Preferences.SetString("kept", "yes");
            return App.Flags.Edition;
        });
        // The increment gives 1, not 2, because the first start's _starts is gone.
        var (starts, kept) = device.Play(game => (++_starts, App.Services.Preferences.GetString("kept", "")));

        Assert.Equal((ProjectType.Ardue, 1, "yes"), (edition, starts, kept));
        Assert.Equal([CARD_INDEX.M3_CAP, CARD_INDEX.M1_CAP], cards);
    }

    [Fact]
    public void An_unclaimed_error_fails_the_scenario() =>
        Assert.Throws<InvalidOperationException>(() => Device.PlayOnce(game => StageLog.Error("unexpected")));
}
