namespace BDAudio;

/// <summary>A clip and the volume at which it sits well among the others.</summary>
public sealed record AudioClipReference(AudioClip? audioClip = null, float volume = 1);
