using BDCore;

namespace BDGameplay;

/// <summary>Plays a click whenever any control is pressed, but for those tagged to stay silent.</summary>
public sealed class AudioAutoButton : Component
{
    public const string DONT_TRIGGER_AUTO_SOUND_TAG = "DontTriggerAutoButtonSound";

    protected override void OnAfterFrame()
    {
        if (Pointer.WasPressed && Pointer.Selected is { Tag: not DONT_TRIGGER_AUTO_SOUND_TAG } && Razuvadi.Audio.SFXEnabled)
            Razuvadi.Audio.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.AutoButton);
    }
}
