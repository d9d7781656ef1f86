/*
 * Lays a turn of its own over an animated bone. LookAt and StopLooking start Turn tasks, which
 * only ease m_finalRotation. OnAfterFrame copies that to the bone on each frame while m_lookAt is
 * set, so the animation's pose doesn't win.
 */
using System.Collections;
using BDGameplay;

/// <summary>Turns a head bone to the camera, over whatever its animation does. The face looks along the bone's up axis.</summary>
public sealed class CharacterHead : Component
{
    const float TIME_TURN = 0.4f;
    const float TIME_TURN_BACK = 0.5f;

    Transform? m_target;
    Quaternion m_initialRotation;
    Quaternion m_finalRotation;
    bool m_lookAt;

    public void LookAt(Transform target)
    {
        m_target = target;
        m_lookAt = true;
        m_initialRotation = Transform.Rotation;
        // The face looks along the up axis, so up is set against the target's forward, and the
        // face meets the camera's gaze.
        StartTask(Turn(m_initialRotation, Quaternion.Facing(target.Right, -target.Forward), TIME_TURN, null));
    }

    public void StopLooking()
    {
        if (m_target is null)
            return;
        // The flag stays set until the turn back is over, or the head would snap to its animated
        // pose.
        StartTask(Turn(m_finalRotation, m_initialRotation, TIME_TURN_BACK, () => m_lookAt = false));
        m_target = null;
    }

    protected override void OnAfterFrame()
    {
        if (m_lookAt)
            Transform.Rotation = m_finalRotation;
    }

    IEnumerator Turn(Quaternion from, Quaternion to, float duration, Action? done)
    {
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            m_finalRotation = Maths.Lerp(from, to, BDEase.EaseOutCubic(elapsed / duration));
            yield return null;
        }
        m_finalRotation = to;
        done?.Invoke();
    }
}
