/*
 * Fills one list with the sounds of buttons, rewards, coin counters and music, which SoundSetup
 * hands to the audio interface. Each effect is a short lambda that lays notes on a Synth, passed
 * through Sounds.Effect. The Synth scales the finished clip to the volume given, so levels inside
 * a lambda set only the balance between its parts. The two tunes are made at full volume in Music,
 * so theirs is set on the reference instead.
 */
using BDAudio;
using static Cellwatch.Content.Pitch;
using static Cellwatch.Content.Sounds;
using static Cellwatch.Content.Timbre;

namespace Cellwatch.Content;

/// <summary>The sound list of the kits. All are in C major, like the music, so that any two sound well together.</summary>
public static class KitSounds
{
    /// <summary>
    /// An effect's seconds must cover its last note and ring, because the Synth drops samples past
    /// the end and fades the last 0.01 s. In ButtonPositive the second note starts at 0.06 and
    /// lasts 0.06 + 0.14, so it ends at 0.26, exactly the length given. Echo copies only what has
    /// been laid before it, which is why it closes its chain.
    /// </summary>
    public static AudioSoundList List { get; } = new()
    {
        Example = Effect("Example", 0.4f, volume: 0.4f, s => s.Tone(0, 0.4f, Marimba, "A4")),
        ButtonPositive = Effect("ButtonPositive", 0.26f, volume: 0.45f, s => s.Notes(0, 0.06f, Marimba, "E5 A5", ring: 0.14f)),
        ButtonNegative = Effect("ButtonNegative", 0.28f, volume: 0.45f, s => s.Notes(0, 0.07f, Marimba, "G4 D4", ring: 0.14f)),
        AutoButton = Effect("AutoButton", 0.1f, volume: 0.4f, s => s.Tone(0, 0.1f, Flute, Glide(480, 1100))),

        UpgradeButton = Effect("UpgradeButton", 0.5f, volume: 0.45f, s => s
            .Notes(0, 0.05f, Pluck, "C5 E5 G5 C6", ring: 0.28f)
            .Tone(0, 0.2f, Pure, Glide("C4", "C5"), 0.5f)),

        Talk = Effect("Talk", 0.42f, volume: 0.3f, s => s
            .Tone(0, 0.1f, Reed, Glide(215, 275), 1, Envelope.Blown)
            .Tone(0.13f, 0.09f, Horn, Glide(300, 245), 1, Envelope.Blown)
            .Tone(0.25f, 0.16f, Reed, Glide(250, 190), 1, Envelope.Blown)),

        NewRecord = Effect("NewRecord", 1.3f, volume: 0.5f, s => s
            .Notes(0, 0.1f, Horn, "G4 G4 G4 C5+E5 - - D5+G5 - - - -", envelope: Envelope.Blown)
            .Echo(0.13f, 0.2f)),

        PrizeBoxCoins = Effect("PrizeBoxCoins", 0.95f, volume: 0.4f, s => s
            .Tone(0, 0.12f, Marimba, "C4")
            .Notes(0.06f, 0.045f, Bell, "C6 G6 E6 A6 . G6 C7 E6 . A6 . C7", ring: 0.3f, level: 0.6f)),

        PrizeBoxTopReward = Effect("PrizeBoxTopReward", 1.8f, volume: 0.55f, s => s
            .Notes(0, 0.06f, Bell, "C5 D5 E5 G5 A5 C6 D6 E6 G6", ring: 0.5f, level: 0.7f)
            .Notes(0.5f, 1.1f, Flute, "C4+G4+C5+E5", level: 0.4f, envelope: Envelope.Swell(0.08f))
            .Echo(0.16f, 0.25f)),

        PrizeBoxKeyUnlocked = Effect("PrizeBoxKeyUnlocked", 0.7f, volume: 0.45f, s => s
            .Tone(0, 0.05f, Tin, 700, 0.6f)
            .Tone(0.09f, 0.07f, Tin, 520, 0.7f)
            .Tone(0.2f, 0.5f, Bell, "A5")),

        ProgressRewardTargetHit = Effect("ProgressRewardTargetHit", 0.9f, volume: 0.45f, s => s
            .Tone(0, 0.2f, Flute, Glide("G4", "G5"), 0.6f, Envelope.Blown)
            .Notes(0.18f, 0.7f, Bell, "C6+E6")),

        MusicMain = new(Music.OnTheProwl, volume: 0.4f),
        MusicMenu = new(Music.TeaBreak, volume: 0.35f),
        CoinWidgetTallyUp = Effect("CoinWidgetTallyUp", 0.14f, volume: 0.25f, s => s.Notes(0, 0.03f, Bell, "E6 A6", ring: 0.08f)),
        CoinWidgetTallyDown = Effect("CoinWidgetTallyDown", 0.14f, volume: 0.25f, s => s.Notes(0, 0.03f, Bell, "C6 G5", ring: 0.08f)),
    };
}
