namespace LastIsle.Game.Scenery;

/// <summary>Keeps its renderer's material in a colour, for trying colours out.</summary>
public sealed class test0820 : Component
{
    public Color a;

    Material test = null!;

    protected override void OnStart()
    {
        // The plain material belongs to all worlds, so it is swapped for one that may be changed.
        var renderer = Require<MeshRenderer>();
        test = renderer.Material = renderer.Material == Material.Plain ? new Material() : renderer.Material;
    }

    protected override void OnUpdate() => test.Color = a;
}

/// <summary>Lists objects to be renamed while a scene is edited; it does nothing in the game.</summary>
public sealed class RenameHelper : Component
{
    public readonly List<SceneObject> arr1 = [], arr2 = [], arr3 = [];
    public string name = "";
}

/// <summary>Notes which point this one leads to; it does nothing in the game.</summary>
public sealed class DrawPointLink : Component
{
    public Transform? endPoint;
}

/// <summary>Marks an object whose animator is being edited; it does nothing in the game.</summary>
public sealed class EditAnimator : Component;

/// <summary>Marks an object that holds editing data; it does nothing in the game.</summary>
public sealed class EditorData : Component;
