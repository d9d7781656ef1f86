namespace Cellwatch.Content;

/// <summary>What a vertex of a character can follow. Each bone from <see cref="UpperArm"/> on is a pair: left, then right.</summary>
enum Bone : byte
{
    Hips, Chest, Skull, Hat, UpperLip, LowerLip, Teeth, Tongue,
    UpperArm = 8, Elbow = 10, Forearm = 12, Finger = 14,
    Thigh = 16, Knee = 18, Shin = 20, Shoe = 22,
    Eye = 24, Pupil = 26, Brow = 28, MouthCorner = 30,
}

/// <summary>The pairing of the bones, and where each is in the mesh.</summary>
static class Bones
{
    public const int COUNT = 32;

    public static Bone On(this Bone pair, Side side) => side == Side.Left ? pair : pair + 1;

    /// <summary>Where a bone is in the mesh, which is modelled with its limbs hanging straight down.</summary>
    public static Vector3 ModelledAt(this Bone bone)
    {
        Side side = (int)bone % 2 == 0 ? Side.Left : Side.Right;
        return (bone >= Bone.UpperArm && side == Side.Right ? bone - 1 : bone) switch
        {
            Bone.Hips => Rig.HipsAt,
            Bone.Chest => Rig.ChestAt,
            Bone.Skull => Rig.HeadAt,
            Bone.Hat => Rig.CrownAt,
            Bone.UpperArm => Rig.ShoulderAt(side),
            Bone.Elbow => Rig.ShoulderAt(side) + Vector3.Down * Rig.UPPER_ARM,
            Bone.Forearm or Bone.Finger => Rig.ShoulderAt(side) + Vector3.Down * (Rig.UPPER_ARM + Rig.FOREARM),
            Bone.Thigh => Rig.HipAt(side),
            Bone.Knee => Rig.HipAt(side) + Vector3.Down * Rig.THIGH,
            Bone.Shin or Bone.Shoe => Rig.HipAt(side) + Vector3.Down * (Rig.THIGH + Rig.SHIN),
            Bone.Eye or Bone.Pupil => Rig.EyeAt(side),
            Bone.Brow => Rig.BrowAt(side),
            Bone.MouthCorner => Rig.MouthCornerAt(side),
            _ => Rig.MouthAt,
        };
    }
}
