using System.Collections;
using BDCore.Utils;

namespace BDAudio;

/// <summary>The audio source of one mixer group, with an end callback and pauses that fade.</summary>
public sealed class AudioChannel : BaseBehaviour
{
    const float SHORTEST_FADE = 1e-6f;

    float m_baseVolume = 1;
    AudioSource m_audioSource = null!;
    AudioMixerGroup m_audioMixerGroup = null!;
    Action? m_callback;
    FrameTask? m_endWait;
    FrameTask? m_pauseFn;
    bool m_channelPaused;

    /// <summary>The source's volume is where a fade left it, not where a play put it.</summary>
    bool m_faded;

    public void Init(AudioMixerGroup mixerGroup)
    {
        m_audioMixerGroup = mixerGroup;
        m_audioSource = Object.Add<AudioSource>();
        m_audioSource.Output = mixerGroup;
    }

    /// <param name="force">Whether to interrupt what the channel is playing.</param>
    /// <param name="endCallback">Runs after the clip's length in scaled time, whatever the pitch and delay, even after a stop.</param>
    public void Play(AudioClipReference? clipRef, ulong delay, bool force, bool looping, Action? endCallback, float pitch)
    {
        if (clipRef?.audioClip is not { } clip || (m_audioSource.IsPlaying && !force))
            return;

        m_audioSource.Clip = clip;
        m_audioSource.Pitch = pitch;
        m_audioSource.Volume = clipRef.volume * m_baseVolume;
        m_audioSource.Loop = looping;
        m_faded = false;

        m_callback = endCallback;
        m_endWait?.Stop();
        m_endWait = StartTask(CallBackAfter(clip.Length));
        m_audioSource.Play(delay);
    }

    /// <summary>The pitch stays on the source until the next play sets another.</summary>
    public void PlayOneShot(AudioClipReference? clipRef, float volume, float pitch)
    {
        if (clipRef?.audioClip is not { } clip)
            return;

        m_audioSource.PlayOneShot(clip, clipRef.volume * volume);
        m_audioSource.Pitch = pitch;
    }

    public void Stop() => m_audioSource.Stop();

    public void SetLooping(bool looping) => m_audioSource.Loop = looping;

    /// <summary>Holds for later plays, not for the current one.</summary>
    public void SetVolume(float volume) => m_baseVolume = volume;

    public float GetVolume() => m_baseVolume;

    public bool GetChannelPaused() => m_channelPaused;

    public AudioSource GetAudioSource() => m_audioSource;

    public AudioMixerGroup GetAudioMixerGroup() => m_audioMixerGroup;

    public void Pause(float time)
    {
        m_channelPaused = true;
        m_pauseFn?.Stop();
        if (time < SHORTEST_FADE)
            m_audioSource.Pause();
        else
            m_pauseFn = StartTask(Fade(0, time));
    }

    public void Unpause(float time)
    {
        m_channelPaused = false;
        m_pauseFn?.Stop();
        m_audioSource.Resume();
        if (time >= SHORTEST_FADE)
            m_pauseFn = StartTask(Fade(m_baseVolume, time));
        else if (m_faded)
            m_audioSource.Volume = m_baseVolume;
    }

    IEnumerator CallBackAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_callback?.Invoke();
    }

    /// <summary>
    /// Moves the volume in a straight line, one step a frame in scaled time, the first inside the start call, and ends on the
    /// target. Nothing stops an earlier fade of the same source: the last to write in a frame wins.
    /// </summary>
    internal static IEnumerator FadeVolume(AudioSource source, float target, float time)
    {
        var start = source.Volume;
        for (var timer = Time.Delta; timer < time; timer += Time.Delta)
        {
            source.Volume = float.Lerp(start, target, timer / time);
            yield return null;
        }
        source.Volume = target;
    }

    IEnumerator Fade(float target, float time)
    {
        m_faded = true;
        if (m_audioSource.Volume != target)
        {
            // Stepped here rather than waited on, so that the pause below comes in the fade's last frame.
            IEnumerator fade = FadeVolume(m_audioSource, target, time);
            while (fade.MoveNext())
                yield return fade.Current;
        }

        m_audioSource.Volume = target;
        if (m_channelPaused)
            m_audioSource.Pause();
    }
}
