namespace LastIsle.Platform.Graphics;

/// <summary>Knows a world's cameras and renderers, and lists what a camera sees.</summary>
public sealed class GraphicsSystem(World world)
{
    readonly List<Camera> cameras = [];
    readonly List<Renderer> renderers = [];
    readonly HashSet<ParticleSystem> pendingParticles = [];
    int particleSeed;

    /// <summary>The active scene's light, sky and haze.</summary>
    public Atmosphere Atmosphere { get; internal set; } = new();

    /// <summary>Off until a window with a graphics card turns them on; the setting outlives scenes.</summary>
    public ShadowQuality Shadows { get; set; }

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
            bool atThisDetail = renderer.Detail is not var (group, level) || group.Shows(level, list.View);
            if (atThisDetail && camera.Layers.Contains(renderer.Object.Layer))
                renderer.Guarded(static (component, target) => ((Renderer)component).Submit(target), list);
        }
    }

    /// <summary>For the window, once a camera's frame is drawn: gives the components beside it their turn.</summary>
    public void FinishFrame(Camera camera, IDirectDrawing drawing)
    {
        for (int i = 0; i < camera.Object.Components.Count; i++)
        {
            if (camera.Object.Components[i] is IAfterFrame and Component { IsRunning: true, HasStarted: true } follower)
                follower.Guarded(static (component, target) => ((IAfterFrame)component).OnAfterFrame(target), drawing);
        }
    }

    internal void Advance() => pendingParticles.RemoveWhere(static system => !system.Settle());

    internal void AddPending(ParticleSystem system) => pendingParticles.Add(system);

    internal int NextParticleSeed() => ++particleSeed;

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
