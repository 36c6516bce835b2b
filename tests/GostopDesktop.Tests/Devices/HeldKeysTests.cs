using GostopDesktop.Devices;

namespace GostopDesktop.Tests.Devices;

public sealed class HeldKeysTests
{
    private const long Enter = 13, Escape = 27, Letter = 'r';

    /// <summary>
    /// What came from the desktop, a word each at its time in milliseconds: "E" is Enter down, "E+" Enter down marked as a
    /// repeat, "X" and "X+" the same of Escape, "r" a letter down, "t" text from the input method, "c" a click and "b" the
    /// window losing the keyboard. The answer lists the keys that count as pressed.
    /// </summary>
    [Theory]
    [InlineData("X@0 X+@1500 X+@1540 X+@1580", "X")] // a repeat delay of 1.5 s
    [InlineData("X@0 X+@660 X+@700 X@3000 X+@4500", "X X")] // held twice
    [InlineData("E@0 t@5 t@300 E+@1500 E+@1540", "E")] // the input method finishing what came before Enter
    [InlineData("E@0 t@2000 t@2100 E+@2500", "E E")] // Enter's release swallowed, then a name composed
    [InlineData("E@0 r@900 E+@1000", "E r E")] // another key between
    [InlineData("E@0 c@800 E+@5000", "E E")] // a click between
    [InlineData("X@0 b@700 X+@900", "X X")]
    [InlineData("X@0 E+@100", "X E")] // a repeat of a key that did not go down last
    [InlineData("E@1000 t@990 E+@2500", "E")] // text stamped before the key, which came ahead of it
    public void A_repeat_is_a_held_key_only_while_nothing_else_happened(string happenings, string pressed)
    {
        var held = new HeldKeys();
        List<string> counted = [];
        foreach (var happening in happenings.Split(' '))
        {
            var (what, at) = (happening.Split('@')[0], ulong.Parse(happening.Split('@')[1]) * 1_000_000);
            switch (what)
            {
                case "t":
                    held.HeardText(at);
                    break;
                case "c" or "b":
                    held.Interrupt();
                    break;
                default:
                    var key = what[0] switch { 'E' => Enter, 'X' => Escape, _ => Letter };
                    if (!held.IsHeld(key, isRepeat: what.EndsWith('+'), at))
                        counted.Add(what.TrimEnd('+'));
                    break;
            }
        }

        Assert.Equal(pressed, string.Join(' ', counted));
    }
}
