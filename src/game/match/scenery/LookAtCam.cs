namespace LastIsle.Game.Scenery;

/// <summary>Keeps its object turned towards a target.</summary>
public sealed class LookAtCam : Component
{
    public Transform? target;

    protected override void OnUpdate()
    {
        if (target.IfExists() is { } followed)
            Transform.LookAt(followed.Position);
    }
}
