namespace LastIsle.Game.Player;

/// <summary>Throws up the ground beside a soldier, as a shot that missed him would.</summary>
public sealed class RandomFakeImpact : Component
{
    /// <summary>Points around the soldier and above the ground, under one of which the shot lands.</summary>
    public required List<SceneObject> Pos;
    public SceneObject? bulletMark;

    public void GetFakePos()
    {
        if (Physics.Raycast(Random.Pick(Pos).Transform.Position, Vector3.Down, out var hit, mask: LayerMask.Of(Layers.Ground)))
            bulletMark = PoolController.MarkBulletHole(hit) ?? bulletMark;
    }
}
