namespace LastIsle.Platform.Scenes;

/// <summary>
/// A scene: the function that builds its objects, and the heavy work that can be done off the main thread first.
/// </summary>
public sealed record SceneRecipe(string Name, Action Build, Action? Prepare = null);

/// <summary>
/// All templates, scenes and text resources by name. It is filled once and then shared by any number of worlds.
/// </summary>
public sealed class Catalog
{
    readonly Dictionary<string, Template> templates = [];
    readonly List<SceneRecipe> scenes = [];
    readonly Dictionary<string, Lazy<string>> texts = [];

    /// <summary>Tells apart catalogs that are built from the same scene functions. Those may ask for it.</summary>
    public string Edition { get; init; } = "";

    public IReadOnlyCollection<Template> Templates => templates.Values;

    /// <summary>The scenes in the order of their indices; the first is the start-up scene.</summary>
    public IReadOnlyList<SceneRecipe> Scenes => scenes;

    public void Add(params IEnumerable<Template> added)
    {
        foreach (var template in added)
            templates.Add(template.Path, template);
    }

    public void Add(SceneRecipe scene) => scenes.Add(scene);

    public void AddText(string path, Func<string> read) => texts.Add(path, new Lazy<string>(read));

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    public Template Template(string path) =>
        FindTemplate(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    public string? FindText(string path) => texts.GetValueOrDefault(path)?.Value;

    internal int IndexOfScene(string name) => scenes.FindIndex(scene => scene.Name == name) is >= 0 and var index
        ? index
        : throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
