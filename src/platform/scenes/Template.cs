namespace LastIsle.Platform.Scenes;

/// <summary>
/// A recipe for an object: a function that builds it at the origin and sets its values before any callback runs.
/// </summary>
public sealed class Template(string path, Action<SceneObject> build)
{
    /// <summary>The resource path, such as "GameProps/Props/Box".</summary>
    public string Path => path;

    /// <summary>The last part of the path, and the name that new objects get.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>How many of these one player of a room may own at a time; 0 for what only the room can own.</summary>
    public int MostPerPlayer { get; init; }

    /// <summary>Makes an object in the current world. With no rotation given it keeps the template's own.</summary>
    /// <param name="prepare">Runs after the build and before the first callback.</param>
    public SceneObject Create(Vector3 position = default, Quaternion? rotation = null, Action<SceneObject>? prepare = null)
    {
        var created = new SceneObject(Name) { Template = this };
        created.World.Lifecycle.Build(path, () =>
        {
            build(created);
            created.Transform.SetPose(position, rotation ?? created.Transform.Rotation);
            prepare?.Invoke(created);
        });
        return created;
    }

    /// <summary>Makes an object as a child that sits on its parent.</summary>
    public SceneObject CreateUnder(Transform parent) =>
        Create(prepare: created => created.Transform.SetParent(parent, keepWorldPose: false));

    public override string ToString() => path;
}
