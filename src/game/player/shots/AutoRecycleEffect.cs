namespace LastIsle.Game.Player;

/// <summary>A mark or a shell that turns to fit where it lies and goes back to its pool after a while.</summary>
public sealed class AutoRecycleEffect : Component
{
    const float ShownSeconds = 3, SparkSeconds = 1;

    /// <summary>One of the types of <see cref="PoolController"/>.</summary>
    public int effectType;
    public int swingType;
    public Transform? markTr;
    public Template? sparkEffect;
    public SceneObject? createEffect;

    public static float ResetEulerAngles(float EulerX) => EulerX <= -45 ? -90 : EulerX > 45 ? 90 : 0;

    public void PlayEffect(int SwingType, Vector3 rota)
    {
        if (effectType == PoolController.BulletMark)
            Transform.Forward = rota;
        else if (effectType == PoolController.MeleeMark)
            SwingEffect(SwingType);
    }

    public void SwingEffect(int SwingType)
    {
        swingType = SwingType;
        markTr?.LocalEulerAngles = new Vector3(0, SwingType == 1 ? Random.Range(110, 130) : Random.Range(10, 30), 0);
        createEffect = sparkEffect?.Create(Transform.Position, Transform.Rotation);
        createEffect?.Destroy(SparkSeconds);
    }

    public void SetEffectOff() => PoolController._instance?.RecycleEffect(effectType, Object);

    protected override void OnEnable() => CallLater(nameof(SetEffectOff), ShownSeconds);
}
