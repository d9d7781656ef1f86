/*
 * Adds either hair or a hat with a little hair below it to a Sculpt, and a headband only where
 * there is no hat. Add sets the bone and hair colour once, and AddHair, AddFringe and AddTuft rely
 * on that, so they must run before a hat or headband changes them. Hats are modelled upright round
 * their own origin, placed by TippedBack and hung on the Hat bone, so that a pose can move them
 * apart from the head.
 */
namespace Cellwatch.Content;

/// <summary>Hair and hats. Both keep clear of the brows, since the player looks down on every face.</summary>
sealed class HairModel(Sculpt sculpt, Look look)
{
    /// <summary>
    /// Hair lies 0.02 outside the head at the sides and 0.018 in front; at the same size the two
    /// surfaces would flicker through each other.
    /// </summary>
    const float WIDTH = FaceModel.WIDTH + 0.02f, DEPTH = Rig.FACE_Z + 0.018f;

    static readonly Vector2[] s_round = Sculpt.Round(8);

    static Matrix4x4 TippedBack => Matrix4x4.CreateRotationX(-0.2f) * Matrix4x4.CreateTranslation(0f, 1.75f, -0.01f);

    public void Add()
    {
        bool hasHat = look.Outfit is Outfit.Guard or Outfit.Police or Outfit.Cook || look.Has(Extras.Beanie);
        sculpt.Of(Bone.Skull, look.HairColor);
        // A hat replaces the hairstyle: look.Hair is not read, and only the back and sides are
        // drawn.
        if (hasHat)
            AddFringe(bulge: 0f);
        else
            AddHair();

        // The order settles clashes: a cook's hat goes before a beanie, a beanie before the cap of
        // a guard or policeman, and a headband shows only without a hat.
        if (look.Outfit == Outfit.Cook)
            AddToque();
        else if (look.Has(Extras.Beanie))
            AddBeanie();
        else if (hasHat)
            AddCap(look.Outfit == Outfit.Guard ? Palette.Navy.Lighter(0.08f) : Palette.White);
        else if (look.Has(Extras.Headband))
            AddHeadband();
    }

    void AddHair()
    {
        if (look.Hair is Hair.Short or Hair.Quiff or Hair.Bun)
        {
            sculpt.Tube(
                FaceModel.Section,
                new(1.61f, WIDTH, DEPTH, -0.008f, Slope: 0.16f),
                new(1.79f, WIDTH - 0.005f, DEPTH, Slope: 0.04f),
                new(1.875f, 0.195f, 0.185f, Slope: 0.01f),
                new(1.905f, 0f, 0f));
        }

        // Bald has no case and adds nothing.
        switch (look.Hair)
        {
            case Hair.Short:
                // The roll leans the outer tufts away from the middle: x = 0.13 gives -0.39
                // radians, a lean to the right.
                foreach (float x in (float[])[-0.13f, 0f, 0.13f])
                    AddTuft(new Vector3(x, 1.81f, 0.16f), pitch: 0.75f, roll: x * -3f, width: 0.115f, length: 0.19f);
                break;
            case Hair.Quiff:
                sculpt.Blob(new Vector3(0.01f, 1.885f, 0.15f), new Vector3(0.115f, 0.25f, 0.19f), sides: 7,
                    angles: new Vector3(-28f, 0f, 100f));
                AddTuft(new Vector3(0.08f, 1.93f, 0.2f), pitch: 0.5f, roll: -0.8f, width: 0.11f, length: 0.22f);
                break;
            case Hair.Bun:
                sculpt.Blob(new Vector3(0f, 1.95f, -0.09f), new Vector3(0.1f), sides: 6);
                break;
            case Hair.Fringe:
                AddFringe(bulge: 0.06f);
                break;
            case Hair.Mohawk:
                // Sets the tufts round an arc of radius 0.21 about height 1.6, each pitched by its
                // own angle and so pointing straight out: 0.55 lies at height 1.78 and 0.11
                // forwards, -1.45 at 1.63 and 0.21 behind.
                foreach (float angle in (float[])[0.55f, 0.05f, -0.45f, -0.95f, -1.45f])
                    AddTuft(new Vector3(0f, 1.6f + MathF.Cos(angle) * 0.21f, MathF.Sin(angle) * 0.21f), angle, roll: 0f,
                        width: 0.125f, length: 0.28f);
                break;
            case Hair.Curls:
                sculpt.Tube(
                    Sculpt.Round(10),
                    new(1.6f, 0.28f, 0.25f, -0.03f, Slope: 0.15f),
                    new(1.73f, 0.38f, 0.35f, -0.04f, Slope: 0.11f),
                    new(1.9f, 0.36f, 0.33f, -0.06f, Slope: 0.06f),
                    new(2.02f, 0.22f, 0.2f, -0.07f, Slope: 0.02f),
                    new(2.06f, 0f, 0f, -0.07f));
                break;
        }
    }

    void AddTuft(Vector3 root, float pitch, float roll, float width, float length) => sculpt.TubeAt(
        Sculpt.Round(4),
        Matrix4x4.CreateRotationZ(roll) * Matrix4x4.CreateRotationX(pitch) * Matrix4x4.CreateTranslation(root),
        new(0f, width, width), new(length, 0f, 0f));

    /// <summary>Hair round the back and sides only: its front is sunk into the head.</summary>
    void AddFringe(float bulge) => sculpt.Tube(
        s_round,
        new(1.5f, 0.25f, 0.19f, -0.04f, Slope: 0.06f),
        new(1.64f, 0.3f + bulge, 0.23f + bulge / 2f, -0.06f, Slope: 0.03f),
        new(1.75f, 0.26f, 0.2f, -0.04f));

    void AddCap(Color crown)
    {
        sculpt.Of(Bone.Hat, Palette.Ink).TubeAt(
            s_round, TippedBack, new(-0.02f, 0.305f, 0.285f), new(0.055f, 0.3f, 0.28f, Color: crown),
            new(0.15f, 0.365f, 0.35f, 0.02f, Slope: 0.03f), new(0.2f, 0f, 0f));
        // Patch is given no matrix, so OnHat tips these points back along with the cap.
        Vector3[] peak = [OnHat(-0.24f, -0.01f, 0.17f), OnHat(0.24f, -0.01f, 0.17f), OnHat(0.15f, -0.02f, 0.37f),
            OnHat(-0.15f, -0.02f, 0.37f)];
        sculpt.Of(Bone.Hat, Palette.Ink).Patch(Vector3.Up, peak);
        // The same corners facing down, so that the peak also shows from below.
        sculpt.Patch(Vector3.Down, peak);
        sculpt.Of(Bone.Hat, Palette.Yellow)
            .Patch(Vector3.Forward, OnHat(0f, 0.03f, 0.275f), OnHat(0.058f, 0.11f, 0.315f), OnHat(0f, 0.17f, 0.355f),
                OnHat(-0.058f, 0.11f, 0.315f));
    }

    void AddToque() => sculpt.Of(Bone.Hat, Palette.White).TubeAt(
        s_round, TippedBack, new(-0.02f, 0.3f, 0.28f), new(0.17f, 0.26f, 0.25f), new(0.25f, 0.37f, 0.36f), new(0.38f, 0.32f, 0.31f),
        new(0.44f, 0f, 0f));

    void AddBeanie() => sculpt.Of(Bone.Hat, look.Accent.Darker(0.2f)).TubeAt(
        s_round, TippedBack, new(-0.03f, 0.315f, 0.295f), new(0.07f, 0.3f, 0.28f, Color: look.Accent), new(0.19f, 0.2f, 0.19f),
        new(0.24f, 0f, 0f));

    /// <summary>
    /// Hangs on the skull and not on the Hat bone, so a pose that lifts a hat leaves it in place.
    /// </summary>
    void AddHeadband() => sculpt.Of(Bone.Skull, look.Accent).Tube(
        FaceModel.Section, new(1.7f, WIDTH + 0.012f, DEPTH + 0.014f, Slope: 0.05f),
        new(1.77f, WIDTH + 0.008f, DEPTH + 0.012f, Slope: 0.05f));

    static Vector3 OnHat(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), TippedBack);
}
