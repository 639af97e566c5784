namespace LastIsle.Game.Player;

/// <summary>A stock of copies of one template, of which any that is switched off is free.</summary>
public sealed class PoolManager : Component
{
    public required Template pooledObject;
    public int pooledAmount = 20;
    public bool canGrow;
    public readonly List<SceneObject> pooledObjects = [];

    public static PoolManager? current => World.Current.Singleton<PoolManager>();

    public SceneObject? GetPooledObject() => pooledObjects.Find(pooled => !pooled.IsActiveInScene) ?? (canGrow ? Grow() : null);

    protected override void OnCreate() => World.SetSingleton(this);

    protected override void OnStart()
    {
        for (int i = 0; i < pooledAmount; i++)
            Grow().SetActive(false);
    }

    SceneObject Grow()
    {
        pooledObjects.Add(pooledObject.Create());
        return pooledObjects[^1];
    }
}
