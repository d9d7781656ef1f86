namespace BDGameplayDeprecated;

/// <summary>A piece of a level that knows where the next piece attaches. Stages use <c>SceneRoot</c> instead.</summary>
public sealed class Chunk : Component
{
    internal Vector3 m_endPoint;
    internal Vector3 m_endPointForward = Vector3.Forward;

    // For an editor's helper lines; the game draws none.
    internal Vector3 m_helperLinesOffset;
    internal bool m_drawGizmos = true;

    /// <summary>From this piece's position to the next one's, in the world's directions.</summary>
    public Vector3 EndPoint => Transform.Rotation * m_endPoint;

    public Vector3 EndPointForward => Transform.Rotation * m_endPointForward;

    public void SetEndPoint(Vector3 endPoint) => m_endPoint = endPoint;

    public void HandleCleanChunks() => Object.Destroy();
}
