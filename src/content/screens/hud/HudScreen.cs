/*
 * Assembles the battle screen and hands back its controller. Build creates a HudScreen, whose
 * fields make the root object and the controller, and AddAll then runs the builders in drawing
 * order. They hang objects under root and store the ones that change in hud. The controller joins
 * the scene last, when its references are filled. The counters, the banners and the controls for
 * the plane and for spectators are built here as well.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

/// <summary>
/// The battle screen: vitals bottom left, weapons bottom right, counters and the map above, and the middle kept clear.
/// </summary>
public sealed partial class HudScreen
{
    const float Margin = 20;

    /// <summary>
    /// Root and controller exist before the constructor body runs, so a builder can use both from
    /// the start.
    /// </summary>
    readonly SceneObject root = ScreenKit.NewScreen("Hud");
    readonly HudController hud = new();
    readonly HudActions actions;

    HudScreen(HudActions actions) => this.actions = actions;

    /// <summary>Adds the screen to the scene that is being built. Without a camera the maps show only the sea.</summary>
    public static HudController Build(HudActions actions, Camera? mapCamera = null, MapPicture? map = null) =>
        new HudScreen(actions).AddAll(mapCamera, map);

    /// <summary>From the bottom to the top: a panel covers the controls that come before it.</summary>
    HudController AddAll(Camera? mapCamera, MapPicture? map)
    {
        // The look pad comes first and so lies beneath the other controls.
        root.Group("LookPad").Add(new LookPad { HorizontalAxis = Axes.TouchHorizontal, VerticalAxis = Axes.TouchVertical });
        AddScope();
        AddPoisonWarning();
        AddHurtFlashes();
        AddCrosshair();
        AddVitals();
        AddOnFootControls();
        AddDriveControls();
        AddGliderControls();
        AddCounters();
        AddBanners();
        AddMiniMap(mapCamera, map);
        AddPlaneAndSpectatorControls();
        AddBigMap(mapCamera, map);
        AddPausePanel();
        AddResultPanel();
        root.Add<Localization>();
        // Attached only now, so the controller does not enter the scene with fields that a builder
        // has yet to set.
        return root.Add(hud);
    }

    void AddCounters()
    {
        var pause = root.IconButton("Pause", TopLeft(Margin, Margin, 42, 42), Icons.Pause, ButtonStyle.Glass, actions.Pause,
            Key.Escape);
        pause.Object.KeyCap(Key.Escape, Bottom(0, -10, 0, 0));
        // The chips are 114 wide: this one runs from 70 to 184 and the next starts at 192, the
        // same gap of 8 as after the pause button, which ends at 62.
        hud.aliveText = Counter("Alive", 70, Icons.Person, Theme.Amber);
        hud.killText = Counter("Kills", 192, Icons.Skull, Theme.Coral);

        var line = root.Plate("KillLine", TopLeft(0, 88, 450, 30), Theme.FadeRight, Theme.Ink.WithAlpha(0.72f));
        hud.killReport = line.Caption("", Inset(Margin, 0, 40, 0), Theme.Strong.Sized(15).Shadowed);

        // Returns the text of the number; the caption above it is fixed and needs no reference.
        Text Counter(string key, float x, Sprite icon, Color color)
        {
            var chip = root.Plate(key, TopLeft(x, Margin, 114, 42), Theme.Glass);
            chip.Icon(Left(10, 0, 22, 22), icon, color);
            chip.Caption(key, Inset(40, 4, 6, 25), Theme.Overline.Sized(10));
            return chip.Label("Count", Inset(40, 16, 6, 3), Theme.Figure.Sized(20));
        }
    }

    void AddBanners()
    {
        var clock = root.Plate("Waiting", Top(0, Margin, 230, 78), Theme.Glass);
        hud.waitTime = clock.Caption("MatchStartsIn", Row(8, 18, margin: 14), Theme.Overline.Centred);
        hud.waitTimeCount = clock.Label("Countdown", Row(26, 46, margin: 14), Theme.Giant.Sized(42).Centred);
        // Strips of 36 at a step of 42 stand at 20, 62 and 104. The clock covers 20 to 98 in the
        // same place, so the first two would overlap it if shown together.
        hud.poisonText = Banner("PoisonWarning", Margin, Icons.Poison, Theme.Violet);
        hud.bombText = Banner("BombWarning", Margin + 42, Icons.Bomb, Theme.Coral);
        hud.paradropText = Banner("AirdropWarning", Margin + 84, Icons.Crate, Theme.Sky);
        hud.headShot = root.Group("HeadShot", Centre(0, -84, 360, 40))
            .Caption("HeadShot", Anchor.Fill, Theme.Heading.In(Theme.Amber).Centred.Shadowed);

        // Only the caption is returned. The coloured badge and its icon stay as they are built.
        Text Banner(string key, float y, Sprite icon, Color color)
        {
            var strip = root.Plate(key, Top(0, y, 400, 36), Theme.Glass);
            strip.Plate("Badge", Left(4, 0, 34, 28), Theme.Bar, color).Icon(Inset(4), icon, Theme.Ink);
            return strip.Caption(key, Inset(46, 0, 16, 0), Theme.Strong.Centred);
        }
    }

    void AddPlaneAndSpectatorControls()
    {
        hud.leaveButton = root.TextButton("JumpOut", Bottom(0, 110, 250, 62), ButtonStyle.Main, actions.JumpOutOfPlane, Key.E);
        hud.leaveButton.Object.Icon(Left(16, 0, 30, 30), Icons.Parachute, ButtonStyle.Main.Ink);

        var bar = hud.SpectatingPanel = root.Plate("Spectating", Bottom(0, Margin, 440, 60), Theme.Glass);
        bar.Icon(Left(18, 0, 26, 26), Icons.Eye, Theme.Amber);
        bar.Caption("Spectating", Left(54, 0, 150, 30), Theme.Heading.Sized(17));
        bar.TextButton("SeeResult", Right(8, 0, 220, 44), ButtonStyle.Plain, actions.StopSpectating, Key.Enter);
        // Looks the vitals up by object name, so AddVitals must have run and the name must stay
        // "Vitals"; otherwise Find has nothing to give and the build fails here.
        bar.Add(new StandIn { Replaced = root.Transform.Find("Vitals")!.Object.Require<Area>() });
        // The bar starts inactive, and the controller reaches it through hud.SpectatingPanel.
        bar.SetActive(false);
    }
}
