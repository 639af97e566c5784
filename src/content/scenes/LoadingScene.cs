/*
 * Puts together the loading screen: a sky with a plane and parachutists, and over it a title and a
 * progress strip. Build ensures the services, sets up the backdrop, then lays out the screen and
 * hands the slider and both labels to a LoadMain. The camera is only turned, not moved, so the
 * places of the plane and the jumpers are chosen for the view from its default position.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game.Frontend;
using LastIsle.Game.Match;

namespace LastIsle.Content.Scenes;

/// <summary>The loading screen: the plane in an evening sky with parachutes in its wake, over the progress bar.</summary>
static class LoadingScene
{
    const float Margin = 80;

    static readonly Vector3 PlaneAt = new(13, 9, 62), PlaneAngles = new(-3, 128, -9);

    /// <summary>
    /// Where each parachutist hangs, and the design of its canopy. The first and nearest gets the player's own.
    /// </summary>
    static readonly (Vector3 At, int Design)[] Jumpers =
    [
        (new(-8.5f, -2.2f, 25), 0), (new(-9, 2, 58), 3), (new(-33, 9, 84), 7), (new(-27, 24, 125), 11), (new(-84, -2, 140), 5),
    ];

    public static void Build()
    {
        Services.Ensure();
        AddBackdrop();

        var screen = ScreenKit.NewScreen("Loading");
        // Here y counts down the screen, so this covers the lowest 45 percent, with the fade
        // turned upside down.
        screen.Picture("Shade", Anchor.Between(new(0, 0.55f), Vector2.One), Theme.FadeDown, Theme.Ink).Turned(180);
        screen.Label("Title", Anchor.BottomLeft(Margin - 4, 118, 520, 84), Theme.Giant.Sized(64).Shadowed, StartUpScene.Title);
        // The strip stretches with the window: twice Margin is taken off its width, which leaves
        // 80 on either side.
        var strip = screen.Group("Progress", new(Vector2.UnitY, Vector2.One, new(0.5f, 1), new(0, -56), new(-2 * Margin, 56)));
        var bar = strip.Gauge("Bar", Anchor.Row(42, 12), Theme.Amber);

        new SceneObject(LoadMain.ObjectName).Add(new LoadMain
        {
            loadSlider = bar.Object.Add(new Slider { Track = bar, Enabled = false }),
            loadText = strip.Caption("Loading", Anchor.TopLeft(0, 0, 700, 32), Theme.Strong.Sized(20).Shadowed),
            loadNumText = strip.Label("Percent", Anchor.TopRight(0, 0, 200, 32),
                Theme.Strong.Sized(20).RightAligned.In(Theme.Amber)),
        });
    }

    static void AddBackdrop()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(-4, 0, 0);
        var air = camera.World.Graphics.Atmosphere;
        (air.Zenith, air.Horizon, air.Sunlight) = (Color.Hex(0x35569E), Color.Hex(0xFFC58A), new Color(0.72f, 0.5f, 0.3f));
        air.Sun = new Vector3(0.8f, 0.3f, -0.4f);

        var plane = new SceneObject("Plane");
        plane.Transform.SetPose(PlaneAt, Quaternion.Euler(PlaneAngles));
        FlightTemplates.AddPlaneModel(plane);
        foreach (var (at, design) in Jumpers)
        {
            var jumper = new SceneObject("Jumper");
            // The heading follows from the design, so that the jumpers face different ways: 160
            // for design 0, 187 for 3, 259 for 11.
            jumper.Transform.SetPose(at, Quaternion.Euler(0, 160 + 9 * design, 4));
            // The remainder keeps the look in range for every design, while the design itself
            // indexes the canopy materials as it is and must exist there.
            var look = Looks.Enemies[design % Looks.Enemies.Count];
            var canopy = FlightTemplates.AddParachutist(jumper, look, CanopyPatterns.ParachuteMaterials[design]);
            // The player's own jumper is told by its position, so no other entry may share the
            // first one's place.
            if (at == Jumpers[0].At)
                canopy.Object.Add(new ParachuteTypeManager { parachuteMats = CanopyPatterns.ParachuteMaterials });
        }
    }
}
