namespace LastIsle.Game.Scenery;

/// <summary>Logs a jerrycan that enters its trigger.</summary>
public sealed class CollisionDetector : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == "jerrycan")
            Log.Info("JERRy");
    }
}
