/*
 * Opens the audio device and feeds it through a callback that asks Audio for samples whenever the
 * stream needs more.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Desktop;

/// <summary>Plays the engine's mix on the sound device. Without one it does nothing, and says nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int CHANNELS = 2;

    /// <summary>
    /// Static because the native callback has no instance, and volatile because that callback runs
    /// on the audio thread.
    /// </summary>
    static volatile bool s_isMuted;

    readonly Raylib_cs.AudioStream? m_stream;

    public Speaker()
    {
        using (new MutedErrors())
            Raylib.InitAudioDevice();
        // The stream stays null here, which makes Dispose do nothing.
        if (!Raylib.IsAudioDeviceReady())
            return;
        m_stream = Raylib.LoadAudioStream(Audio.SAMPLE_RATE, sizeof(float) * 8, CHANNELS);
        Raylib.SetAudioStreamCallback(m_stream.Value, &Fill);
        Raylib.PlayAudioStream(m_stream.Value);
    }

    /// <summary>While muted, sounds wait where they are.</summary>
    public bool IsMuted { get => s_isMuted; set => s_isMuted = value; }

    public void Dispose()
    {
        if (m_stream is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        // A frame holds one sample per channel, so 512 frames are 1024 floats.
        var samples = new Span<float>(buffer, (int)frames * CHANNELS);
        // The buffer must be filled even when muted, or its old contents could be heard.
        if (s_isMuted)
            samples.Clear();
        else
            Audio.Mix(samples);
    }
}
