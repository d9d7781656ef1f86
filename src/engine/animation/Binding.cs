/*
 * Carries one channel of one Transform through an Animator's evaluations. Layers call Key in
 * ascending order, so the last value keyed wins; Apply then blends it with the pose saved by
 * BeginBlend, writes it and clears the key. The rest value is read once, in the constructor, so
 * whatever the target holds when it is first bound counts as its rest.
 */
namespace Cellwatch.Engine;

/// <summary>One animated property of one object: its value at rest, and what the playing clips make of it in this frame.</summary>
sealed class Binding
{
    readonly Transform m_target;
    readonly Channel m_channel;
    readonly bool m_holds;
    readonly Vector4 m_rest;
    Vector4 m_value, m_shown, m_blendFrom;
    /// <summary>
    /// m_isAway stays true after a keyed evaluation until an unkeyed one has written the final
    /// value.
    /// </summary>
    bool m_isKeyed, m_isAway, m_isBlending;

    public Binding(Transform target, Channel channel, bool holds)
    {
        (m_target, m_channel, m_holds) = (target, channel, holds);
        m_rest = m_shown = Read();
    }

    /// <summary>Takes a clip's value for this frame.</summary>
    public void Key(Vector4 keyed)
    {
        m_isKeyed = true;
        // Position, rotation and scale are relative to rest, so a rest scale of 2 keyed with 1.5
        // gives 3. The other channels replace the rest value.
        m_value = m_channel switch
        {
            Channel.Position => m_rest + keyed,
            Channel.Rotation => (m_rest.AsQuaternion() * Quaternion.Euler(keyed.AsVector3())).AsVector4(),
            Channel.Scale => m_rest * keyed,
            _ => keyed,
        };
    }

    /// <summary>
    /// Starts from what was last written, so a fade that interrupts another goes on from the
    /// half-blended pose without a jump.
    /// </summary>
    public void BeginBlend() => (m_blendFrom, m_isBlending) = (m_shown, true);

    /// <summary>Writes the frame's value. A property that no clip keys goes back to rest, and is then left to others.</summary>
    public void Apply(float blend)
    {
        if (m_target.IsAlive() && (m_isKeyed || m_isAway))
        {
            Vector4 value = m_isKeyed ? m_value : m_holds ? m_shown : m_rest;
            m_shown = m_isBlending && blend < 1f ? Blend(value, blend) : value;
            // An unkeyed alpha fading from 0 to a rest of 1 shows 0.5 at blend 0.5 and stays away.
            // At blend 1 it writes 1 exactly and clears the flag, and later calls leave the
            // property alone.
            m_isAway = m_isKeyed || blend < 1f;
            Write(m_shown);
        }
        m_isKeyed = false;
    }

    /// <summary>
    /// Active has no halfway value, so it switches at once, even during a fade.
    /// </summary>
    Vector4 Blend(Vector4 to, float t) => m_channel switch
    {
        Channel.Rotation => Quaternion.Slerp(m_blendFrom.AsQuaternion(), to.AsQuaternion(), t).AsVector4(),
        Channel.Active => to,
        _ => Vector4.Lerp(m_blendFrom, to, t),
    };

    /// <summary>
    /// Alpha and Active are single numbers, which Write takes back from X. Alpha prefers IFaded to
    /// ITinted here and in Write, so both use the same source.
    /// </summary>
    Vector4 Read() => m_channel switch
    {
        Channel.Position => m_target.LocalPosition.AsVector4(),
        Channel.Rotation => m_target.LocalRotation.AsVector4(),
        Channel.Scale => m_target.LocalScale.AsVector4(),
        Channel.Color => m_target.Object.Require<ITinted>().Color.ToVector(),
        Channel.Alpha => new Vector4(m_target.Object.Get<IFaded>()?.Alpha ?? m_target.Object.Require<ITinted>().Color.A),
        _ => new Vector4(m_target.Object.IsActiveSelf ? 1f : 0f),
    };

    void Write(Vector4 value)
    {
        switch (m_channel)
        {
            case Channel.Position:
                m_target.LocalPosition = value.AsVector3();
                break;
            case Channel.Rotation:
                m_target.LocalRotation = value.AsQuaternion();
                break;
            case Channel.Scale:
                m_target.LocalScale = value.AsVector3();
                break;
            case Channel.Color:
                m_target.Object.Require<ITinted>().Color = Color.From(value);
                break;
            // Must stand before the plain Alpha case, which takes the objects without an IFaded.
            case Channel.Alpha when m_target.Object.Get<IFaded>() is { } group:
                group.Alpha = value.X;
                break;
            case Channel.Alpha:
                ITinted tinted = m_target.Object.Require<ITinted>();
                tinted.Color = tinted.Color.WithAlpha(value.X);
                break;
            case Channel.Active:
                m_target.Object.SetActive(value.X > 0.5f);
                break;
        }
    }
}
