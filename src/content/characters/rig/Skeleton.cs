/*
 * Builds a character's tree of joints once, in the constructor, and keeps what others need of it:
 * SkinBones in Bone order for the mesh, and the controls and Half records that Puppet reads and
 * moves after each frame. Joints are given by their rest positions in the character's own space,
 * and Add turns those into offsets, so a parent has to be added before its children.
 */
namespace Cellwatch.Content;

/// <summary>The objects of one character's rig: the controls that clips key, and the bones that its mesh follows.</summary>
sealed class Skeleton
{
    /// <summary>
    /// In the character's space, not the parent's. Add looks the parent up here and throws if it is
    /// missing.
    /// </summary>
    readonly Dictionary<Transform, Vector3> m_restPositions = [];

    public Skeleton(SceneObject character)
    {
        // The root is not made by Add, so it is entered by hand for the first lookup to succeed.
        m_restPositions[character.Transform] = Vector3.Zero;
        Transform figure = Add(Add(character.Transform, Rig.SQUASH, Vector3.Zero), Rig.FIGURE, Rig.HipsAt);
        Transform hips = Add(figure, Rig.HIPS, Bone.Hips);
        // Rests where the chest does, leaving the chest's own offset at zero for clips while
        // Puppet overwrites the waist.
        Waist = Add(hips, "Waist", Rig.ChestAt);
        Transform chest = Add(Waist, Rig.CHEST, Bone.Chest);
        Transform skull = AddHead(chest);

        Add(skull, Rig.HAT, Bone.Hat);
        Add(Add(skull, Rig.UPPER_LIP, Bone.UpperLip), Rig.TEETH, Bone.Teeth);
        Jaw = Add(skull, "Jaw", Rig.MouthAt);
        Add(Add(Jaw, Rig.LOWER_LIP, Bone.LowerLip), Rig.TONGUE, Bone.Tongue);
        // Level with the eyes, so that squashing its height shuts them in place. AddHalf hangs the
        // eyes on it, so it must come first.
        Lids = Add(skull, "Lids", Rig.EyeAt(Side.Right) with { X = 0f });
        (Left, Right) = (AddHalf(Side.Left, figure, chest, skull), AddHalf(Side.Right, figure, chest, skull));

        // A dial rests at height 0, which adds nothing.
        Tremble = Add(character.Transform, Rig.TREMBLE, Vector3.Zero);
        Chatter = Add(character.Transform, Rig.CHATTER, Vector3.Zero);
        Pant = Add(character.Transform, Rig.PANT, Vector3.Zero);
    }

    /// <summary>One side's limbs, with the controls that they reach for.</summary>
    public sealed record Half(Side Side, Limb Arm, Transform Hand, Transform Elbow, Transform Grip, Limb Leg, Transform Foot);

    /// <summary>
    /// Undoes each bone's modelled position by translation alone, since the mesh is modelled with
    /// its bones unturned.
    /// </summary>
    public static Matrix4x4[] BindPoses { get; } =
        [.. Enumerable.Range(0, Bones.COUNT).Select(bone => Matrix4x4.CreateTranslation(-((Bone)bone).ModelledAt()))];

    public Transform[] SkinBones { get; } = new Transform[Bones.COUNT];
    public Half Left { get; }
    public Half Right { get; }

    // No clip keys these three, which leaves them to the puppet's breathing, talking and blinking.
    public Transform Waist { get; }
    public Transform Jaw { get; }
    public Transform Lids { get; }

    public Transform Tremble { get; }
    public Transform Chatter { get; }
    public Transform Pant { get; }

    public Transform this[Bone bone] => SkinBones[(int)bone];

    /// <summary>
    /// A <see cref="CharacterHead"/> points its object's forward along the camera's right and its up at the camera. The
    /// stare joint rests turned that way, and the skull below it is turned back.
    /// </summary>
    Transform AddHead(Transform chest)
    {
        Transform stare = Add(Add(chest, Rig.HEAD, Rig.HeadAt), Rig.STARE, Rig.HeadAt);
        Transform skull = Add(stare, Rig.SKULL, Bone.Skull);
        // Turning the stare after the skull is added moves nothing only because both rest at
        // HeadAt, an offset of zero.
        stare.LocalRotation = Quaternion.Facing(Vector3.Left, up: Vector3.Forward);
        skull.LocalRotation = Quaternion.Inverse(stare.LocalRotation);
        return skull;
    }

    Half AddHalf(Side side, Transform figure, Transform chest, Transform skull)
    {
        Add(Add(Lids, Rig.Eye[side], Bone.Eye.On(side)), Rig.Pupil[side], Bone.Pupil.On(side));
        Add(skull, Rig.Brow[side], Bone.Brow.On(side));
        Add(skull, Rig.MouthCorner[side], Bone.MouthCorner.On(side));

        // The three bones are siblings, because Reach writes all their positions in one parent's
        // space.
        var arm = new Limb(Solved(chest, Bone.UpperArm), Solved(chest, Bone.Elbow), Solved(chest, Bone.Forearm), Rig.UPPER_ARM, Rig.FOREARM);
        var leg = new Limb(Solved(figure, Bone.Thigh), Solved(figure, Bone.Knee), Solved(figure, Bone.Shin), Rig.THIGH, Rig.SHIN);
        Add(arm.Lower, Rig.Finger[side], Bone.Finger.On(side));
        Solved(figure, Bone.Shoe);
        // Clips move the hand; Puppet puts the grip where the arm really ended, which differs if
        // the hand is out of reach.
        Transform hand = Add(chest, Rig.Hand[side], Rig.HandAt(side)), grip = Add(chest, Rig.Grip[side], Rig.HandAt(side));
        Transform elbow = Add(chest, Rig.Elbow[side], Rig.ChestAt), foot = Add(figure, Rig.Foot[side], Rig.AnkleAt(side));
        return new Half(side, arm, hand, elbow, grip, leg, foot);

        Transform Solved(Transform parent, Bone pair) => Add(parent, $"{side} {pair} bone", pair.On(side));
    }

    Transform Add(Transform parent, string name, Bone bone) => SkinBones[(int)bone] = Add(parent, name, bone.ModelledAt());

    Transform Add(Transform parent, string name, Vector3 restPosition)
    {
        // For example, the waist at 0.84 under hips at 0.7 gets 0.14. Rotations are ignored.
        Transform joint = parent.Object.Child(name).At(restPosition - m_restPositions[parent]).Transform;
        m_restPositions[joint] = restPosition;
        return joint;
    }
}
