namespace Cellwatch.Desktop;

/// <summary>The part of the world that a projection shows. It has no near side: what lies before a shadow map still casts into it.</summary>
readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 m_axes = Matrix4x4.Transpose(worldToClip);

    public bool Touches(in Bounds bounds) =>
        Reaches(bounds, m_axes.W + m_axes.X) && Reaches(bounds, m_axes.W - m_axes.X)
        && Reaches(bounds, m_axes.W + m_axes.Y) && Reaches(bounds, m_axes.W - m_axes.Y)
        && Reaches(bounds, m_axes.W - m_axes.Z);

    static bool Reaches(in Bounds bounds, Vector4 plane) =>
        Vector3.Dot(bounds.Center, plane.AsVector3()) + Vector3.Dot(bounds.Size / 2f, Vector3.Abs(plane.AsVector3())) + plane.W >= 0f;
}
