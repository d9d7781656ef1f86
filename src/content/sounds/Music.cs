/*
 * Composes the two music loops from written scores, one layer at a time, on a Synth. Clip lengths
 * are counted in steps, 16 * 8 * 0.27 = 34.56 s and 8 * 8 * 0.35 = 22.4 s, so a change of step
 * alters the tempo and keeps the loop whole. Notes that ring past the end are added at the start:
 * TeaBreak's last bell begins at 22.05 and lasts 1.15 s, so 0.8 s of it sounds over the opening.
 * In both, Echo comes before the bass, which stays dry.
 */
using static Cellwatch.Content.Timbre;

namespace Cellwatch.Content;

/// <summary>Two tunes that repeat without a seam. A step is a quaver, and a bar has eight.</summary>
public static class Music
{
    const float PROWL_STEP = 0.27f;
    const float TEA_STEP = 0.35f;

    /// <summary>Sixteen bars on tiptoe: a marimba sneaks about in A minor, then a flute strolls by in the sun.</summary>
    public static AudioClip OnTheProwl { get; } = Synth.Loop("OnTheProwl", 16 * 8 * PROWL_STEP, s =>
    {
        // Each token takes one step, rests and holds included, and bar lines are ignored. A bar
        // short of a token would pull everything after it forward.
        s.Notes(0, PROWL_STEP, Marimba, ring: 0.25f, level: 0.8f, score: """
            A4 .  C5 .  E5 .  D#5 E5 | .  .  C5 .  A4 .  .  .  | F4 .  A4 .  D5 .  C#5 D5 | .  .  A4 .  F4 .  .  .
            E4 .  G#4 . B4 .  D5  .  | E5 .  D5 .  B4 .  G#4 . | A4 .  C5 B4 A4 .  E4  .  | A4 .  .  .  .  G4 A4 B4
            """);
        // Starts after eight bars, at 64 * 0.27 = 17.28 s, just when the marimba's score runs out.
        s.Notes(8 * 8 * PROWL_STEP, PROWL_STEP, Flute, level: 0.35f, envelope: Envelope.Blown, score: """
            C5 -  -  E5 G5 -  E5  .  | D5 -  -  B4 G4 -  .  .  | A4 -  -  C5 F5 -  E5  D5 | E5 -  -  -  C5 -  .  .
            D5 -  -  F5 A5 -  F5  .  | E5 -  -  C5 A4 -  .  .  | B4 -  D5 -  F5 -  D5  .  | E5 -  -  -  G#4 . B4 .
            """);
        s.Echo(3 * PROWL_STEP, 0.12f);
        // A token here lasts two quavers, so four fill a bar and the 64 span all sixteen bars.
        s.Notes(0, 2 * PROWL_STEP, Pluck, level: 0.6f, score: """
            A2 . E2 . | A2 . E2 C3 | D3 . A2 . | D3 . A2 F2 | E2 . B2 . | E2 . B2 G#2 | A2 . E2 . | A2 . G2 B2
            C3 . G2 . | G2 . D3 G2 | F2 . C3 . | C3 . G2 C3 | D3 . A2 . | A2 . E2 A2  | B2 . F2 . | E2 . B2 G#2
            """);

        const string AM = "A3+C4+E4", DM = "A3+D4+F4", E = "G#3+B3+E4", C = "G3+C4+E4", G = "G3+B3+D4", F = "A3+C4+F4";
        string[] chords = [AM, AM, DM, DM, E, E, AM, AM, C, G, F, C, DM, AM, "B3+D4+F4", E];
        // One chord a bar, struck on the third and seventh quavers, between the bass notes on the
        // first and fifth. There must be sixteen chords to fill the loop.
        s.Notes(0, PROWL_STEP, Pluck, string.Concat(chords.Select(chord => $". . {chord} . . . {chord} . |")), level: 0.16f);
        for (var beat = 0; beat < 16 * 4; beat++)
            s.Noise((2 * beat + 1) * PROWL_STEP, 0.06f, 4200, 0.8f, 0.035f);
    });

    /// <summary>Eight easy bars for a music box.</summary>
    public static AudioClip TeaBreak { get; } = Synth.Loop("TeaBreak", 8 * 8 * TEA_STEP, s => s
        .Notes(0, TEA_STEP, Bell, ring: 0.8f, level: 0.5f, score: """
            E5 -  G5 -  C6 -  B5 G5 | A5 -  -  -  E5 -  .  .  | F5 -  A5 -  C6 -  A5 F5 | G5 -  -  -  D5 -  .  .
            E5 -  G5 -  B5 -  G5 E5 | A5 -  G5 -  E5 -  C5 .  | D5 -  F5 -  A5 -  F5 E5 | D5 -  -  -  .  .  B4 D5
            """)
        .Notes(0, TEA_STEP, Marimba, ring: 0.5f, level: 0.3f, score: """
            .  G3 C4 E4 .  G3 C4 E4 | .  A3 C4 E4 .  A3 C4 E4 | .  A3 C4 F4 .  A3 C4 F4 | .  G3 B3 D4 .  G3 B3 D4
            .  G3 B3 E4 .  G3 B3 E4 | .  A3 C4 E4 .  A3 C4 E4 | .  A3 D4 F4 .  A3 D4 F4 | .  G3 B3 D4 .  G3 B3 F4
            """)
        .Echo(1.5f * TEA_STEP, 0.15f)
        .Notes(0, 4 * TEA_STEP, Pluck, "C3 G2 | A2 E2 | F2 C3 | G2 D3 | E2 B2 | A2 E2 | D3 A2 | G2 B2", ring: 0.4f, level: 0.45f));
}
