namespace LastIsle.Platform.Scenes;

/// <summary>A named thing in the scene, with a transform, a tag, a layer and components.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];
    bool gone;

    /// <summary>Makes an empty object in the current world; a child starts on its parent, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        World = parent?.Object.World ?? World.Current;
        Name = name;
        Transform = new Transform(this);
        Layer = parent?.Object.Layer ?? 0;
        if (parent == null)
            World.Scenes.AddRoot(this);
        else
            Transform.SetParent(parent, keepWorldPose: false);
    }

    public World World { get; }
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>A number from 0 to 31 by which casts, contacts and cameras choose objects.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>Whether this object, while it has no parent, outlives its scene.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The template that the object was made from, if any.</summary>
    public Template? Template { get; internal set; }

    internal override bool IsGone => gone;

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.SetLocalPose(localPosition, Quaternion.Euler(localEulerAngles));
        return child;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active || gone)
            return;
        IsActive = active;
        ApplyActivity();
    }

    /// <summary>
    /// From now on the object tests as missing and gets no callbacks; it is taken apart at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (gone)
            return;
        gone = true;
        World.Lifecycle.Condemn(this);
    }

    public void Destroy(float afterSeconds) => World.Scheduler.DestroyLater(this, afterSeconds);

    /// <summary>Calls the method of that name on every component that has one. An object that is off takes no messages.</summary>
    /// <returns>Whether any component had the method.</returns>
    public bool Send(string method, object? argument = null)
    {
        bool received = false;
        for (int i = 0; i < components.Count && IsActiveInScene && !gone; i++)
            received |= NamedCalls.TryCall(components[i], method, argument);
        return received;
    }

    public override string ToString() => Name;

    internal void Reparented(Transform? previousParent)
    {
        if (previousParent == null)
            World.Scenes.RemoveRoot(this);
        else if (Transform.Parent == null)
            World.Scenes.AddRoot(this);
        World.Lifecycle.HierarchyChanged();
        ApplyActivity();
        if (components.Count > 0 || Transform.Children.Count > 0)
            NotifyReparented();
    }

    internal void TearDown()
    {
        var parts = GetAllInChildren<Component>(includeInactive: true);
        MarkGone();
        foreach (var component in parts)
            component.TearDown();
        Transform.Detach();
        World.Scenes.RemoveRoot(this);
    }

    void MarkGone()
    {
        gone = true;
        IsActiveInScene = false;
        foreach (var child in Transform.Children)
            child.Object.MarkGone();
    }

    void NotifyReparented()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].OnReparented();
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.NotifyReparented();
    }

    void ApplyActivity()
    {
        int mark = World.Lifecycle.BeginChanges();
        SpreadActivity();
        World.Lifecycle.EndChanges(mark);
    }

    void SpreadActivity()
    {
        bool active = IsActive && !gone && (Transform.Parent?.Object.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopRoutines();
            World.Lifecycle.Changed(component);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity();
    }
}
