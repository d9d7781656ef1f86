/*
 * Builds each expression on its first reading and shares that pose from then on. Calm writes the
 * eyes, gaze, brows, mouth and talking, and the other expressions start from it, so laying one
 * over another leaves nothing of the earlier face behind. What an expression doesn't mention, such
 * as the eyes in Shouting, is as in Calm. Where a chain sets the same feature twice, the later
 * call wins.
 */
namespace Cellwatch.Content;

/// <summary>Whole expressions, to lay over a pose: <c>Poses.Stand.With(Faces.Sly)</c>.</summary>
static class Faces
{
    public static Pose Calm => field ??= Pose.Empty.Eyes(1f).Gaze(0f).Brows(0.15f).Mouth(0.55f).Talking(0f);
    public static Pose Happy => field ??= Calm.Brows(0.6f, -0.2f).Mouth(1f, 0.55f, 1.3f);
    public static Pose Grin => field ??= Calm.Brows(0.5f).Mouth(0.9f, 0.45f, 1.55f, teeth: 0.9f);
    public static Pose Laughing => field ??= Calm.Eyes(0f).Brows(0.3f, -0.5f).Mouth(1f, 0.95f, 1.4f);
    public static Pose Blissful => field ??= Calm.Eyes(0f).Brows(0.2f, -0.4f).Mouth(1f, width: 1.2f);
    public static Pose Sly => field ??= Calm.Eyes(0.55f).Brows(-0.8f, 0.7f).Mouth(0.8f, 0.3f, 1.35f, teeth: 0.9f, smirk: 0.6f);
    /// <summary>
    /// Brows sets both sides, so the single right brow must come after it to stay raised.
    /// </summary>
    public static Pose Smug => field ??= Calm.Eyes(0.6f).Brows(-0.5f, 0.2f).Brow(Side.Right, 0.7f, -0.2f).Mouth(0.5f, smirk: 1f);
    public static Pose Innocent => field ??= Calm.Gaze(0.5f, 0.9f).Brows(1f, -0.5f).Mouth(0f, 0.35f, 0.4f, teeth: 0f);
    public static Pose Stern => field ??= Calm.Eyes(0.75f).Brows(-0.7f, 0.6f).Mouth(-0.5f);
    public static Pose Angry => field ??= Calm.Eyes(0.85f).Brows(-0.9f, 1.1f).Mouth(-0.6f, 0.45f, 1.3f, teeth: 0.9f);
    public static Pose Shouting => field ??= Calm.Brows(-0.6f, 1.1f).Mouth(-0.4f, 1.05f, 1.2f);
    public static Pose Straining => field ??= Calm.Eyes(0f).Brows(-1.2f, 1f).Mouth(-0.3f, 0.5f, 1.6f, teeth: 0.95f);
    public static Pose Worried => field ??= Calm.Eyes(1.1f).Brows(0.7f, -1f).Mouth(-0.4f, 0.35f, 1.4f, teeth: 0.95f);
    /// <summary>
    /// Opening the eyes to 1.25 widens them to 1.15 and shrinks the pupils to 1 / 1.5625 = 0.64.
    /// </summary>
    public static Pose Shocked => field ??= Calm.Eyes(1.25f).Brows(1.3f, -0.3f).Mouth(0f, 0.95f, 0.7f, teeth: 0f);
    public static Pose Terrified => field ??= Calm.Eyes(1.25f).Brows(1.2f, -1f).Mouth(-0.7f, 1.05f, 1.3f);
    public static Pose Sad => field ??= Calm.Eyes(0.8f).Gaze(0f, -0.5f).Brows(0.1f, -1.1f).Mouth(-1f);
    public static Pose Crying => field ??= Calm.Eyes(0f).Brows(0f, -1.2f).Mouth(-1f, 0.85f, 1.4f);
    public static Pose Puzzled => field ??=
        Calm.Eye(Side.Left, 0.6f).Brows(-0.6f, 0.4f).Brow(Side.Right, 1.1f, -0.3f).Mouth(-0.3f, 0f, 0.7f, smirk: 0.6f);
    public static Pose Bored => field ??= Calm.Eyes(0.5f).Brows(-0.8f).Mouth(-0.1f, width: 0.8f);
    public static Pose Asleep => field ??= Calm.Eyes(0f).Brows(-0.3f, -0.3f).Mouth(0f, 0.4f, 0.5f, teeth: 0f);

    /// <summary>
    /// Gaze would move both pupils alike, so they are moved one by one: each towards the nose, the
    /// left one up and the right one down.
    /// </summary>
    public static Pose Dazed => field ??= Calm.Eye(Side.Left, 1.15f).Eye(Side.Right, 0.7f).Brows(0.5f, -0.7f)
        .Mouth(0.2f, 0.5f, teeth: 0f, smirk: 1f)
        .Move(Rig.Pupil.Left, 0.02f, 0.03f).Move(Rig.Pupil.Right, -0.02f, -0.015f);
}
