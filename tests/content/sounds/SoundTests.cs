using System.Reflection;
using BDAudio;
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public sealed class SoundTests
{
    static readonly Dictionary<string, AudioClipReference> s_sounds = typeof(AudioSoundList).GetProperties()
        .Concat(typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static))
        .ToDictionary(property => property.Name, property => (AudioClipReference)property.GetValue(KitSounds.List)!);

    public static TheoryData<string> Names => [.. s_sounds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_soft_and_free_of_clicks(string name)
    {
        var sound = s_sounds[name];
        Assert.NotNull(sound.audioClip);
        float[] samples = [.. sound.audioClip.Samples.ToArray().Select(sample => sample * sound.volume)];
        var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b));

        Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.65f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.025, 0.2);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.InRange(steps.Max(), 0, 0.2f);

        // For music this is the seam of its loop; an effect has silence at both ends.
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.01f);
    }
}
