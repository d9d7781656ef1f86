/*
 * Sets up the selfie gag: an armchair, a guard in it and a prisoner on each side, one of them
 * holding the phone. Build places the actors and hands them their clips from SelfieClips, then
 * adds the props those clips switch on and off. The sounds use the same constants as the clips, so
 * slaps fall on the flashes.
 */
using static Cellwatch.Content.SelfieClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>Two prisoners take pictures of themselves with a sleeping guard, whom they have improved.</summary>
static class SelfieScene
{
    static Mesh Armchair => field ??= Upholstery.Sofa(Palette.Yellow, seats: 1).ToMesh();

    /// <summary>
    /// Measured from the hand that holds the stick. The rod, the phone and the flash all start from
    /// this point, so changing it lengthens the stick and takes the other two along.
    /// </summary>
    static Vector3 PhoneAt => new(0f, 1.05f, 0f);

    /// <summary>The phone's lens is on the sitters, so the player sees its screen.</summary>
    static Mesh Stick => field ??= new ModelBuilder()
        .Capsule(new(0f, -0.12f, 0f), new(0f, 0.15f, 0f), 0.04f, Palette.Ink, 6, 1)
        .Rod(Vector3.Zero, PhoneAt, 0.025f, Palette.Iron)
        .Group(phone => phone
            .Box(0.64f, 0.38f, 0.05f, Palette.Ink, 0.02f)
            .Panel(0.52f, 0.31f, Palette.Glass).At(0.025f, 0f, 0.028f)
            .Disc(0.02f, Palette.White, 6).At(-0.28f, 0f, 0.028f)
            .Group(sitters => sitters
                .Panel(0.14f, 0.14f, Palette.Orange).At(0.16f, -0.085f, 0f).Mirrored()
                .Panel(0.14f, 0.08f, Palette.Navy).At(0f, -0.115f, 0f)
                .Disc(0.062f, Palette.SkinTan, 8).At(0.15f, 0.04f, 0.003f).Mirrored()
                .Disc(0.062f, Palette.SkinRosy, 8).At(0f, -0.02f, 0.003f))
            .At(0.025f, 0f, 0.032f))
        .Turned(0f, -65f).At(PhoneAt + new Vector3(0f, 0.04f, 0.02f))
        .ToMesh();

    /// <summary>
    /// The white star is smaller and 0.01 in front, which leaves the yellow one showing as a rim.
    /// </summary>
    static Mesh Flash => field ??= new ModelBuilder()
        .Decal(Polygons.Star(0.75f, 0.3f, 8), Palette.Yellow)
        .Decal(Polygons.Star(0.58f, 0.24f, 8), Palette.White).At(0f, 0f, 0.01f)
        .ToMesh();

    /// <summary>For the crown.</summary>
    static Mesh BunnyEars => field ??= new ModelBuilder()
        .Group(ear => ear
            .Ellipsoid(0.1f, 0.3f, 0.05f, Palette.White, 8, 5)
            .Ellipsoid(0.055f, 0.22f, 0.04f, Palette.Pink, 6, 4).At(0f, 0f, 0.025f))
        .Turned(0f, 0f, -12f).At(0.16f, 0.34f, 0.04f).Mirrored()
        .ToMesh();

    static Mesh RedNose => field ??= new ModelBuilder().Sphere(0.075f, Palette.Red, 8, 5).At(0f, 0.2f, 0.31f).ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Selfie", InsideRooms.Selfie);
        // Chair and guard are both left at the default place, so they line up without further
        // offsets. Moving one means moving the other.
        gag.Set.Child("Armchair").Showing(Armchair);

        Actor guard = gag.Player(Looks.Sergeant, default, Dozing);
        guard.Crown.Child("Bunny Ears").Showing(BunnyEars);
        guard.Skull.Child("Red Nose").Showing(RedNose);
        // The emitter stays quiet when enabled because Dozing starts it by this name, and only
        // while he sleeps.
        guard.Object.Child(SNORES).At(-0.35f, 1.85f, 0.3f).With(Emitters.Snores(-0.6f, playsOnEnable: false));

        // Holding attaches the stick under the name STICK, so it has to run before Find can return
        // it. The flash becomes a child of the stick and follows the hand, with the same -65
        // degree turn as the phone. It starts hidden, and Snapping shows it for each shot.
        gag.Player(Looks.Slim, new(new(0.98f, 0f, 0.2f), 0f), Snapping).Holding(Side.Right, STICK, Stick)
            .Transform.Find(STICK)!.Object.Child(FLASH).At(PhoneAt + Vector3.Down * 0.03f).Turned(0f, -65f).Glowing(Flash).Hidden();
        gag.Player(Looks.Knot with { Skin = Palette.SkinBrown }, new(new(-1.05f, 0f, 0.2f), 0f), Posing);

        // The three slaps match the shots that Snapping counts from 1 to 3, and the boing comes as
        // the guard wakes. A different number of shots has to be changed in both places.
        gag.Soundtrack(LENGTH,
            (SHOT_EVERY, Sounds.Slap), (2 * SHOT_EVERY, Sounds.Slap), (3 * SHOT_EVERY, Sounds.Slap), (WOKEN, Sounds.Boing));
        gag.Offer<ScenarioInsideSelfie>("inside_selfie", "InsideSelfie.Title", [PHOTOBOMB, CONFISCATE, IGNORE],
            zoom: new(0.22f, 1.25f, 0.2f), fieldOfView: 28f, scanBox: new(3.2f, 2.5f, 1.8f));
    }
}
