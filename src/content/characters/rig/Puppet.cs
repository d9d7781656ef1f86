namespace Cellwatch.Content;

/// <summary>
/// Finishes what a character's clip began: bends arms and legs to their hands and feet, keeps the collider round the body,
/// and adds breathing, blinking, trembling and talking, so that nobody ever stands frozen.
/// </summary>
sealed class Puppet(Skeleton skeleton, BoxCollider body, Transform focus) : Component
{
    const float BLINK_EVERY = 3.7f;
    const float BLINK_SECONDS = 0.16f;

    /// <summary>Seconds, begun at a value taken from where he stands, so that a crowd does not breathe and blink in step.</summary>
    float m_clock;

    protected override void OnCreate()
    {
        m_clock = BLINK_SECONDS + Maths.Repeat(Vector3.Dot(Transform.Position, new Vector3(7.3f, 3.1f, 4.7f)), 10f);
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        m_clock += Time.Delta;
        Breathe();
        MoveFace();
        Solve(skeleton.Left);
        Solve(skeleton.Right);
        Enclose();
    }

    void Breathe()
    {
        float tremble = skeleton.Tremble.LocalPosition.Y, pant = skeleton.Pant.LocalPosition.Y;
        float breath = Wave(0.36f) + Wave(1.9f) * pant * 3f;
        skeleton.Waist.LocalPosition = Rig.ChestAt - Rig.HipsAt + new Vector3(Wave(11f) * tremble * 0.012f, breath * 0.008f, 0f);
        skeleton.Waist.LocalRotation = Quaternion.Euler(breath * -0.8f, Wave(8.3f) * tremble * 2f, Wave(13f) * tremble * 1.2f);
    }

    void MoveFace()
    {
        float talk = skeleton.Chatter.LocalPosition.Y * MathF.Abs(Wave(2.6f)) * (0.7f + 0.3f * Wave(0.9f));
        skeleton.Jaw.LocalPosition = Rig.MouthAt - Rig.HeadAt + Vector3.Down * (talk * 0.055f);
        float open = MathF.Abs(m_clock % BLINK_EVERY / BLINK_SECONDS * 2f - 1f);
        skeleton.Lids.LocalScale = new Vector3(1f, Maths.Clamp(open, 0.02f, 1f), 1f);
    }

    void Solve(Skeleton.Half half)
    {
        // Each joint's way of bending is set for one direction of its limb and carried round with the limb from there. That
        // fails only in the opposite direction, which no arm or leg takes.
        float sign = (int)half.Side;
        Vector3 shoulder = Rig.ShoulderAt(half.Side) - Rig.ChestAt, hand = half.Hand.LocalPosition;
        Vector3 ahead = new(0.3f * sign, -0.4f, 1f);
        Quaternion flare = Quaternion.Around(ahead, (28f + half.Elbow.LocalPosition.Y) * sign);
        Vector3 inside = flare * Vector3.Cross(ahead, Vector3.Right).Normalized;
        half.Grip.LocalPosition = half.Arm.Reach(shoulder, hand, Quaternion.Between(ahead, hand - shoulder) * inside, bend: -1f);

        Transform hips = skeleton[Bone.Hips], shoe = skeleton[Bone.Shoe.On(half.Side)];
        Vector3 hip = hips.LocalPosition + hips.LocalRotation * (Rig.HipAt(half.Side) - Rig.HipsAt), foot = half.Foot.LocalPosition;
        Vector3 across = half.Foot.LocalRotation * Vector3.Right;
        Vector3 knee = Quaternion.Euler(0f, 8f * sign, 0f) * Vector3.Cross(across, Vector3.Up).Normalized;
        shoe.LocalPosition = half.Leg.Reach(hip, foot, Quaternion.Between(Vector3.Down, foot - hip) * knee, bend: 1f);
        shoe.LocalRotation = half.Foot.LocalRotation;
    }

    void Enclose()
    {
        Vector3 head = Transform.ToLocalPoint(skeleton[Bone.Skull].ToWorldPoint(new Vector3(0f, 0.24f, 0f)));
        Vector3 hips = Transform.ToLocalPoint(skeleton[Bone.Hips].Position);
        Vector3 feet = Transform.ToLocalPoint((skeleton.Left.Foot.Position + skeleton.Right.Foot.Position) / 2f);
        Bounds bounds = new Bounds(head, head).Including(hips).Including(feet);
        body.Center = (bounds.Min + bounds.Max) / 2f + new Vector3(0f, 0.1f, 0f);
        body.Size = bounds.Max - bounds.Min + new Vector3(0.8f, 0.44f, 0.7f);
        focus.LocalPosition = Maths.Lerp(focus.LocalPosition, Maths.Lerp(hips, head, 0.4f), Time.Delta * 2f);
    }

    float Wave(float hertz) => MathF.Sin(m_clock * hertz % 1f * MathF.Tau);
}
