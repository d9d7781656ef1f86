namespace Cellwatch.Content;

/// <summary>Poses a character's face. Amounts run from about -1 to 1.</summary>
static class FacePosing
{
    extension(Pose pose)
    {
        /// <summary>0 is shut, 0.5 a squint, 1 open and 1.25 a stare with shrunken pupils.</summary>
        public Pose Eyes(float open) => pose.Eye(Side.Left, open).Eye(Side.Right, open);

        public Pose Eye(Side side, float open) => pose
            .Scale(Rig.Eye[side], MathF.Max(1f, 0.4f + open * 0.6f), MathF.Max(open, 0.001f))
            .Scale(Rig.Pupil[side], open > 1f ? 1f / (open * open) : 1f, open > 1f ? 1f / (open * open) : Maths.Lerp(1.7f, 1f, open));

        /// <summary>Turns the eyes to his right and up.</summary>
        public Pose Gaze(float x, float y = 0f) =>
            pose.Move(Rig.Pupil.Left, x * 0.032f, y * 0.032f).Move(Rig.Pupil.Right, x * 0.032f, y * 0.032f);

        /// <summary>Anger pulls the inner ends down; below 0 it is worry.</summary>
        public Pose Brows(float raise, float anger = 0f) => pose.Brow(Side.Left, raise, anger).Brow(Side.Right, raise, anger);

        public Pose Brow(Side side, float raise, float anger = 0f) =>
            pose.Move(Rig.Brow[side], 0f, raise * 0.035f).Turn(Rig.Brow[side], 0f, 0f, anger * 24f * (int)side);

        /// <param name="teeth">The share of the opening that teeth fill.</param>
        /// <param name="smirk">Lifts the right corner and drops the left.</param>
        public Pose Mouth(float smile, float open = 0f, float width = 1f, float teeth = 0.3f, float smirk = 0f)
        {
            float gap = open * 0.105f, top = gap * (0.3f - smile * 0.15f) - smile * 0.006f;
            float corner = top - gap / 2f + smile * (0.03f + gap * 0.5f), spread = (width - 1f) * 0.088f;
            return pose
                .Move(Rig.UPPER_LIP, 0f, top).Scale(Rig.UPPER_LIP, width, 1f)
                .Move(Rig.LOWER_LIP, 0f, top - gap).Scale(Rig.LOWER_LIP, width, 1f)
                .Move(Rig.MouthCorner.Left, -spread, corner - smirk * 0.012f).Move(Rig.MouthCorner.Right, spread, corner + smirk * 0.03f)
                .Move(Rig.TEETH, 0f, gap * teeth / -2f)
                .Scale(Rig.TEETH, open > 0f && teeth > 0f ? 0.9f : 0.001f, MathF.Max(gap * teeth * 500f, 0.001f))
                .Scale(Rig.TONGUE, open > 0.3f && teeth < 0.6f ? 1f : 0.001f, 1f + open * 3f).Move(Rig.TONGUE, 0f, open * 0.012f);
        }

        /// <summary>Keeps the jaw going, for speech or chewing.</summary>
        public Pose Talking(float amount = 1f) => pose.Move(Rig.CHATTER, 0f, amount);
    }
}
