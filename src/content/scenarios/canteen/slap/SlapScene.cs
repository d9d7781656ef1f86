/*
 * Builds the slapping match from the clips and marks of SlapClips: the ring, two characters with a
 * fish each, the spray and caption, the sounds and the offer to the player. The meshes are made on
 * first use and kept.
 */
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.SlapClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A slapping match with fish, between a sardine and a tuna.</summary>
static class SlapScene
{
    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Slap", Canteen.FarLeft);
        gag.Set.Showing(Ring);
        gag.Player(Looks.Spike, ChallengerMark, Challenger).Holding(Side.Left, "Sardine", Sardine);
        gag.Player(Looks.Bruno, ChampionMark, Champion).Holding(Side.Right, "Tuna", Tuna);

        SceneObject props = gag.Props(Impact);
        // Placed by the challenger's mark at head height, so the splash follows him if the mark is
        // moved.
        props.Child(SPRAY).At(ChallengerMark.Point(0, 1.55f, 0.1f)).Add(Emitters.Splash(Glass, Blue.Lighter(0.3f)));
        props.Child(CAPTION).At(-0.55f, 2.55f, 0.4f).Turned(0, -20, -10).Glowing(Caption);

        // The first sound falls on the first landing pat at 0.85, not on PATS, when the arm is
        // only drawn back.
        gag.Soundtrack(LENGTH,
            (PATS + PAT_SECONDS / 2, Sounds.Pecks), (WALLOP - 0.3f, Sounds.Whoosh), (WALLOP, Sounds.Slap), (DOWN, Sounds.Thud));
        gag.Offer<ScenarioCanteenSlap>("canteen_slap", "CanteenSlap.Title", [BET_ON_GAME, CALL_FOR_HELP, JOIN_IN],
            zoom: new(0f, 1.45f, 0.3f), fieldOfView: 25.5f, scanBox: new(3.4f, 2.4f, 2f));
    }

    static Mesh Sardine => field ??= new ModelBuilder().Add(Food.Fish(Pink)).Scaled(0.6f).Turned(-50).At(0, 0.04f, 0).ToMesh();

    /// <summary>
    /// The same fish model as the sardine, at two and a half times its length.
    /// </summary>
    static Mesh Tuna => field ??= new ModelBuilder().Add(Food.Fish(Blue.Darker(0.1f))).Scaled(1.5f, 1.3f, 1.5f).Turned(60).ToMesh();

    /// <summary>
    /// The yellow star is smaller than the red one, which leaves a red border, and each layer sits
    /// 0.01 in front of the last so that they do not flicker through one another.
    /// </summary>
    static Mesh Caption => field ??= new ModelBuilder()
        .Decal(Polygons.Star(0.62f, 0.45f, 11), Red).Scaled(1.35f, 0.85f, 1)
        .Decal(Polygons.Star(0.54f, 0.39f, 11), Yellow).Scaled(1.35f, 0.85f, 1).At(0, 0, 0.01f)
        .Text("SLAP!", 0.26f, Red).At(0, 0, 0.02f)
        .ToMesh();

    /// <summary>
    /// The red band lies 0.005 above the white disc to keep the two surfaces apart. The crate is
    /// built about its own origin, and the turn, scale and offset after the group then move it with
    /// its fish as a whole.
    /// </summary>
    static Mesh Ring => field ??= new ModelBuilder()
        .Ring(0, 1.6f, White).At(0, 0.02f, 0)
        .Ring(1.42f, 1.54f, Red).At(0, 0.025f, 0)
        .Add(Plumbing.Puddle).Scaled(0.6f, 1, 0.6f).At(0, 0.012f, 0.2f)
        .Group(crate => crate
            .Box(1.1f, 0.36f, 0.6f, Wood).On(0, 0, 0).Shaded()
            .Tile(1f, 0.5f, Glass).At(0, 0.365f, 0)
            .Text("FISH", 0.2f, Navy).At(0, 0.18f, 0.305f)
            .Add(Food.Fish(Pink)).Scaled(0.6f).Turned(0, 0, 90).At(0.3f, 0.4f, 0.12f)
            .Add(Food.Fish(Teal)).Scaled(0.7f).Turned(0, 0, -90).At(-0.3f, 0.42f, -0.12f))
        .Turned(8).Scaled(0.85f).At(-0.1f, 0, 1.1f)
        .ToMesh();
}
