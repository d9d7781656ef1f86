namespace Cellwatch.Content;

/// <summary>An arm or a leg: three bones under one parent, bent so that the last one arrives at a target.</summary>
sealed record Limb(Transform Upper, Transform Joint, Transform Lower, float UpperLength, float LowerLength)
{
    /// <summary>Limbs are a little rubbery: better a long arm than a hand that misses.</summary>
    const float MOST_STRETCH = 1.25f;

    /// <summary>The joint's ring is widened like a mitre, up to this factor, so that a sharp bend does not pinch.</summary>
    const float WIDEST_MITRE = 1.35f;

    /// <param name="front">Where the limb's front faces; at right angles to the line from start to target.</param>
    /// <param name="bend">1 for a joint that bends to the front, -1 for one that bends to the back.</param>
    /// <returns>Where the limb's end got to.</returns>
    public Vector3 Reach(Vector3 start, Vector3 target, Vector3 front, float bend)
    {
        Vector3 line = (target - start).Normalized;
        float length = UpperLength + LowerLength;
        float distance = Maths.Clamp(Vector3.Distance(start, target), 0.1f, length * MOST_STRETCH);
        float along = distance >= length
            ? distance * UpperLength / length
            : (UpperLength * UpperLength - LowerLength * LowerLength + distance * distance) / (2f * distance);
        float aside = MathF.Sqrt(MathF.Max(UpperLength * UpperLength - along * along, 0f));

        Vector3 joint = start + line * along + front * (aside * bend), end = start + line * distance;
        Vector3 hinge = Vector3.Cross(front, line);
        Vector3 upper = (start - joint).Normalized, lower = (joint - end).Normalized, middle = (upper + lower).Normalized;
        Place(Upper, start, upper, hinge);
        Place(Joint, joint, middle, hinge);
        Place(Lower, end, lower, hinge);
        Joint.LocalScale = new Vector3(1f, 1f, 1f / MathF.Max(Vector3.Dot(upper, middle), 1f / WIDEST_MITRE));
        return end;
    }

    static void Place(Transform bone, Vector3 position, Vector3 up, Vector3 hinge) =>
        (bone.LocalPosition, bone.LocalRotation) = (position, Quaternion.Facing(Vector3.Cross(hinge, up), up));
}
