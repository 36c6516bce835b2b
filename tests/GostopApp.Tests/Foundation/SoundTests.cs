/*
 * Sounds are started through GlobalSoundList, channel settings go through SoundManager, and the
 * outcome is read from the mixer's voices, which are listed in the order they started. Every
 * script has its own device, so stored settings and playing sounds don't carry over, and time
 * passes only through the game's own clock.
 */
using GostopApp.Data.Stored;
using GostopApp.Foundation.Audio;
using GostopApp.Tests.Harness;
using Stage.Widgets;

namespace GostopApp.Tests.Foundation;

public sealed class SoundTests
{
    [Fact]
    public void The_music_plays_once_lets_the_loop_sleep_and_fades_out_in_a_second() => Device.PlayOnce(game =>
    {
        var source = GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        game.Run(100);
        // Asking for the music that is already playing returns its source and adds no second
        // voice.
        Assert.Same(source, GlobalSoundList.PlayBGM(EVENT_STAGE.NONE));
        var music = Assert.Single(game.Director.Mixer.Voices);
        Assert.False(SoundManager.Instance.Ticks);

        GlobalSoundList.StopBGM();
        game.Run(0.5);
        Assert.Equal(0.5, music.Volume, 0.02);
        // The two runs add up to 1.05 seconds, just past the one-second fade, so the voice is
        // gone.
        game.Run(0.55);
        Assert.Empty(game.Director.Mixer.Voices);

        // A fresh start is at full volume, not at the level where the fade ended.
        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        Assert.Equal(1, Assert.Single(game.Director.Mixer.Voices).Volume);
    });

    [Fact]
    public void Stopping_or_pausing_no_music_is_no_error() => Device.PlayOnce(game =>
    {
        GlobalSoundList.StopBGM();
        GlobalSoundList.PauseBGM();
        GlobalSoundList.ResumBGM();
        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        GlobalSoundList.StopBGM();
        // The second stop comes while the first is still fading the music.
        GlobalSoundList.StopBGM();

        Assert.Empty(game.Log.Errors);
    });

    [Fact]
    public void A_channel_that_is_switched_off_plays_unheard() => Device.PlayOnce(game =>
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.BGM_ON, false);
        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        GlobalSoundList.PlayButtonSound();
        Assert.Equal([0, 1], game.Director.Mixer.Voices.Select(voice => voice.Volume));

        // Switching a channel also reaches voices already playing: the music goes from 0 to 1 and
        // the first click from 1 to 0, while the new click starts at 0.
        SoundManager.Instance.SetBGMOn(true);
        SoundManager.Instance.SetSFXOn(false);
        GlobalSoundList.PlayButtonSound();
        Assert.Equal([1, 0, 0], game.Director.Mixer.Voices.Select(voice => voice.Volume));
    });

    [Fact]
    public void Finished_sounds_hand_their_sources_on() => Device.PlayOnce(game =>
    {
        // After half a second this sound is still waiting out its delay, yet it counts as playing
        // and keeps "#1". The click took "#2" and has finished, so the next sound gets "#2".
        var delayed = GlobalSoundList.Play("button", delay: 1);
        var button = game.Root.Add(new Button { Size = new(200, 100), Children = [new QuickButtonSound()] });
        game.Click(button);
        game.Run(0.5);

        Assert.True(delayed!.IsPlaying);
        Assert.Equal(["#1", "#2"], SoundManager.Instance.Children.Select(source => source.Name));
        Assert.Equal("#2", GlobalSoundList.Play("button")!.Name);
    });

    [Fact]
    public void A_fade_in_rises_to_the_channels_volume() => Device.PlayOnce(game =>
    {
        SoundManager.Instance.SetSFXVolume(0.5f);
        // Looping keeps the voice alive for the later check. A quarter of a second brings it
        // halfway to the channel's 0.5, where it then stays.
        var source = GlobalSoundList.Play("button", loop: true, fadeIn: true)!;

        game.Run(0.25);
        Assert.Equal(0.25, source.Volume, 0.02);
        game.Run(1);
        Assert.Equal(0.5, source.Volume);
    });

    [Fact]
    public void Paused_music_resumes_and_once_stopped_is_forgotten() => Device.PlayOnce(game =>
    {
        GlobalSoundList.StopIntroBGM();
        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        GlobalSoundList.PauseBGM();
        game.Run(1);
        GlobalSoundList.StopIntroBGM();
        Assert.Empty(game.Director.Mixer.Voices);

        // The stopped sound's source goes to the click, so a stale paused entry would resume that instead.
        GlobalSoundList.PlayButtonSound();
        var music = GlobalSoundList.PlayBGM(EVENT_STAGE.NONE)!;
        GlobalSoundList.PauseBGM();
        game.Run(1);
        Assert.False(music.IsPlaying);
        GlobalSoundList.ResumBGM();
        Assert.True(music.IsPlaying);
    });

    [Fact]
    public void What_has_no_sound_is_logged_and_plays_nothing() => Device.PlayOnce(game =>
    {
        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);

        Assert.Null(GlobalSoundList.Play("no such sound"));
        Assert.Null(GlobalSoundList.PlayBGM(EVENT_STAGE.GOBLIN_STAGE));
        // An unknown track still stops the current music, so the wait covers its one-second fade.
        game.Run(1.1);

        Assert.Empty(game.Director.Mixer.Voices);
        Assert.Equal(2, game.Log.ClaimErrors("[SoundGroup] not found sound - "));
    });
}
