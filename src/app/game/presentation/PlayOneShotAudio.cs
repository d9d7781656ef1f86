using BDAudio;

/// <summary>A sound for a clip's event or a button to set off, on the effects channel.</summary>
public sealed class PlayOneShotAudio : Component
{
    internal AudioClipReference m_audio = new();
    internal AudioClipReference[] m_audioArray = [];

    public void Play() => Brindle.PlayOneShotSFX(m_audio);

    public void PlayRandom() => Brindle.PlayRandomOneShotSFX(m_audioArray);
}
