using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Playtest.Practice;

/// <summary>The pieces that a soldier practises on, outside any match. Each obstacle is met heading along z.</summary>
public static class Course
{
    /// <summary>The HUD, the pools and the registry that a soldier expects of his scene.</summary>
    public static HudController AddServices(Camera? mapCamera = null, MapPicture? map = null)
    {
        ShotTemplates.AddPools();
        new SceneObject(nameof(TransportationManager)).Add<TransportationManager>();
        return HudScreen.Build(new HudActions(), mapCamera, map);
    }

    /// <summary>Hands the player the controls, once the HUD has started.</summary>
    public static void ShowControls(HudController hud)
    {
        hud.SetWaitTimeOff();
        hud.SetplayerPanelOn();
        hud.SetAimOn();
    }

    public static SceneObject AddFloor() =>
        AddBlock("Floor", Vector3.Down, new(4000, 1, 4000), Palette.Grass, layer: Layers.Ground);

    public static SceneObject AddLowWall(Vector3 foot) => AddBlock("Low wall", foot, new(4, 1.1f, 0.5f), Palette.Rock, Tags.Wall);

    public static SceneObject AddLedge(Vector3 foot) => AddBlock("Ledge", foot, new(4, 2, 4), Palette.Concrete, Tags.JumpUpZone);

    public static SceneObject AddCover(Vector3 foot) =>
        AddBlock(CharacterControl.CoverName, foot, new(4, 1.25f, 0.5f), Palette.Brick);

    public static SceneObject AddBlock(
        string name, Vector3 foot, Vector3 size, Color color, string tag = Tags.Environment, int layer = Layers.Landable)
    {
        var centre = Vector3.Up * size.Y / 2;
        var block = new SceneObject(name) { Tag = tag, Layer = layer };
        block.Transform.Position = foot;
        block.Add(new BoxCollider { Centre = centre, Size = size });
        var looks = block.AddChild("Looks");
        looks.Layer = Layers.Default;
        looks.Add(new MeshRenderer { Mesh = ModelKit.Build(kit => kit.Box(centre, size, color)) });
        return block;
    }

    /// <summary>A figure to shoot at, which stands facing back along z.</summary>
    public static Dummy AddDummy(Vector3 foot)
    {
        const float NeckHeight = 1.5f;
        var dummy = new SceneObject("Dummy") { Tag = Tags.Enemy, Layer = Layers.Enemy };
        dummy.Transform.SetPose(foot, Quaternion.Euler(0, 180, 0));
        var rig = Figures.Build(dummy, Looks.Enemies[0], HumanAnimations.Preview);
        dummy.Add(new CapsuleCollider { Centre = Vector3.Up * NeckHeight / 2, Height = NeckHeight, Radius = 0.3f });
        dummy.Add(new BlobShadow());
        rig.Head.Object.Tag = Tags.Head;
        rig.Head.Object.Add(new SphereCollider { Radius = Rig.HeadRadius });
        return dummy.Add<Dummy>();
    }

    /// <summary>Has a soldier pick an item up from where he stands.</summary>
    public static void Give(this CharacterControl soldier, Template item)
    {
        soldier.World.MakeCurrent();
        soldier.PickItem(item.Create(soldier.Transform.Position).Require<WeaponData>());
    }

    /// <summary>Turns a soldier's camera as the mouse would, until the crosshair is on a point.</summary>
    public static void AimAt(this CharacterControl soldier, Vector3 point)
    {
        var orbit = soldier._camControl;
        var centre = orbit.PlayerCamTarget.Position;
        for (int pass = 0; pass < 4; pass++)
        {
            var pivot = centre + Quaternion.Euler(0, orbit.x, 0) * Vector3.Right * orbit.shoulderOffset;
            var angles = Quaternion.Facing(point - pivot).EulerAngles;
            (orbit.x, orbit.y) = (angles.Y, Maths.AngleDelta(0, angles.X));
        }
    }
}
