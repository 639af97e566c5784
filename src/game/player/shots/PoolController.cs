namespace LastIsle.Game.Player;

/// <summary>Keeps melee marks, bullet marks and shells for reuse.</summary>
public sealed class PoolController : Component
{
    public const int MeleeMark = 0, BulletMark = 1, Shell = 2;

    /// <summary>What moves takes no mark, which would be left hanging in the air.</summary>
    static readonly LayerMask Unmarked = LayerMask.Of(Layers.Player, Layers.Enemy, Layers.Tank, Layers.Vehicle);

    public required Template meleeMarkObj, bulletMarkObj, bulletShell;
    public readonly List<SceneObject> meleeMarkPool = [], bulletMarkPool = [], bulletShellPool = [];

    /// <summary>The effect that was handed out last.</summary>
    public SceneObject? returnEffect;

    Template curEffect = null!;
    List<SceneObject> curPool = null!;

    public static PoolController? _instance => World.Current.Singleton<PoolController>();

    /// <summary>Shows where a bullet struck, if that surface takes a mark.</summary>
    public static SceneObject? MarkBulletHole(in CastHit hit)
    {
        if (_instance is not { } pools || Unmarked.Contains(hit.Collider.Object.Layer))
            return null;
        var mark = pools.GetEffect(BulletMark);
        mark.Transform.Position = hit.Point;
        mark.Require<AutoRecycleEffect>().PlayEffect(-1, hit.Normal);
        mark.SetActive(true);
        return mark;
    }

    /// <summary>An idle effect for the caller to place and switch on. An unknown type repeats the last request.</summary>
    public SceneObject GetEffect(int EffectType)
    {
        Select(EffectType);
        returnEffect = curPool.Count > 0 ? curPool[0] : CreateIdle();
        curPool.Remove(returnEffect);
        return returnEffect;
    }

    public void RecycleEffect(int EffectType, SceneObject EffectObj)
    {
        Select(EffectType);
        curPool.Add(EffectObj);
        EffectObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Select(BulletMark);
    }

    SceneObject CreateIdle() => curEffect.Create(prepare: effect =>
    {
        effect.Transform.SetParent(Transform);
        effect.SetActive(false);
    });

    void Select(int effectType) => (curEffect, curPool) = effectType switch
    {
        MeleeMark => (meleeMarkObj, meleeMarkPool),
        BulletMark => (bulletMarkObj, bulletMarkPool),
        Shell => (bulletShell, bulletShellPool),
        _ => (curEffect, curPool),
    };
}
