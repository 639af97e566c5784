namespace LastIsle.Platform.Physics;

/// <summary>
/// A component that is told when a trigger and a solid collider begin or cease to overlap. Both sides are told, on the
/// collider's object and on its body's, whether the component is enabled or not.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that is told when a simulated body strikes something. It is told as a trigger listener is.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>The beginning of a contact, seen from one side.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">The direction in which this side is pushed.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, just before the contact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Body? Body => Collider.Body;

    /// <summary>The transform of the other side's body, or of its collider where it has none.</summary>
    public Transform Transform => Collider.Owner;
    public SceneObject Object => Transform.Object;
}

/// <summary>What a cast met. After a miss it holds nothing and must not be read.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The transform of the collider's body, or of the collider where it has none.</summary>
    public Transform Transform => Collider.Owner;
    public SceneObject Object => Transform.Object;
}

/// <summary>Hands the news of a collider to the components that listen for it.</summary>
static class Listeners
{
    public static void Tell<TListener, TNews>(Collider collider, Action<Component, TNews> callback, TNews news)
    {
        var owner = collider.Owner.Object;
        Tell<TListener, TNews>(collider.Object, callback, news);
        if (owner != collider.Object)
            Tell<TListener, TNews>(owner, callback, news);
    }

    static void Tell<TListener, TNews>(SceneObject target, Action<Component, TNews> callback, TNews news)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is TListener and Component { IsRemoved: false } listener)
                listener.Guarded(callback, news);
        }
    }
}
