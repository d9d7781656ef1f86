namespace Cellwatch.Content;

enum Build { Average, Skinny, Round, Brawny }

enum Hair { Bald, Short, Quiff, Mohawk, Curls, Fringe, Bun }

enum Beard { None, Stubble, Moustache, Goatee, Full }

enum Outfit { Prisoner, Guard, Police, Cook, Underpants }

[Flags]
enum Extras { None = 0, Glasses = 1, Shades = 2, EyePatch = 4, Headband = 8, Beanie = 16, Tattoo = 32, BigNose = 64 }

/// <summary>What one character looks like. All share one skeleton, so every clip fits every look.</summary>
sealed record Look(Build Build, Color Skin, Hair Hair, Color HairColor, Beard Beard = Beard.None, Extras Extras = Extras.None)
{
    public Outfit Outfit { get; init; }

    /// <summary>The colour of a headband or a beanie.</summary>
    public Color Accent { get; init; } = Palette.Red;

    public bool Has(Extras extra) => (Extras & extra) != 0;

    public Look In(Outfit outfit) => this with { Outfit = outfit };
}
