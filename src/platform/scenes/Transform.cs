namespace LastIsle.Platform.Scenes;

/// <summary>A scene object's place in the hierarchy, and its position, rotation and scale.</summary>
public sealed class Transform : Entity
{
    readonly List<Transform> children = [];
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 position, scale;
    Quaternion rotation;
    bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when the world pose changes. It is raised again only after the pose has been read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;
    internal int Depth => Parent == null ? 0 : Parent.Depth + 1;
    internal override bool IsGone => Object.IsGone;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Refreshed().position;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The scale along the object's own axes, its parents' included. Nothing is ever sheared.</summary>
    public Vector3 Scale => Refreshed().scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The matrix from the object's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (localPosition == newPosition && localRotation == newRotation)
            return;
        (localPosition, localRotation) = (newPosition, newRotation);
        Invalidate();
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation) => (Position, Rotation) = (newPosition, newRotation);

    /// <summary>Takes another transform's world position and rotation.</summary>
    public void SnapTo(Transform other) => SetPose(other.Position, other.Rotation);

    /// <summary>Becomes a child of the holder and sits exactly on it.</summary>
    public void AttachTo(Transform holder)
    {
        SetParent(holder);
        SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public void LookAt(Vector3 point)
    {
        if (!point.IsAt(Position))
            Forward = point - Position;
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(pitch, yaw, roll));

    /// <summary>Turns about an axis of the world.</summary>
    public void RotateAbout(Vector3 axis, float degrees) => Rotation = Quaternion.About(axis, degrees) * Rotation;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    public Vector3 ToWorldPoint(Vector3 point) => Position + rotation * (scale * point);

    public Vector3 ToLocalPoint(Vector3 point) => Divide(Rotation.Inverted * (point - position), scale);

    public Vector3 ToWorldDirection(Vector3 direction) => Rotation * direction;

    public Vector3 ToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Moves to another parent, or to none, staying where it is in the world unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Object.Name} cannot become a child of its own descendant.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        var previous = Parent;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            LocalScale = parent == null ? worldScale : Divide(worldScale, parent.Scale);
        }
        Object.Reparented(previous);
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first descendant with that name, switched on or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The descendants in hierarchy order, without this transform itself.</summary>
    public IEnumerable<Transform> Descendants(bool includeInactive = false) => children
        .Where(child => includeInactive || child.Object.IsActive)
        .SelectMany(child => child.Descendants(includeInactive).Prepend(child));

    /// <summary>Moves behind its siblings, which draws a widget on top of them.</summary>
    public void MoveToLast()
    {
        Detach();
        Parent?.children.Add(this);
    }

    public override string ToString() => Object.Name;

    internal void Detach() => Parent?.children.Remove(this);

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
        Moved?.Invoke();
    }

    Transform Refreshed()
    {
        if (!stale)
            return this;
        stale = false;
        if (Parent == null)
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        else
            (position, rotation, scale) =
                (Parent.ToWorldPoint(localPosition), Parent.rotation * localRotation, Parent.scale * localScale);
        return this;
    }
}
