namespace LastIsle.Game.Player;

/// <summary>Removes its object a moment after it appears.</summary>
public sealed class Bullet : Component
{
    const float LifeSeconds = 0.05f;

    protected override void OnStart() => Object.Destroy(LifeSeconds);
}
