namespace LastIsle.Platform.Graphics;

/// <summary>
/// A component that can be seen. It does its work only when a view asks, so a world without a window pays nothing.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Its place in the world's list of renderers.</summary>
    internal int Slot { get; set; }

    /// <summary>The group, if any, that shows this only at one level of detail.</summary>
    internal (LodGroup Group, int Level)? Detail { get; set; }

    /// <summary>Adds what the list's view can see of this.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);
}
