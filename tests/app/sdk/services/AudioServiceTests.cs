/*
 * Plays clips through the audio manager and measures the mixed output, so that switches, volumes,
 * fades and pauses are judged by what is heard. The clips hold one constant sample value, so a
 * mixed sample is the sum, over the sounding channels, of clip level times volumes. Time moves
 * only through the host, which drives fades and callbacks.
 */
using BDAudio;
using BDCore;
using static BDAudio.AudioManager;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class AudioServiceTests : IDisposable
{
    readonly WatchedKit m_kit = new();

    KitHost Host => m_kit.Host;

    static AudioChannel Effects =>
        Scenes.Live<AudioChannel>().ToArray().Single(channel => channel.Object.Name == "SFX Channel (2)");

    public void Dispose() => m_kit.Dispose();

    static AudioClipReference Level(float level, float seconds = 10, float volume = 1) =>
        new(new AudioClip("Level", seconds, samples => Array.Fill(samples, level)), volume);

    static float Heard()
    {
        var stereo = new float[2000];
        Audio.Mix(stereo);
        return stereo[^1];
    }

    /// <summary>
    /// Music adds 0.125, and the effect adds 1 * 0.5 * 0.5 = 0.25, so each combination of switches
    /// has a level of its own.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.375f)]
    [InlineData(true, false, 0.125f)]
    [InlineData(false, true, 0.25f)]
    [InlineData(false, false, 0f)]
    public void The_switches_silence_their_channels_also_after_a_restart(bool music, bool effects, float level)
    {
        (Razuvadi.Audio.MusicEnabled, Razuvadi.Audio.SFXEnabled) = (music, effects);
        // The second run follows a relaunch and never sets the switches again, so it passes only
        // if they were stored. This is also why each switch is logged just once.
        for (var run = 0; run < 2; run++)
        {
            Brindle.PlayMusic(Level(0.125f));
            Brindle.PlayOneShotSFX(Level(1, volume: 0.5f), 0.5f);
            Assert.Equal(level, Heard());
            Host.Relaunch();
        }

        Assert.Equal(
            [("Audio Music", music ? 1 : 0), ("Audio SFX", effects ? 1 : 0)],
            m_kit.Named("player_interaction").Select(sent => ((string)sent["app_action_context"]!, (int)sent["app_action_value"]!)));
    }

    [Theory]
    [InlineData(CHANNEL_ONESHOT)]
    [InlineData(3)]
    public void A_sound_without_a_channel_is_heard_in_full_with_effects_off(int channel)
    {
        Razuvadi.Audio.SFXEnabled = false;

        Brindle.PlaySFX(Level(0.5f, volume: 0.1f), channel: channel);

        // The full 0.5 is expected, so neither the clip's volume of 0.1 nor the effects switch
        // applies to these channels.
        Assert.Equal(0.5f, Heard());
    }

    [Theory]
    [InlineData(true, "new", 2f)]
    [InlineData(false, "old", 1f)]
    public void Only_the_play_that_holds_the_channel_calls_back_and_a_stop_does_not_cancel_it(bool force, string who, float after)
    {
        List<string> calls = [];
        Brindle.PlaySFX(Level(0.5f, seconds: 1), looping: true, callback: () => calls.Add("old"));
        // The callback is timed by the clip's length without regard to pitch: the 2 second clip
        // calls back after 2 seconds even at pitch 2. Without force the busy channel refuses the
        // new sound, and the old callback comes after 1 second.
        Brindle.PlaySFX(Level(0.5f, seconds: 2), force: force, callback: () => calls.Add("new"), pitch: 2);
        Brindle.StopSFX();

        Assert.Equal(after, Host.RunUntil(() => calls.Count > 0), 0.03f);
        // The extra time would reveal a second call, whether from the loop or from the other
        // sound.
        Host.RunFor(3);
        Assert.Equal([who], calls);
    }

    [Fact]
    public void A_volume_fade_takes_its_time()
    {
        Brindle.PlaySFX(Level(0.5f));
        Brindle.SetChannelVolumeInTime(CHANNEL_SFX, 0.5f, 2);

        Host.RunFor(1);
        // Halfway from volume 1 to 0.5 the factor is 0.75, and 0.75 * 0.5 = 0.375.
        Assert.Equal(0.375f, Heard(), 0.01f);
        Host.RunFor(1.1f);
        Assert.Equal(0.25f, Heard());
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(1, 0.5f, 1)]
    public void Any_unpause_brings_back_a_channel_from_any_pause(float fadeOut, float gap, float fadeIn)
    {
        Brindle.PlaySFX(Level(0.5f));
        Effects.Pause(fadeOut);
        Host.RunFor(gap);
        // With a gap of 0.5 in a fade of 1 second the channel still plays at half its level. In
        // the other cases the pause is complete and silent.
        Assert.Equal(gap < fadeOut, Effects.GetAudioSource().IsPlaying);
        Assert.Equal(gap < fadeOut ? 0.25f : 0, Heard(), 0.02f);

        Effects.Unpause(fadeIn);
        // This outlasts the longest fade in, and also the moment at which an unfinished fade out
        // would have paused the channel.
        Host.RunFor(1.5f);

        Assert.True(Effects.GetAudioSource().IsPlaying);
        Assert.Equal(0.5f, Heard());
    }
}
