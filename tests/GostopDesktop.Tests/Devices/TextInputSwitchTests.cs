using GostopDesktop.Devices;

namespace GostopDesktop.Tests.Devices;

public sealed class TextInputSwitchTests
{
    /// <summary>
    /// What happened, a word each at its time in milliseconds: "on" a field takes text input, "go" it lets it go, "k" a key
    /// or text came to the window, "c" the input method composed and "e" it ended that, "d" had it drop what it composed,
    /// and "?" asks whether text input goes off then. The answer lists the times at which it did.
    /// </summary>
    [Theory]
    [InlineData("on@0 go@100 ?@599 ?@600 ?@700", "600")]
    [InlineData("on@0 go@100 k@110 k@400 ?@600 ?@899 ?@900", "900")] // the keys that the input method hands back
    [InlineData("on@0 go@100 on@300 ?@700 ?@2000", "")] // another field takes it in the while
    [InlineData("on@0 go@100 go@400 ?@600", "600")] // a second let-go does not put it off
    [InlineData("on@0 k@50 k@2000 ?@2500", "")] // keys while a field has it
    [InlineData("go@0 ?@1000", "1000")]
    [InlineData("on@0 go@100 k@90 ?@600", "600")] // a key from before the let-go
    [InlineData("on@0 go@100 c@120 ?@700 e@800 ?@1299 ?@1300", "1300")] // not while the input method holds a syllable
    [InlineData("on@0 c@50 e@60 go@100 ?@600", "600")]
    [InlineData("on@0 go@100 c@120 d@130 ?@619 ?@620", "620")] // reset, though it never said that it ended the syllable
    [InlineData("on@0 go@100 c@120 d@130 c@140 ?@700", "")]
    public void Text_input_goes_off_once_the_keyboard_has_been_quiet_since_it_was_let_go(string happenings, string offAt)
    {
        var textInput = new TextInputSwitch();
        List<ulong> turnedOff = [];
        foreach (var happening in happenings.Split(' '))
        {
            var (what, at) = (happening.Split('@')[0], ulong.Parse(happening.Split('@')[1]) * 1_000_000);
            switch (what)
            {
                case "on":
                    textInput.TakeOn();
                    break;
                case "go":
                    textInput.LetGo(at);
                    break;
                case "k":
                    textInput.Heard(at);
                    break;
                case "c" or "e":
                    textInput.Heard(at);
                    textInput.Composed(what == "c" ? "ㄱ" : "");
                    break;
                case "d":
                    textInput.Dropped();
                    break;
                case "?" when textInput.TurnsOff(at):
                    turnedOff.Add(at / 1_000_000);
                    break;
            }
        }

        Assert.Equal(offAt, string.Join(' ', turnedOff));
    }
}
