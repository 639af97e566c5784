/*
 * Trades the on-foot panel for a shared riding panel and picks the buttons that suit the ride.
 * OnCreate registers the controller and calls Init, which can be called again to return to the
 * on-foot layout.
 */
namespace LastIsle.Game.Hud;

/// <summary>Sets one shared panel of controls up for a car, a horse or a glider.</summary>
public sealed class UiController : Component
{
    public required SceneObject playerPanel, drivePanel, runButton, actionButton, lockButton, aimButton;

    public static UiController? Instance => World.Current.Singleton<UiController>();

    public void Init()
    {
        playerPanel.SetActive(true);
        drivePanel.SetActive(false);
        SetAimOff();
    }

    public void Drive() => Ride(canRun: false, canLeave: true, canLock: true);
    public void Horse() => Ride(canRun: true, canLeave: true, canLock: false);
    public void Glider() => Ride(canRun: false, canLeave: false, canLock: false);

    public void SetAimOn() => aimButton.SetActive(true);
    public void SetAimOff() => aimButton.SetActive(false);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Init();
    }

    /// <summary>
    /// All three buttons are set on every call, so nothing lingers from the ride before: Horse
    /// after Drive turns running on and locking off. The aim button is left as it was.
    /// </summary>
    void Ride(bool canRun, bool canLeave, bool canLock)
    {
        playerPanel.SetActive(false);
        drivePanel.SetActive(true);
        runButton.SetActive(canRun);
        actionButton.SetActive(canLeave);
        lockButton.SetActive(canLock);
    }
}
