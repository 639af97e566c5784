namespace LastIsle.Game.Player;

/// <summary>Keeps blood effects for reuse. One list serves all templates, so those that share it must look alike.</summary>
public sealed class FXPoolManager : Component
{
    public readonly List<SceneObject> pools = [];

    public static FXPoolManager? instance => World.Current.Singleton<FXPoolManager>();

    public static FXPoolManager GetInstance()
    {
        if (instance is { } existing)
            return existing;
        var created = new SceneObject(nameof(FXPoolManager)).Add<FXPoolManager>();
        created.World.SetSingleton(created);
        return created;
    }

    /// <summary>An effect that is on, for the caller to place.</summary>
    public SceneObject FXInstantiate(Template name)
    {
        if (pools.Count == 0)
            return name.Create(Vector3.Zero, Quaternion.Identity);
        var effect = pools[0];
        pools.RemoveAt(0);
        effect.SetActive(true);
        return effect;
    }

    public void Disable(SceneObject name)
    {
        name.SetActive(false);
        pools.Add(name);
    }
}

/// <summary>Hands its effect back to <see cref="FXPoolManager"/> a second after it was shown.</summary>
public sealed class FXDisable : Component
{
    const float ShownSeconds = 1;

    protected override void OnEnable() => StartRoutine(ReturnLater());

    Routine ReturnLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        FXPoolManager.GetInstance().Disable(Object);
    }
}
