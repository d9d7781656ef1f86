using BDCore;

namespace BDGameplay;

/// <summary>One switch for the music and the sound effects. It shows, and goes by, the state of the music.</summary>
public sealed class SoundToggleWidget : Component
{
    internal SceneObject m_on = null!;
    internal SceneObject m_off = null!;

    public void OnMusicTooglePressed()
    {
        bool enabled = !Razuvadi.Audio.MusicEnabled;
        Razuvadi.Audio.MusicEnabled = enabled;
        Razuvadi.Audio.SFXEnabled = enabled;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        m_on.SetActive(Razuvadi.Audio.MusicEnabled);
        m_off.SetActive(!Razuvadi.Audio.MusicEnabled);
    }

    protected override void OnFirstFrame() => UpdateVisuals();
}
