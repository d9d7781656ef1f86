namespace Cellwatch.Engine;

/// <summary>An object's place: its parent, its children in order, and its position, rotation and scale.</summary>
public sealed class Transform : IDestructible
{
    readonly List<Transform> m_children = [];
    Matrix4x4 m_worldMatrix;
    Quaternion m_worldRotation;
    bool m_isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public bool IsDestroyed => Object.IsDestroyed;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => m_children;

    public Vector3 LocalPosition { get; set { field = value; MarkStale(); } }
    public Quaternion LocalRotation { get; set { field = value; MarkStale(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; MarkStale(); } } = Vector3.One;

    /// <summary>Where in the parent's space the local position counts from. The interface's layout puts an object's anchor here.</summary>
    internal Vector3 Origin
    {
        get;
        set
        {
            if (field != value)
                MarkStale();
            field = value;
        }
    }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 WorldMatrix => Fresh().m_worldMatrix;

    public Vector3 Position
    {
        get => Fresh().m_worldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocalPoint(value) ?? value) - Origin;
    }

    /// <summary>The rotations from the root down, taken together; scales, mirroring ones too, play no part.</summary>
    public Quaternion Rotation
    {
        get => Fresh().m_worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The scales from the root down, multiplied axis by axis.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Facing(value); }
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The place among the parent's children, which is also the interface's draw order. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_children.Remove(this) == true)
                Parent.m_children.Insert(Maths.Clamp(value, 0, Parent.m_children.Count), this);
        }
    }

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDying)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsAtOrBelow(this)))
            throw new InvalidOperationException($"\"{parent.Object}\" cannot become the parent of \"{Object}\".");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Scene scene = Object.Scene;
        Unlink();
        Parent = parent;
        if (parent is null)
            scene.Adopt(Object);
        else
            parent.m_children.Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            Vector3 inherited = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            if (inherited.X * inherited.Y * inherited.Z != 0f)
                LocalScale = scale / inherited;
        }
        Object.RefreshActivity();
    }

    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>The first object of that name anywhere below this one, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (Transform child in m_children)
        {
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes, by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(angles));

    internal void Unlink()
    {
        Parent?.m_children.Remove(this);
        Object.Home?.Release(Object);
    }

    void MarkStale()
    {
        // A stale transform's children are stale already.
        if (m_isStale)
            return;
        m_isStale = true;
        foreach (Transform child in m_children)
            child.MarkStale();
    }

    Transform Fresh()
    {
        if (!m_isStale)
            return this;
        m_worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        m_worldMatrix.Translation = Origin + LocalPosition;
        m_worldRotation = LocalRotation;
        if (Parent is not null)
        {
            m_worldMatrix *= Parent.Fresh().m_worldMatrix;
            m_worldRotation = Parent.m_worldRotation * LocalRotation;
        }
        m_isStale = false;
        return this;
    }
}
