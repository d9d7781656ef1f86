/*
 * Adds the head to a Sculpt, from skull to eyewear. Add builds the skull first and repaints its
 * back before anything else is added, then fits the features, one side at a time where they come
 * in pairs. Flat features are layered by small steps in Z, and many hang on bones of their own so
 * that poses can move them. HairModel reuses WIDTH and Section to fit hair round the same outline.
 */
namespace Cellwatch.Content;

/// <summary>The head. Its front is flat, so that eyes, brows and lips can slide over it.</summary>
sealed class FaceModel(Sculpt sculpt, Look look)
{
    /// <summary>Half the width of the head at the brows.</summary>
    public const float WIDTH = 0.262f;

    const float DEPTH = Rig.FACE_Z;

    public static readonly Vector2[] Section =
        Sculpt.Symmetric(new(0.68f, 1f), new(0.96f, 0.62f), new(1f, -0.15f), new(0.8f, -0.72f), new(0.32f, -1f));

    float Jaw => look.Build switch { Build.Skinny => 0.195f, Build.Round => 0.275f, Build.Brawny => 0.265f, _ => 0.23f };
    float Cheeks => look.Build == Build.Round ? 0.29f : 0.268f;

    public void Add()
    {
        Color chin = look.Beard switch
        {
            Beard.Full => look.HairColor,
            Beard.Stubble => Color.Lerp(look.Skin, Palette.Iron, 0.26f),
            _ => look.Skin,
        };
        int first = sculpt.VertexCount;
        // Half depth plus forward shift stays near DEPTH up to the brows: DEPTH - 0.06 + 0.055 at
        // the jaw, DEPTH - 0.015 + 0.015 above it. So the face stays flat while the jaw gets
        // shallower behind. Skin takes over from the beard's colour at 1.5.
        sculpt.Of(Bone.Skull, chin).Tube(
            Section,
            look.Beard == Beard.Full ? new(1.1f, 0f, 0f, 0.27f) : new(1.265f, 0f, 0f, 0.05f),
            new(1.31f, Jaw * 0.8f, DEPTH - 0.06f, 0.055f, Slope: -0.02f),
            new(1.38f, (Jaw + Cheeks) / 2f, DEPTH - 0.015f, 0.015f),
            new(1.5f, Cheeks, DEPTH, Color: look.Skin),
            new(1.71f, WIDTH, DEPTH),
            new(1.8f, 0.22f, 0.2f),
            new(1.855f, 0.125f, 0.115f),
            new(1.87f, 0f, 0f));
        // The chin's colour went all the way round, and this gives the nape its skin back. The
        // count in first keeps it off whatever the sculpt held before the head.
        sculpt.Repaint(first, at => at.Z < -0.1f, look.Skin);

        float nose = look.Has(Extras.BigNose) ? 1.35f : 1f;
        sculpt.Of(Bone.Skull, Color.Lerp(look.Skin, Palette.Red, 0.2f))
            .Blob(new Vector3(0f, 1.525f, DEPTH + 0.015f), new Vector3(0.046f, 0.06f, 0.038f) * nose, angles: new Vector3(90f, 0f, 0f));
        foreach (Side side in Rig.Sides)
        {
            AddEar(side);
            AddEye(side);
            AddMouthHalf(side);
        }
        AddBeard();
        AddEyewear();
    }

    void AddEar(Side side) => sculpt.Of(Bone.Skull, look.Skin).TubeAt(
        Sculpt.Round(5),
        Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation((Cheeks + 0.012f) * (int)side, 1.55f, 0.02f),
        new(-0.045f, 0f, 0f), new(0f, 0.055f, 0.068f), new(0.03f, 0f, 0f));

    void AddEye(Side side)
    {
        float outward = (int)side;
        Vector3 eye = Rig.EyeAt(side);
        Color brow = look.Skin == Palette.SkinDeep ? look.HairColor : Color.Lerp(look.HairColor, Palette.HairBlack, 0.58f);
        sculpt.Of(Bone.Brow.On(side), brow).Decal(
            Rig.BrowAt(side), (-0.068f * outward, -0.02f), (0.075f * outward, -0.022f), (0.06f * outward, 0.012f),
            (-0.062f * outward, 0.024f));

        // The lashes lie behind the white, and show when it closes.
        sculpt.Of(Bone.Skull, Palette.Ink).Decal(eye - new Vector3(0f, 0f, 0.004f), (0f, 0.024f), (-0.066f, -0.014f), (0f, -0.008f),
            (0.066f, -0.014f));
        sculpt.Of(Bone.Eye.On(side), Palette.White).Disc(eye, 0.075f, 0.081f, sides: 12);
        sculpt.Of(Bone.Pupil.On(side), Palette.Ink).Disc(eye + new Vector3(-0.008f * outward, 0f, 0.004f), 0.041f, 0.047f, sides: 10);
        // The 0.012 is not mirrored, so both glints sit on the same side of their pupils, as from
        // one light: at 0.004 and 0.02 from the middles of the eyes, with the pupils at -0.008 and
        // 0.008.
        sculpt.Of(Bone.Pupil.On(side), Palette.White)
            .Disc(eye + new Vector3(0.012f - 0.008f * outward, 0.018f, 0.008f), 0.014f, 0.014f, sides: 4);
    }

    void AddMouthHalf(Side side)
    {
        float x = (int)side;
        // A slightly larger mouth in skin colour, 0.005 behind the real one, leaves a rim between
        // mouth and beard.
        if (look.Beard == Beard.Full)
            AddLips(side, look.Skin, margin: 0.02f, lift: -0.005f);
        AddLips(side, Palette.Mouth, margin: 0f, lift: 0f);
        sculpt.Of(Bone.Tongue, Palette.Pink).Decal(
            Rig.MouthAt + new Vector3(0f, 0f, 0.003f), (0f, -0.002f), (0.038f * x, 0f), (0.022f * x, 0.006f), (0f, 0.007f));
        sculpt.Of(Bone.Teeth, Palette.White).Decal(
            Rig.MouthAt + new Vector3(0f, 0f, 0.006f), (0f, 0.001f), (0.058f * x, 0.001f), (0.052f * x, -0.001f), (0f, -0.001f));
    }

    void AddLips(Side side, Color color, float margin, float lift)
    {
        sculpt.Of(Bone.Skull, color);
        (Vector3, Bone) upper = Lip(0.055f, 0.012f, Bone.UpperLip), lower = Lip(0.055f, -0.006f, Bone.LowerLip);
        // The corners of one patch hang on different bones, so it stretches as the lips part. The
        // margin pushes upper points up and lower ones down; the corner of the mouth has y = 0 and
        // so sign 0, and only moves outwards, from 0.088 to 0.118 with a margin of 0.02.
        sculpt.Patch(Vector3.Forward, [Lip(0f, 0.008f, Bone.UpperLip), upper, lower, Lip(0f, -0.015f, Bone.LowerLip)]);
        sculpt.Patch(Vector3.Forward, [upper, Lip(0.088f + margin * 1.5f, 0f, Bone.MouthCorner.On(side)), lower]);

        (Vector3, Bone) Lip(float x, float y, Bone bone) =>
            (Rig.MouthAt + new Vector3(x * (int)side, y + MathF.Sign(y) * margin, lift), bone);
    }

    void AddBeard()
    {
        sculpt.Of(Bone.Skull, look.HairColor);
        if (look.Beard == Beard.Moustache)
        {
            foreach (Side side in Rig.Sides)
            {
                Matrix4x4 place = Matrix4x4.CreateRotationZ(-1.8f * (int)side) * Matrix4x4.CreateTranslation(0f, 1.495f, DEPTH + 0.015f);
                sculpt.TubeAt(Sculpt.Round(4), place, new(-0.02f, 0f, 0f), new(0.065f, 0.044f, 0.04f), new(0.165f, 0f, 0f));
            }
        }
        else if (look.Beard == Beard.Goatee)
        {
            sculpt.Tube(Sculpt.Round(6), new(1.215f, 0f, 0f, 0.26f), new(1.29f, 0.125f, 0.07f, 0.2f), new(1.385f, 0.11f, 0.03f, 0.214f));
        }
    }

    void AddEyewear()
    {
        // Has is true if any one of the three flags is set.
        if (!look.Has(Extras.Glasses | Extras.Shades | Extras.EyePatch))
            return;
        Vector3 bridge = Rig.EyeAt(Side.Right) with { X = 0f, Z = DEPTH + 0.002f };
        // Slants the strap of an eye patch: its top edge runs from -0.005 on the left to 0.13 on
        // the right, while glasses and shades get a level bar at 0.04.
        float tilt = look.Has(Extras.EyePatch) ? 0.045f : 0f;
        sculpt.Of(Bone.Skull, Palette.Ink)
            .Decal(bridge, (-0.19f, 0.04f - tilt), (0.19f, 0.04f + tilt * 2f), (0.19f, 0.015f + tilt * 2f), (-0.19f, 0.015f - tilt));
        foreach (Side side in Rig.Sides)
        {
            // Glasses are a dark disc wider than the white's 0.075, which leaves a rim round it;
            // shades and the patch sit 0.022 further out to cover the eye. The patch alone goes on
            // the left only.
            if (look.Has(Extras.Glasses))
                sculpt.Disc(Rig.EyeAt(side) with { Z = DEPTH + 0.002f }, 0.096f, 0.1f, sides: 10);
            else if (look.Has(Extras.Shades) || side == Side.Left)
                sculpt.Disc(Rig.EyeAt(side) with { Z = DEPTH + 0.024f }, 0.098f, 0.092f);
        }
    }
}
