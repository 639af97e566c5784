/*
 * Keeps a marker 240 units up over a crate, following its X and Z. Mark switches the object on,
 * and the marker switches itself off once the target is gone, until the next Mark.
 */
namespace LastIsle.Game.Match;

/// <summary>The crate's marker on the maps; off while there is no crate.</summary>
public sealed class ParadropCanvas : Component
{
    const float Height = 240;

    public Transform? target;

    public static ParadropCanvas? Instance => World.Current.Singleton<ParadropCanvas>();

    public void Mark(Transform crate)
    {
        target = crate;
        Transform.Position = crate.Position with { Y = Height };
        Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (target.Exists())
            Transform.Position = target.Position with { Y = Height };
        else
            Object.SetActive(false);
    }
}
