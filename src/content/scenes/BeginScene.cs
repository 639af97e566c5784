using LastIsle.Content.Islands;
using LastIsle.Content.Screens;
using LastIsle.Game;
using LastIsle.Game.Frontend;
using LastIsle.Game.Match;
using LastIsle.Game.Net;

namespace LastIsle.Content.Scenes;

/// <summary>The island from the air, with a start button for each mode.</summary>
static class BeginScene
{
    static readonly Vector3 Viewpoint = new(900, 420, -2000);

    public static void Build()
    {
        Services.Ensure();
        Island.AddToScene();
        var camera = new SceneObject("Camera").Add(new Camera { FarClip = 5000 });
        camera.Transform.SetPose(Island.Centre + Viewpoint, Quaternion.Facing(-Viewpoint));
        camera.Object.Add(new AudioSource { Clip = Sounds.MenuMusic, Loop = true, PlayOnEnable = true, VolumeKey = StoredKeys.Volume });

        var screen = ScreenKit.NewScreen("Menu");
        screen.Label("Title", Anchor.Top(0, 60, 700, 120), Theme.Giant.Centred.Shadowed, StartUpScene.Title);
        screen.TextButton("StartSolo", Anchor.Bottom(-160, 70, 300, 68), ButtonStyle.Main, () => Start(solo: true), Key.Enter);
        screen.TextButton("StartOnline", Anchor.Bottom(160, 70, 300, 68), ButtonStyle.Accent, () => Start(solo: false));
    }

    static void Start(bool solo)
    {
        AudioClipManager.Instance?.PlayClick();
        LinkManager._instance!.soloMode = solo;
        World.Current.Scenes.Load(SceneNames.Loading);
    }
}
