namespace LastIsle.Platform.Graphics;

/// <summary>Knows a world's cameras and renderers, and lists what a camera sees.</summary>
public sealed class GraphicsSystem(World world)
{
    readonly List<Camera> cameras = [];
    readonly List<Renderer> renderers = [];

    /// <summary>The camera that the window shows.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in cameras)
            {
                if (camera.OnScreen && camera.Exists() && (main == null || camera.Priority >= main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    public void Collect(Camera camera, DrawList list)
    {
        world.MakeCurrent();
        list.Begin(camera);
        foreach (var renderer in renderers)
        {
            if (camera.Layers.Contains(renderer.Object.Layer))
                renderer.Guarded(static (component, target) => ((Renderer)component).Submit(target), list);
        }
    }

    internal void Advance() { }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
