namespace LastIsle.Game.Scenery;

/// <summary>A piece that gives way at the first hard knock: a high hedge breaks up, anything else falls over.</summary>
public sealed class collidePhysics : Component, ICollisionListener
{
    const float HardKnockSpeed = 1;

    public bool collided, thisIsHedgeHigh;
    public Template? HedgeHighpBrokPref;

    public void OnCollisionEnter(Collision collision)
    {
        if (collided || collision.RelativeVelocity.Length() <= HardKnockSpeed)
            return;
        collided = true;
        if (thisIsHedgeHigh)
        {
            HedgeHighpBrokPref?.Create(Transform.Position, Transform.Rotation);
            Object.Destroy();
        }
        else
        {
            Object.Add<Body>();
        }
    }
}
