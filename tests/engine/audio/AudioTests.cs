/*
 * Checks sound in two ways: by the samples that Audio.Mix writes and by the source's state as the
 * host's clock moves. The two advance separately: Listen pulls samples without stepping the host,
 * and IsPlaying follows the steps even when nothing is mixed. Clips hold one constant level, so a
 * sample read back shows directly which gains were applied.
 */
namespace Cellwatch.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly AudioSource m_source = new SceneObject("Speaker").Add<AudioSource>();

    public void Dispose() => m_host.Dispose();

    static AudioClip Level(float level, float seconds = 1) => new("Level", seconds, samples => Array.Fill(samples, level));

    static float[] Listen(float seconds)
    {
        // Two floats make one stereo frame, so sample indices are twice the frame count.
        var stereo = new float[2 * (int)(seconds * Audio.SAMPLE_RATE)];
        Audio.Mix(stereo);
        return stereo;
    }

    /// <summary>
    /// Pitch 2 halves the one-second clip; a delay of 22,050 frames adds half a second and puts the
    /// first audible sample at index 44,100.
    /// </summary>
    [Theory]
    [InlineData(1f, 0ul, 1f)]
    [InlineData(2f, 0ul, 0.5f)]
    [InlineData(1f, 22_050ul, 1.5f)]
    public void A_sound_lasts_as_long_to_the_ear_as_by_the_clock(float pitch, ulong delay, float seconds)
    {
        (m_source.Clip, m_source.Pitch) = (Level(0.5f), pitch);
        m_source.Play(delay);

        var heard = Listen(2);

        Assert.Equal(2 * (int)delay, Array.IndexOf(heard, 0.5f));
        Assert.Equal(seconds, Array.FindLastIndex(heard, sample => sample != 0) / 2f / Audio.SAMPLE_RATE, 0.001f);
        Assert.Equal(seconds, m_host.RunUntil(() => !m_source.IsPlaying), 0.02f);
    }

    [Fact]
    public void With_nobody_listening_sounds_end_and_are_neither_rendered_nor_kept()
    {
        // The clip's fill callback fails the test, so rendering it even once would show.
        var clip = m_source.Clip = new AudioClip("Unheard", 0.5f, _ => Assert.Fail("Rendered"));
        for (var i = 0; i < 100; i++)
        {
            m_source.Play();
            m_source.PlayOneShot(clip);
            m_host.Step(0.3f);
        }

        m_host.RunUntil(() => !m_source.IsPlaying, limit: 0.3f);
        // The loop starts 200 sounds of 0.5 s, 0.3 s apart in pairs, so finished voices must have
        // been dropped to stay within 20.
        Assert.InRange(m_host.Runtime.Voices.Length, 1, 20);
    }

    [Fact]
    public void A_pause_holds_the_place_and_a_loop_goes_on_until_it_is_switched_off()
    {
        (m_source.Clip, m_source.Loop) = (Level(0.5f), true);
        m_source.Play();
        m_host.RunFor(5.25f);
        Assert.All(Listen(2.5f), sample => Assert.Equal(0.5f, sample));

        m_source.Pause();
        m_host.RunFor(3);
        Assert.False(m_source.IsPlaying);
        Assert.Equal(0, Listen(0.1f)[^1]);

        m_source.Loop = false;
        m_source.Resume();
        Assert.Equal(0.5f, Listen(0.1f)[^1]);
        // 5.25 s into a one-second loop is place 0.25. The 3 s pause does not count, which leaves
        // 0.75 s once looping is off.
        Assert.Equal(0.75f, m_host.RunUntil(() => !m_source.IsPlaying), 0.03f);
    }

    [Fact]
    public void Levels_multiply_from_the_source_up_to_the_master()
    {
        var mixer = new AudioMixer("Master", "Effects");
        (m_source.Output, m_source.Volume) = (mixer.Groups[1], 0.5f);
        mixer.Snapshot("Quiet", ("Master", 0.5f), ("Effects", 0.5f)).Apply();
        m_source.PlayOneShot(Level(1), 0.5f);
        // Source volume, one-shot volume, Effects and Master are 0.5 each, and 0.5 to the fourth
        // power is 0.0625.
        Assert.Equal(0.0625f, Listen(0.1f)[^1]);

        mixer.Snapshot("Off", ("Master", 0)).Apply();
        Audio.PlayUnmixed(Level(0.25f));
        // Master at 0 silences the one-shot, so the 0.25 comes from the unmixed clip alone.
        Assert.Equal(0.25f, Listen(0.1f)[^1]);
    }

    [Fact]
    public void Stopping_does_not_click_and_a_crowd_does_not_clip()
    {
        for (var i = 0; i < 3; i++)
            m_source.PlayOneShot(Level(0.6f));
        var crowd = Listen(0.1f);
        m_source.Object.SetActive(false);
        // The last crowd sample is put in front of the tail so that the jump at the moment of
        // stopping is measured too.
        float[] tail = [crowd[^1], .. Listen(0.01f)];

        // Three levels of 0.6 add up to 1.8, which has to be held at 1 or below.
        Assert.InRange(crowd.Max(), 0.9f, 1);
        Assert.Equal(0, tail[^1]);
        Assert.InRange(tail.Zip(tail.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }
}
