using LastIsle.Content.Animations;
using LastIsle.Content.Islands;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game.Frontend;

namespace LastIsle.Content.Scenes;

/// <summary>The main menu: the player's character at a camp above a cove, with the shops' models in the air over it.</summary>
static class BeginScene
{
    /// <summary>
    /// A shop's card takes the right of the window, so its view passes the subject by this share of its distance.
    /// </summary>
    const float PastSubject = 0.29f;

    static readonly Vector3 Showground = MenuCove.Camp + new Vector3(50, 20, 50);

    /// <summary>
    /// Parachutists over the cove: where each comes down, its canopy, and how much of its way it has behind it.
    /// </summary>
    static readonly (Vector3 Landing, int Design, float HeadStart)[] Jumpers =
    [
        (new(-34, 0, 190), 0, 0.52f), (new(-8, 0, 245), 12, 0.3f), (new(22, 0, 238), 3, 0.45f), (new(-85, 0, 230), 5, 0.12f),
    ];

    static readonly Template[] Previews = [.. Looks.Characters.Select(look => new Template($"Preview{look.Name}", root =>
    {
        Figures.Build(root, look, HumanAnimations.Preview);
        root.Add<AniControl>();
        root.Add(new BlobShadow { FindsGround = false });
    }))];

    public static void Prepare() => Parallel.Invoke(MenuCove.Prepare, () => _ = HumanAnimations.Preview, MenuScreen.Prepare);

    public static void Build()
    {
        Services.Ensure();
        MenuCove.AddToScene();
        AddTraffic();

        var previewPoint = Point("PlayerPos", MenuCove.Camp, new(0, 182, 0));
        previewPoint.LocalScale = new Vector3(1 / MainMenuController.PreviewScale);
        var menu = new SceneObject("MainMenu").Add(new MainMenuController { players = Previews, playerPos = previewPoint });
        var parachute = Display("Parachute", AirModels.ParachuteLines, AirModels.ParachuteCanopy, BodyClips.Hang, Vector3.Zero);
        var glider = Display("Glider", AirModels.GliderFrame, AirModels.GliderSail, BodyClips.Glide, BodyClips.GliderSeat);
        parachute.Transform.SetPose(Showground + Vector3.Down * 3.3f, Quaternion.Euler(17, 164, 0));
        glider.Transform.SetPose(Showground, Quaternion.Euler(16, 164, 0));
        MenuScreen.Build(menu, parachute, glider);
        AddCamera(menu);
    }

    static void AddCamera(MainMenuController menu)
    {
        var chest = MenuCove.Camp + Vector3.Up * 1.04f;
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FarClip = 1500 });
        foreach (var clip in (AudioClip[])[Sounds.MenuMusic, Sounds.Surf])
            camera.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, VolumeKey = StoredKeys.Volume });
        camera.Add(new MenuCamera
        {
            views =
            [
                (menu.mainPanel, View(chest, distance: 4.3f, pitch: 5, aside: 0)),
                (menu.skinPanel, View(chest + Vector3.Down * 0.05f, distance: 3.9f, pitch: 6, PastSubject, yaw: 22)),
                (menu.parachutePanel, View(Showground, distance: 15, pitch: 17, PastSubject)),
                (menu.gliderPanel, View(Showground, distance: 16.5f, pitch: 17, PastSubject)),
            ],
        });
    }

    static Transform View(Vector3 subject, float distance, float pitch, float aside, float yaw = 0) =>
        Point("View", subject + Quaternion.Euler(pitch, yaw, 0) * new Vector3(aside, 0, -1) * distance, new(pitch, yaw, 0));

    static Transform Point(string name, Vector3 position, Vector3 angles)
    {
        var point = new SceneObject(name).Transform;
        point.SetPose(position, Quaternion.Euler(angles));
        return point;
    }

    /// <summary>A parachute or a glider with the chosen character under it. The cloth is its second child.</summary>
    static SceneObject Display(string name, Mesh rigging, Mesh cloth, Clip pose, Vector3 seat)
    {
        var display = new SceneObject($"{name}Display");
        display.AddChild("Rigging").Add(new MeshRenderer { Mesh = rigging });
        display.AddChild("Cloth").Add(new MeshRenderer { Mesh = cloth });
        Figures.Build(display.AddChild("Pilot", seat), Looks.Characters[0], HumanAnimations.Playing(pose))
            .Skin.Object.Add(new ChosenSkin { skins = [.. Looks.Characters.Select(look => look.Mesh)] });
        display.Add(new Sway { degrees = new(0, 22, -4), seconds = 9 });
        display.SetActive(false);
        return display;
    }

    static void AddTraffic()
    {
        var plane = Point("Plane", Vector3.Zero, new(0, 90, 0)).Object;
        FlightTemplates.AddPlaneModel(plane);
        plane.Add(new PassingBy { from = new(-600, 88, 400), to = new(600, 88, 400), seconds = 70, headStart = 0.42f });
        foreach (var (landing, design, headStart) in Jumpers)
        {
            var jumper = Point("Jumper", landing, new(0, 160 + 5 * design, 0)).Object;
            FlightTemplates.AddParachutist(jumper, Looks.Enemies[0], CanopyPatterns.ParachuteMaterials[design]);
            // It starts above the picture and ends inside the hill, so that nobody sees it start over.
            Vector3 top = landing + new Vector3(20, 110, 0), bottom = landing + Vector3.Down * 6;
            jumper.Add(new PassingBy { from = top, to = bottom, seconds = 90, headStart = headStart });
        }
    }
}
