namespace LastIsle.Game.Hud;

/// <summary>Fades a sound marker within a second and hands it back to its pool.</summary>
public sealed class SoundDirHide : Component
{
    public int dir;

    Image image = null!;

    protected override void OnCreate() => image = Require<Image>();

    protected override void OnUpdate()
    {
        if (image.Color.A > 0)
            image.Color = image.Color.WithAlpha(image.Color.A - Time.Delta);
        else
            HudController.Instance?.SoundDirDisable(Object, dir);
    }
}
