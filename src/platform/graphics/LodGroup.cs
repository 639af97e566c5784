namespace LastIsle.Platform.Graphics;

/// <summary>Shows one of several looks of an object, chosen by distance. Switched off, it keeps to the simplest.</summary>
public sealed class LodGroup : Component
{
    readonly List<float> distances = [];

    /// <summary>Adds the next simpler look, shown up to the given distance.</summary>
    public LodGroup AddLevel(float distance, params IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
            renderer.Detail = (this, distances.Count);
        distances.Add(distance);
        return this;
    }

    internal bool Shows(int level, View view)
    {
        float distance = Vector3.Distance(Transform.Position, view.Position) / view.Zoom;
        if (distance > distances[level])
            return false;
        return Enabled ? level == 0 || distance > distances[level - 1] : level == distances.Count - 1;
    }
}
