/*
 * Adds one character's trunk, limbs and clothes to the Sculpt it is given, as tubes built up from
 * rings with flat patches laid on top. Build picks the sizes and Outfit the colours when the
 * object is made; Add then runs all the steps, and each call adds the parts anew. Sculpt.Of sets
 * the bone and colour for what follows, and a ring that names its own changes them from there
 * upwards. Patches on chest and back ask DepthAt where the cloth lies, so it has to match the
 * rings of AddTrunk.
 */
namespace Cellwatch.Content;

/// <summary>A character from the neck down, in his clothes.</summary>
sealed class BodyModel(Sculpt sculpt, Look look)
{
    const float BELT_Y = 0.75f, BELLY_Y = 0.93f, CHEST_Y = 1.2f, COLLAR_Y = 1.31f;

    static readonly Vector2[] s_trunk = Sculpt.Symmetric(new(0.58f, 1f), new(1f, 0.42f), new(1f, -0.42f), new(0.58f, -1f));
    static readonly Vector2[] s_limb = Sculpt.Round(7);

    /// <summary>Half widths and depths of the trunk at three heights, and the thickness of arms and legs.</summary>
    readonly (Vector2 Belt, Vector2 Belly, Vector2 Chest, float Arm, float Leg) m_size = look.Build switch
    {
        Build.Skinny => (new(0.205f, 0.145f), new(0.2f, 0.145f), new(0.245f, 0.15f), 0.078f, 0.102f),
        Build.Round => (new(0.315f, 0.255f), new(0.345f, 0.29f), new(0.275f, 0.195f), 0.1f, 0.142f),
        Build.Brawny => (new(0.225f, 0.165f), new(0.255f, 0.195f), new(0.32f, 0.215f), 0.122f, 0.122f),
        _ => (new(0.245f, 0.18f), new(0.255f, 0.195f), new(0.265f, 0.175f), 0.092f, 0.122f),
    };

    /// <summary>
    /// Prisoner takes the last branch, as would an outfit added without one of its own. In
    /// underpants the skin stands in for cloth and shoes, and only the belt is white.
    /// </summary>
    readonly (Color Top, Color Belt, Color Trousers, Color Shoes) m_colors = look.Outfit switch
    {
        Outfit.Guard => (Palette.Navy.Lighter(0.08f), Palette.Ink.Darker(0.3f), Palette.Navy, Palette.Ink),
        Outfit.Police => (Palette.Blue.Lighter(0.35f), Palette.Ink, Palette.Navy, Palette.Ink),
        Outfit.Cook => (Palette.White, Palette.Red, Palette.Iron, Palette.Ink),
        Outfit.Underpants => (look.Skin, Palette.White, look.Skin, look.Skin),
        _ => (Palette.Orange, Palette.Orange.Darker(0.14f), Palette.Orange, Palette.White),
    };

    bool IsBare => look.Outfit == Outfit.Underpants;

    public void Add()
    {
        AddTrunk();
        foreach (Side side in Rig.Sides)
        {
            AddArm(side);
            AddHand(side);
            AddLeg(side);
        }

        if (look.Outfit == Outfit.Prisoner)
            AddNumber();
        else if (look.Outfit == Outfit.Cook)
            AddButtons();
        else if (!IsBare)
            AddInsignia();
    }

    void AddTrunk()
    {
        (Vector2 belt, Vector2 belly, Vector2 chest, _, _) = m_size;
        // Rings run from the bottom up, and the zero-sized ones close the ends. The belt's colour
        // lasts from 0.715 to 0.785, where the next ring brings in that of the top. The waist
        // hangs on the hips and everything from the belly up on the chest, so the trunk bends
        // between them.
        sculpt.Of(Bone.Hips, IsBare ? Palette.White : m_colors.Trousers).Tube(
            s_trunk,
            new(0.53f, 0f, 0f),
            new(0.61f, belt.X * 0.9f, belt.Y * 0.76f),
            new(BELT_Y - 0.035f, belt.X, belt.Y, Color: m_colors.Belt),
            new(BELT_Y + 0.035f, belt.X, belt.Y, Color: m_colors.Top),
            new(BELLY_Y, belly.X, belly.Y, Bone: Bone.Chest),
            new(CHEST_Y, chest.X, chest.Y),
            new(COLLAR_Y, chest.X * 0.68f, chest.Y * 0.7f, Color: look.Outfit == Outfit.Cook ? Palette.Red : null),
            new(COLLAR_Y + 0.04f, 0f, 0f));
    }

    void AddArm(Side side)
    {
        float thick = m_size.Arm;
        bool hasLongSleeves = look.Outfit is Outfit.Guard or Outfit.Cook;
        Color forearm = hasLongSleeves ? m_colors.Top : look.Skin;
        // Heights count down from the shoulder at 0, while the rings still run upwards from the
        // wrist.
        List<Ring> rings =
        [
            new(-0.51f, thick * 0.72f, thick * 0.72f, Bone: Bone.Forearm.On(side), Color: forearm),
            new(-Rig.UPPER_ARM, thick * 0.92f, thick * 0.92f, Bone: Bone.Elbow.On(side), Color: forearm),
            new(-0.19f, thick * 1.12f, thick * 1.12f, Bone: Bone.UpperArm.On(side), Color: m_colors.Top),
            new(-0.01f, thick * 1.2f, thick * 1.2f),
            new(thick * 0.7f, thick * 0.8f, thick * 0.8f),
            new(thick * 0.95f, 0f, 0f),
        ];
        if (look.Has(Extras.Tattoo) && side == Side.Right)
        {
            Color ink = Color.Lerp(look.Skin, Palette.Navy, 0.65f);
            // Index 1 puts the two rings just above the wrist, which keeps the heights rising. The
            // ink runs from -0.43 to -0.37, where the second ring returns to the forearm's colour.
            rings.InsertRange(1, [new(-0.43f, thick * 0.8f, thick * 0.8f, Color: ink),
                new(-0.37f, thick * 0.85f, thick * 0.85f, Color: forearm)]);
        }
        sculpt.TubeAt(s_limb, Matrix4x4.CreateTranslation(Rig.ShoulderAt(side)), [.. rings]);
    }

    /// <summary>A fist with a thumb, and inside it a finger that a pose can push out.</summary>
    void AddHand(Side side)
    {
        Vector3 palm = Bone.Forearm.On(side).ModelledAt();
        float size = 0.062f + m_size.Arm * 0.45f;
        sculpt.Of(Bone.Forearm.On(side), look.Skin).TubeAt(
            s_limb,
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(palm),
            new(-0.95f, 0f, 0f), new(-0.72f, 0.72f, 0.8f), new(0f, 1f, 1.12f), new(0.8f, 0.6f, 0.6f));
        Matrix4x4 thumb = Matrix4x4.CreateRotationX(1.75f) with { Translation = palm + new Vector3(-0.015f * (int)side, 0.025f, 0f) };
        sculpt.TubeAt(Sculpt.Round(4), thumb, new(0.05f, 0.045f, 0.045f), new(size + 0.035f, 0.036f, 0.036f), new(size + 0.055f, 0f, 0f));
        // Reaches from -0.075 to 0.05 about the palm, while even the skinny fist spans -0.092 to
        // 0.078, so the finger stays hidden until its bone moves.
        sculpt.Of(Bone.Finger.On(side), look.Skin).TubeAt(
            Sculpt.Round(3),
            Matrix4x4.CreateTranslation(palm + new Vector3(0f, 0f, 0.025f)),
            new(-0.075f, 0f, 0f), new(-0.055f, 0.036f, 0.036f), new(0.05f, 0.04f, 0.04f));
    }

    void AddLeg(Side side)
    {
        // The shoe is modelled around its bone, so the ground lies the ankle's height below it.
        float thick = m_size.Leg, floor = -Rig.AnkleAt(side).Y;
        sculpt.Of(Bone.Shin.On(side), m_colors.Trousers).TubeAt(
            s_limb,
            Matrix4x4.CreateTranslation(Rig.HipAt(side)),
            new(-0.57f, thick * (IsBare ? 0.6f : 0.85f), thick * (IsBare ? 0.6f : 0.85f)),
            new(-Rig.THIGH, thick * 0.95f, thick * 0.95f, Bone: Bone.Knee.On(side)),
            new(-0.04f, thick * 1.1f, thick * 1.2f, Bone: Bone.Thigh.On(side)),
            new(0.12f, 0f, 0f));

        Color sole = look.Outfit == Outfit.Prisoner ? Palette.Iron : m_colors.Shoes;
        // Two rings at floor height, the first of no size, make a flat sole. The second changes to
        // the shoe's colour, so the sole's own shows only underneath. The turn points the toes
        // outwards on either side.
        sculpt.Of(Bone.Shoe.On(side), sole).TubeAt(
            Sculpt.Symmetric(new(0.62f, 1f), new(1f, 0.35f), new(0.68f, -1f)),
            Matrix4x4.CreateRotationY(0.14f * (int)side) * Matrix4x4.CreateTranslation(Bone.Shoe.On(side).ModelledAt()),
            new(floor, 0f, 0f, 0.06f),
            new(floor, 0.118f, 0.175f, 0.065f, Color: m_colors.Shoes),
            new(floor + 0.095f, 0.108f, 0.16f, 0.06f),
            new(floor + 0.17f, 0f, 0f));
    }

    void AddNumber()
    {
        AddNeckline(Palette.White);
        OnChest(Palette.White, 0.004f, (-0.135f, 1.04f), (-0.025f, 1.04f), (-0.025f, 1.11f), (-0.135f, 1.11f));
        OnChest(Palette.Ink, 0.008f, (-0.118f, 1.063f), (-0.042f, 1.063f), (-0.042f, 1.087f), (-0.118f, 1.087f));
        OnBack(Palette.White, 0.004f, -0.115f, 0.115f, 1f, 1.16f);
        foreach (float x in (float[])[-0.06f, 0f, 0.06f])
            OnBack(Palette.Ink, 0.008f, x - 0.016f, x + 0.016f, 1.035f, 1.125f);
    }

    void AddInsignia()
    {
        AddNeckline(look.Outfit == Outfit.Guard ? Palette.Glass : Palette.White);
        OnChest(Palette.Ink, 0.009f, (0f, 1.19f), (0.03f, 1.02f), (0f, 0.97f), (-0.03f, 1.02f));
        OnChest(Palette.Yellow, 0.012f, (-0.145f, 1.16f), (-0.055f, 1.16f), (-0.055f, 1.08f), (-0.1f, 1.04f), (-0.145f, 1.08f));
        sculpt.Of(Bone.Hips, Palette.Yellow).Decal(
            new Vector3(0f, BELT_Y, m_size.Belt.Y + 0.008f), (-0.055f, -0.04f), (0.055f, -0.04f), (0.055f, 0.04f), (-0.055f, 0.04f));
        OnBack(Palette.Yellow, 0.004f, -0.12f, 0.12f, 1.1f, 1.16f);
    }

    void AddButtons()
    {
        foreach ((float x, float y) in ((float, float)[])[(-0.07f, 1f), (0.07f, 1f), (-0.07f, 1.12f), (0.07f, 1.12f)])
            OnChest(Palette.Iron, 0.005f, (x - 0.025f, y), (x, y - 0.025f), (x + 0.025f, y), (x, y + 0.025f));
    }

    void AddNeckline(Color shirt)
    {
        // Split at CHEST_Y, where the front bends back towards the collar; a single flat piece
        // across the bend would not follow the cloth.
        OnChest(shirt, 0.004f, (-0.06f, CHEST_Y), (0f, 1.11f), (0.06f, CHEST_Y));
        OnChest(shirt, 0.004f, (-0.06f, CHEST_Y), (0.06f, CHEST_Y), (0.11f, COLLAR_Y), (-0.11f, COLLAR_Y));
    }

    /// <summary>
    /// The lift decides what covers what: the number plate lies at 0.004 and its ink at 0.008, the
    /// tie at 0.009 and the badge at 0.012.
    /// </summary>
    void OnChest(Color color, float lift, params (float X, float Y)[] corners) =>
        sculpt.Of(Bone.Chest, color).Patch(Vector3.Forward, [.. corners.Select(at => new Vector3(at.X, at.Y, DepthAt(at.Y) + lift))]);

    void OnBack(Color color, float lift, float left, float right, float bottom, float top)
    {
        float low = -DepthAt(bottom) - lift, high = -DepthAt(top) - lift;
        sculpt.Of(Bone.Chest, color).Patch(Vector3.Back, new(left, bottom, low), new(right, bottom, low), new(right, top, high),
            new(left, top, high));
    }

    /// <summary>
    /// Follows the trunk's rings between belly and collar, the range that the callers use. On an
    /// average build a corner at 1.04 is 0.11 / 0.27 = 0.41 of the way from 0.195 to 0.175, so its
    /// depth is 0.187. The 0.7 repeats the collar ring's factor; if only one of them changes,
    /// patches near the neck sink in or float.
    /// </summary>
    float DepthAt(float y) => y <= CHEST_Y
        ? Maths.Lerp(m_size.Belly.Y, m_size.Chest.Y, Maths.InverseLerp(BELLY_Y, CHEST_Y, y))
        : m_size.Chest.Y * Maths.Lerp(1f, 0.7f, Maths.InverseLerp(CHEST_Y, COLLAR_Y, y));
}
