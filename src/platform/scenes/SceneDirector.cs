namespace LastIsle.Platform.Scenes;

/// <summary>Holds the objects of the active scene and replaces that scene with another between frames.</summary>
public sealed class SceneDirector
{
    readonly World world;
    readonly LinkedList<SceneObject> roots = [];
    readonly Dictionary<SceneObject, LinkedListNode<SceneObject>> rootNodes = [];
    SceneLoad? immediate, background;

    internal SceneDirector(World world) => this.world = world;

    /// <summary>Raised after a scene was built and its components were told.</summary>
    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The objects without a parent, oldest first.</summary>
    public IReadOnlyCollection<SceneObject> Roots => roots;

    /// <summary>Whether a scene's function is running: what is made now is made alike on every client.</summary>
    internal bool IsBuildingScene { get; private set; }

    /// <summary>
    /// Replaces the scene at the start of the next frame. A load that was waiting in the background is dropped.
    /// </summary>
    public void Load(string name)
    {
        immediate = Begin(name);
        immediate.AllowActivation = true;
    }

    /// <summary>Prepares a scene off the main thread and holds it until its activation is allowed.</summary>
    public SceneLoad LoadInBackground(string name) => background = Begin(name);

    /// <summary>Runs a function that builds several objects, and only then their callbacks.</summary>
    public void Build(Action build)
    {
        world.MakeCurrent();
        world.Lifecycle.Build("objects", build);
    }

    /// <summary>The first object of that name that is switched on.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    public SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>The first such component. Like all searches here it walks the scene, so it is not for every frame.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
        {
            if (root.Exists() && (includeInactive || root.IsActive))
                root.Collect(found, includeInactive);
        }
        return found;
    }

    internal void AddRoot(SceneObject root) => rootNodes[root] = roots.AddLast(root);

    internal void RemoveRoot(SceneObject root)
    {
        if (rootNodes.Remove(root, out var node))
            roots.Remove(node);
    }

    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.Exists() && component.Object.IsActiveInScene)
                component.Guarded(callback);
        }
    }

    internal void Advance()
    {
        var load = immediate ?? background;
        if (load == null || !load.Advance(world, wait: load == immediate || !world.Options.LoadsInRealTime))
            return;
        immediate = background = null;
        Activate(load.SceneIndex);
    }

    SceneLoad Begin(string name)
    {
        int index = world.Catalog.IndexOfScene(name);
        return new SceneLoad(index, world.Catalog.Scenes[index].Prepare);
    }

    void Activate(int index)
    {
        foreach (var root in roots.Where(root => !root.SurvivesSceneLoads))
            root.Destroy();
        world.Lifecycle.RunDestruction();

        var scene = world.Catalog.Scenes[index];
        (ActiveName, ActiveIndex) = (scene.Name, index);
        world.Time.MarkSceneLoad();
        world.Graphics.Atmosphere = new Atmosphere();
        world.Log.Info($"scene: {scene.Name}");
        world.Lifecycle.Build(scene.Name, () => BuildScene(scene));
        Broadcast(static component => component.OnSceneLoaded());
        Loaded?.Invoke(scene.Name);
    }

    void BuildScene(SceneRecipe scene)
    {
        IsBuildingScene = true;
        try
        {
            scene.Build();
        }
        finally
        {
            IsBuildingScene = false;
        }
    }

    IEnumerable<SceneObject> ActiveObjects() => roots
        .Where(root => root.IsActive)
        .SelectMany(root => root.Transform.Descendants().Select(descendant => descendant.Object).Prepend(root))
        .Where(candidate => candidate.Exists());
}
