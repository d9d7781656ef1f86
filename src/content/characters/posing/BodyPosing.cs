namespace Cellwatch.Content;

/// <summary>
/// Poses a character's body, in metres and degrees: x is to his right, y up, z ahead. Positive pitch tips forward, positive yaw
/// turns to his right and positive roll leans to his left. Knees and elbows find their own way.
/// </summary>
static class BodyPosing
{
    extension(Pose pose)
    {
        /// <summary>Moves the hips off their place at rest; the feet stay planted.</summary>
        public Pose Hips(float x, float y, float z = 0f) => pose.Move(Rig.HIPS, x, y, z);

        public Pose Crouch(float depth) => pose.Hips(0f, -depth, depth * -0.35f);

        /// <summary>Turns the hips and all above them; the feet stay planted.</summary>
        public Pose Bend(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Rig.HIPS, pitch, yaw, roll);

        /// <summary>Turns the chest at the waist.</summary>
        public Pose Lean(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Rig.CHEST, pitch, yaw, roll);

        /// <summary>Turns the head, except while it stares at the camera.</summary>
        public Pose Head(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Rig.HEAD, pitch, yaw, roll);

        /// <summary>Turns the head further, even while it stares at the camera.</summary>
        public Pose Nod(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Rig.SKULL, pitch, yaw, roll);

        /// <summary>Puts a hand where that point would be if he stood upright: it goes along with the chest.</summary>
        public Pose Hand(Side side, float x, float y, float z) => pose.Move(Rig.Hand[side], new Vector3(x, y, z) - Rig.HandAt(side));

        /// <summary>The right hand there, and the left one opposite.</summary>
        public Pose Hands(float x, float y, float z) => pose.Hand(Side.Right, x, y, z).Hand(Side.Left, -x, y, z);

        /// <summary>Puts a hand on that very point, however the body is bent. So bend the body first.</summary>
        public Pose Reach(Side side, float x, float y, float z) => pose.Reach(side, new Vector3(x, y, z));

        public Pose Reach(Side side, Vector3 point)
        {
            Matrix4x4.Invert(pose.ChestFrame, out Matrix4x4 toChest);
            return pose.Move(Rig.Hand[side], Vector3.Transform(point, toChest) + Rig.ChestAt - Rig.HandAt(side));
        }

        public Pose ReachBoth(float x, float y, float z) => pose.Reach(Side.Right, x, y, z).Reach(Side.Left, -x, y, z);

        /// <summary>Swings an elbow out and up, or in when negative.</summary>
        public Pose Elbow(Side side, float degrees) => pose.Move(Rig.Elbow[side], 0f, degrees);

        public Pose Elbows(float degrees) => pose.Elbow(Side.Left, degrees).Elbow(Side.Right, degrees);

        /// <summary>Turns what a hand holds, which otherwise stays as upright as the chest.</summary>
        public Pose Grip(Side side, float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Rig.Grip[side], pitch, yaw, roll);

        public Pose Finger(Side side, bool isOut = true) => pose.Move(Rig.Finger[side], 0f, isOut ? -0.125f : 0f);

        /// <summary>Puts the sole under an ankle at a point. Positive pitch raises the heel; yaw turns the knee as well.</summary>
        public Pose Foot(Side side, float x, float y, float z, float pitch = 0f, float yaw = 0f)
        {
            float sine = MathF.Sin(pitch * Maths.TO_RADIANS), clearance = sine > 0f ? sine * 0.17f : sine * -0.05f;
            return pose.Move(Rig.Foot[side], x - Rig.AnkleAt(side).X, MathF.Max(y, clearance), z).Turn(Rig.Foot[side], pitch, yaw);
        }

        public Pose Feet(float x, float y = 0f, float z = 0f, float pitch = 0f, float yaw = 0f) =>
            pose.Foot(Side.Right, x, y, z, pitch, yaw).Foot(Side.Left, -x, y, z, pitch, -yaw);

        /// <summary>Moves the whole figure, feet and all, off his spot: a jump, a seat, a lunge.</summary>
        public Pose Lift(float y, float x = 0f, float z = 0f) => pose.Move(Rig.FIGURE, x, y, z);

        /// <summary>Turns the whole figure about the hips: pitch 90 is face down, -90 flat on his back.</summary>
        public Pose Tip(float pitch, float yaw = 0f, float roll = 0f) => pose.Turn(Rig.FIGURE, pitch, yaw, roll);

        /// <summary>Squashes him towards the floor (below 1) or stretches him, keeping his bulk.</summary>
        public Pose Squash(float height) => pose.Scale(Rig.SQUASH, 1f / MathF.Sqrt(height), height, 1f / MathF.Sqrt(height));

        /// <summary>Lifts or lowers the figure until his lowest part, arms aside, rests on the floor. Call it last.</summary>
        public Pose Grounded(float floor = 0f)
        {
            Matrix4x4 figure = pose.FigureFrame, chest = pose.ChestFrame;
            Matrix4x4 head = pose.Frame(Rig.HEAD, Rig.HeadAt - Rig.ChestAt) * chest;
            float lowest = MathF.Min(Height(head, 0.24f) - 0.26f, Height(chest, 0.2f) - 0.19f);
            lowest = MathF.Min(lowest, Height(pose.Frame(Rig.HIPS, Vector3.Zero) * figure, 0f) - 0.17f);
            foreach (Side side in Rig.Sides)
                lowest = MathF.Min(lowest, Height(pose.Frame(Rig.Foot[side], Rig.AnkleAt(side) - Rig.HipsAt) * figure, 0f) - 0.1f);
            return pose.Move(Rig.FIGURE, pose.Read(Rig.FIGURE, Channel.Position) + Vector3.Up * (floor - lowest));
        }

        /// <summary>Lifts a cap or hat off the head.</summary>
        public Pose Hat(float lift, float pitch = 0f, float roll = 0f) => pose.Move(Rig.HAT, 0f, lift).Turn(Rig.HAT, pitch, 0f, roll);

        /// <summary>1 is a shiver of fear, 3 an electric shock.</summary>
        public Pose Trembling(float amount = 1f) => pose.Move(Rig.TREMBLE, 0f, amount);

        public Pose Panting(float amount = 1f) => pose.Move(Rig.PANT, 0f, amount);

        /// <summary>Where he is and which way he faces, measured from where the clip found him. He stays there afterwards.</summary>
        public Pose Travel(float x, float y, float z, float yaw = 0f) => pose.Move(Pose.TRAVEL, x, y, z).Turn(Pose.TRAVEL, 0f, yaw);

        /// <summary>A point on the upright body, such as <see cref="Rig.HandAt"/>, as this pose's chest carries it.</summary>
        public Vector3 Carried(Vector3 point) => Vector3.Transform(point - Rig.ChestAt, pose.ChestFrame);

        public Vector3 Read(string target, Channel channel) => pose.Values.GetValueOrDefault(new Property(target, channel)).AsVector3();

        Matrix4x4 FigureFrame => pose.Frame(Rig.FIGURE, Rig.HipsAt);

        Matrix4x4 ChestFrame => pose.Frame(Rig.CHEST, Rig.ChestAt - Rig.HipsAt) * pose.Frame(Rig.HIPS, Vector3.Zero) * pose.FigureFrame;

        Matrix4x4 Frame(string joint, Vector3 rest) =>
            Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose.Read(joint, Channel.Rotation)))
            * Matrix4x4.CreateTranslation(rest + pose.Read(joint, Channel.Position));
    }

    static float Height(Matrix4x4 frame, float along) => Vector3.Transform(new Vector3(0f, along, 0f), frame).Y;
}
