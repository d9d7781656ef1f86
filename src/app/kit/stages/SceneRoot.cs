namespace BDGameplay;

/// <summary>Sits on the top object of a stage's scene, and moves it to where the scene before it ended.</summary>
public sealed class SceneRoot : Component
{
    // All three are in the root's own frame.
    internal Vector3 m_startPosition;
    internal Vector3 m_endPosition;
    internal Vector3 m_endPointForward = Vector3.Forward;

    /// <summary>From the root to where the scene begins, turned with the root.</summary>
    public Vector3 StartPoint => Transform.Rotation * m_startPosition;

    /// <summary>From the root to where the next scene begins, turned with the root.</summary>
    public Vector3 EndPoint => Transform.Rotation * m_endPosition;

    public Vector3 EndPointForward => Transform.Rotation * m_endPointForward;

    // Handles for authoring tools: world points, for a root that has not been turned.
    public Vector3 StartPointEditor { get => Transform.Position + m_startPosition; set => m_startPosition = value - Transform.Position; }
    public Vector3 EndPointEditor { get => Transform.Position + m_endPosition; set => m_endPosition = value - Transform.Position; }
    public Vector3 EndPointForwardEditor { get => m_endPointForward; set => m_endPointForward = value; }

    public void SetStartPoint(Vector3 local) => m_startPosition = local;

    public void SetEndPoint(Vector3 local) => m_endPosition = local;

    public void SetEndPointForward(Vector3 local) => m_endPointForward = local;

    protected override void OnCreate()
    {
        if (!SceneHandler.Exist)
            return;

        SceneHandler handler = SceneHandler.Instance;
        if (handler.IsUsingOrientation)
            Transform.Forward = handler.OrientationForNextRoot;
        Transform.Position = handler.PositionForNextRoot - StartPoint;
        handler.RegisterRoot(this);
    }
}
