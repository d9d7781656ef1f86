/*
 * Describes each character as a Look: build, skin, hair and its colour, then a beard and extras
 * where he has them, with colours from Palette. Nothing is stored, so reading a property makes its
 * value afresh. Staff and the runner also pass through In, which sets the outfit that Actor reads
 * when it dresses him.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>Everybody who lives or works in the prison.</summary>
static class Looks
{
    public static Look Bruno => new(Build.Brawny, SkinTan, Hair.Bald, HairBrown, Beard.Full, Extras.Tattoo);
    /// <summary>
    /// Extras is passed by name because the beard before it is left out; by position, BigNose would
    /// land in the beard's place.
    /// </summary>
    public static Look Slim => new(Build.Skinny, SkinFair, Hair.Quiff, HairBlack, Extras: Extras.BigNose);
    public static Look Tiny => new(Build.Round, SkinRosy, Hair.Bald, HairBrown, Beard.Stubble);
    public static Look Spike => new(Build.Skinny, SkinRosy, Hair.Mohawk, Teal, Extras: Extras.Tattoo);
    public static Look Gramps => new(Build.Skinny, SkinFair, Hair.Fringe, HairGrey, Beard.Full, Extras.BigNose);
    public static Look Curly => new(Build.Average, SkinBrown, Hair.Curls, HairBlack);
    public static Look Rusty => new(Build.Average, SkinFair, Hair.Short, HairGinger, Beard.Goatee);
    public static Look Professor => new(Build.Average, SkinDeep, Hair.Fringe, HairGrey, Beard.Moustache, Extras.Glasses);
    public static Look Ace => new(Build.Average, SkinTan, Hair.Quiff, HairBlond, Beard.Stubble);
    public static Look Patch => new(Build.Round, SkinTan, Hair.Short, HairBlack, Beard.Moustache, Extras.EyePatch);
    public static Look Tank => new(Build.Brawny, SkinDeep, Hair.Short, HairBlack, Extras: Extras.Headband) { Accent = White };
    public static Look Mole => new(Build.Round, SkinBrown, Hair.Short, HairBrown, Beard.Goatee, Extras.Beanie) { Accent = Blue };
    public static Look Knot => new(Build.Brawny, SkinFair, Hair.Bun, HairBlack, Beard.Stubble);

    /// <summary>
    /// Kept by hand: a new prisoner must be added here as well as above. Showroom.Everybody finds
    /// him by reflection either way.
    /// </summary>
    public static IReadOnlyList<Look> Prisoners =>
        [Bruno, Slim, Tiny, Spike, Gramps, Curly, Rusty, Professor, Ace, Patch, Tank, Mole, Knot];

    /// <summary>
    /// Guards.Diver wears this look too, so a change here also alters the guard who dives.
    /// </summary>
    public static Look Sergeant => new Look(Build.Round, SkinRosy, Hair.Short, HairBrown, Beard.Moustache).In(Outfit.Guard);
    public static Look Officer => new Look(Build.Brawny, SkinBrown, Hair.Short, HairBlack).In(Outfit.Guard);
    public static Look Rookie => new Look(Build.Skinny, SkinFair, Hair.Short, HairGinger, Extras: Extras.BigNose).In(Outfit.Guard);
    public static Look Warden => new Look(Build.Average, SkinTan, Hair.Short, HairGrey, Beard.Moustache, Extras.Shades).In(Outfit.Guard);

    /// <summary>
    /// Guards.Templates makes one template for each entry, in this order.
    /// </summary>
    public static IReadOnlyList<Look> Guards => [Sergeant, Officer, Rookie, Warden];

    public static Look Constable => new Look(Build.Average, SkinDeep, Hair.Short, HairBlack, Beard.Moustache).In(Outfit.Police);
    public static Look Trooper => new Look(Build.Round, SkinFair, Hair.Short, HairBlond, Extras: Extras.Shades).In(Outfit.Police);

    public static Look Cook => new Look(Build.Round, SkinRosy, Hair.Short, HairBlack, Beard.Moustache, Extras.BigNose).In(Outfit.Cook);

    /// <summary>Comes with his mosaic, and with a jumpsuit to get into: see <see cref="Poses.Dressed"/>.</summary>
    public static Look Runner => new Look(Build.Round, SkinRosy, Hair.Quiff, HairGinger).In(Outfit.Underpants);
}
