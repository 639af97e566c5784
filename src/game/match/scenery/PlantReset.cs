namespace LastIsle.Game.Scenery;

/// <summary>Settles its object on the ground below it, once. Over anything else, such as a roof, it stays where it is.</summary>
public sealed class PlantReset : Component
{
    const float CastHeight = 5;

    public bool Create;

    protected override void OnEnable() => Create = true;

    protected override void OnStart()
    {
        var above = Transform.Position + Vector3.Up * CastHeight;
        if (!Create || !Physics.Raycast(above, Vector3.Down, out var hit, ignoring: Transform)
            || hit.Collider.Object.Layer != Layers.Ground)
            return;
        Transform.SetPose(hit.Point, Quaternion.FromTo(Vector3.Up, hit.Normal));
        Create = false;
    }
}
