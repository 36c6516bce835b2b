/*
 * Checks that sound cues lead to the right recordings by playing them through InGameSound and
 * reading the mixer's voices. A cue is a name together with a seat, where USER_PHASE.NONE stands
 * for the common sounds. The bonus cue also draws from GostopRandom, which the rules use too, so
 * the number of draws matters.
 */
using Gostop;
using GostopApp.Table.Audio;
using GostopApp.Tests.Harness;

namespace GostopApp.Tests.Table;

public sealed class InGameSoundTests
{
    private const string CommonCues = "Card_Hit Card_Hit_Reverse Card_Put Card_Move Card_Eat_Mission Suffle_To_Main Bomb Tear "
        + "Warning MyTurn Revive Choice_Noti_Show Mission_Big_Show Mission_Success Mission_Fail Win Lose Draw";

    private const string SeatCues = "AllEat Bbuck Bomb Chodan Chungdan Ddadak Go1 Go2 Go3 Go4 Go5 Go6 Go7 Go8 Go9 Godori Hongdan "
        + "Jjock Kwang3 Kwang4 Kwang5 KwangBi3 EatBbuck SelfBbuck Stop Bonus1 Bonus2 Shake";

    [Fact]
    public void Every_cue_of_the_table_has_a_recording_of_its_own() => Device.PlayOnce(game =>
    {
        (USER_PHASE Seat, string Names)[] groups =
            [(USER_PHASE.NONE, CommonCues), (USER_PHASE.MY, SeatCues + " All_In LevelUp"), (USER_PHASE.OTHER, SeatCues)];
        var cues = groups.SelectMany(group => group.Names.Split(' ').Select(name => (name, group.Seat))).ToList();

        cues.ForEach(cue => InGameSound.Instance.Play(cue.name, cue.Seat));
        // No recording belongs to this seat value, so the call must add no voice to the list
        // compared below.
        InGameSound.Instance.Play("Win", (USER_PHASE)7);

        var sounds = game.Director.Mixer.Voices.Select(voice => voice.Sound).ToList();
        Assert.Equal(cues.Select(cue => cue.name), sounds.Select(sound => sound.Name));
        // Length and one sample frame identify a recording, so a cue such as Go1 must sound
        // different for the two seats.
        Assert.Distinct(sounds.Select(sound => (sound.FrameCount, sound.FrameAt(1000))));
    });

    [Fact]
    public void A_bonus_takes_one_draw_from_the_rules_random_sequence() => Device.PlayOnce(game =>
    {
        GostopRandom.Seed(5);
        // ToList makes the twelve draws now, before the generator is seeded again. One draw too
        // many or too few in Play would shift the later names.
        var expected = Enumerable.Range(0, 12).Select(_ => $"Bonus{GostopRandom.Rand(1, 3)}").ToList();

        GostopRandom.Seed(5);
        expected.ForEach(_ => InGameSound.Instance.Play("Bonus", USER_PHASE.MY));

        Assert.Equal(expected, game.Director.Mixer.Voices.Select(voice => voice.Sound.Name));
    });
}
