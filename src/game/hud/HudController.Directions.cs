namespace LastIsle.Game.Hud;

public sealed partial class HudController
{
    const float Earshot = 300;

    /// <summary>Lights the edge of the screen on the side that a hit came from.</summary>
    public void ShowHurtFrom(Transform victim, Vector3 source)
    {
        switch (Sides.Of(victim, source))
        {
            case Side.Ahead:
                SetUpHurtOn();
                break;
            case Side.Behind:
                SetDownHurtOn();
                break;
            case Side.Right:
                SetRightHurtOn();
                break;
            default:
                SetLeftHurtOn();
                break;
        }
    }

    /// <summary>Marks the side that a shot was heard on, if it was near enough.</summary>
    public void ShowShotFrom(Transform listener, Vector3 source)
    {
        if (Vector3.Distance(listener.Position, source) < Earshot)
            SetSoundDirShow((int)Sides.Of(listener, source));
    }
}
