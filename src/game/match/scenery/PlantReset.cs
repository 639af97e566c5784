namespace LastIsle.Game.Scenery;

/// <summary>Sets its object onto the ground under it when it starts, tilted with the slope.</summary>
public sealed class PlantReset : Component
{
    const float ProbeHeight = 5;

    public bool Create;

    protected override void OnEnable() => Create = true;

    protected override void OnStart()
    {
        if (!Create || !Physics.Raycast(Transform.Position + Vector3.Up * ProbeHeight, Vector3.Down, out var hit))
            return;
        if (hit.Collider.Object.Layer != Layers.Ground)
            return;
        Transform.SetPose(hit.Point, Quaternion.FromTo(Vector3.Up, hit.Normal));
        Create = false;
    }
}
