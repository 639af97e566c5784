/*
 * Declares the widgets that the rest of this class works on, puts them in their starting state and
 * supplies the small helpers for switching and colouring them. The widget fields start as null
 * behind a null-forgiving mark, so the ones OnCreate touches must be assigned before it runs.
 * After that, other code reaches the screen through Instance and calls its public methods.
 */
namespace LastIsle.Game.Hud;

/// <summary>Owns every widget of the battle screen. It has no state machine: what shows follows from the calls it gets.</summary>
public sealed partial class HudController : Component
{
    public const int EmptyArmourIcon = 28, EmptyHeartIcon = 29;

    // Panels and controls.
    public SceneObject playerPanel = null!, gliderPanel = null!, drivePanel = null!, SpectatingPanel = null!;
    public SceneObject pausePanel = null!, deathPanel = null!, miniMap = null!, bigMap = null!, lookAround = null!;
    public Button leaveButton = null!, driveButton = null!, pickButton = null!, tankFireButton = null!, horseRun = null!;
    public Button AutoMove = null!, BtnMissionCompleted = null!;
    public Toggle autoFire = null!;

    /// <summary>The picture of the item that the pick button would take.</summary>
    public Image pickImage = null!;

    /// <summary>The heading arrow in the middle of the small map.</summary>
    public Transform DirIcon = null!;

    // Health and protection.
    public Image playerHpSlider = null!, carHP = null!, inPosion = null!;
    public Image armourImage = null!, heartImage = null!, medicalImage = null!;
    public Text arHp = null!, heartHPText = null!, medical = null!, dangerous = null!;

    // Weapons.
    public Sprite[] Weapons = [];
    public curWeapon[] curWeapons = [];
    public Image weapon01 = null!, weapon02 = null!, weapon03 = null!;
    public Text bulletCount01 = null!, bulletCount02 = null!;
    public Text[] aimLevel = [];
    public Image medicalColdIma = null!, tankFireColdIma = null!, fireColdIma = null!;

    // Crosshair and scope.
    public SceneObject aim = null!, aimPanel = null!;
    public Sprite[] aimPanelImg = [];
    public Image up = null!, down = null!, left = null!, right = null!, mid = null!;
    public Animator? AimAnimator;
    public Color aimEnemy, notAimEnemy;

    // Counters, banners and other signals.
    public Text waitTime = null!, waitTimeCount = null!, killText = null!, aliveText = null!;
    /// <summary>
    /// This text is declared nullable, unlike the counters beside it, so code that writes to it
    /// must allow for its absence.
    /// </summary>
    public Text? pingText;
    public Text headShot = null!, poisonText = null!, paradropText = null!, bombText = null!, killReport = null!;
    public Image leftHurt = null!, rightHurt = null!, upHurt = null!, downHurt = null!;

    /// <summary>The marker templates: left, right, ahead, behind.</summary>
    public Image[] SoundDir = [];
    /// <summary>
    /// Both are in seconds and are read at each showing, so a change counts from the next one.
    /// seeTime serves the head shot banner and the kill report, hurtSeeTime the four hurt marks.
    /// </summary>
    public float seeTime = 2, hurtSeeTime = 0.5f;

    // The result panel.
    public Text playerNameText = null!, dapaiming = null!, xiaopaiming = null!, paimingdefen = null!;
    public Text jishashu = null!, jishadefen = null!, zongdefen = null!, jiangli = null!;

    /// <summary>
    /// The lookup is made anew on each read and may give null, so callers need a null check, as the
    /// sound markers do.
    /// </summary>
    public static HudController? Instance => World.Current.Singleton<HudController>();

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        RememberCrosshair();
        // miniMap, lookAround and SpectatingPanel are not in this list, so they keep whatever
        // state they already had.
        SceneObject[] panels = [aim, playerPanel, deathPanel, aimPanel, gliderPanel, drivePanel, bigMap, pausePanel];
        foreach (var panel in panels)
            panel.SetActive(false);
        Hide(leaveButton, pickButton, driveButton, tankFireButton, dangerous, inPosion);
        Hide(medicalColdIma, tankFireColdIma, fireColdIma, leftHurt, rightHurt, upHurt, downHurt);
        // The wait time is the one signal that starts out visible.
        SetWaitTime(true);
        // The kill report must not join the banners below: SetBanner would turn off the text's own
        // object, and SetKillReport, which turns on only the parent, could not bring it back.
        SetReportOff();
        foreach (var banner in new[] { headShot, poisonText, paradropText, bombText })
            SetBanner(banner, false);
    }

    /// <summary>
    /// Switches the whole object that a widget sits on, not the component alone, so whatever else
    /// is on that object goes with it.
    /// </summary>
    static void Show(params ReadOnlySpan<Component> widgets)
    {
        foreach (var widget in widgets)
            widget.Object.SetActive(true);
    }

    static void Hide(params ReadOnlySpan<Component> widgets)
    {
        foreach (var widget in widgets)
            widget.Object.SetActive(false);
    }

    /// <summary>
    /// The widget must have a parent, since a root object would fail here with a null reference.
    /// </summary>
    static SceneObject ParentOf(Component widget) => widget.Transform.Parent!.Object;

    /// <summary>
    /// The text goes in unchanged, so names from players must be escaped before they get here.
    /// </summary>
    static string Coloured(string colour, string text) => $"<color={colour}>{text}</color>";
}
