using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests;

/// <summary>A real soldier with his HUD on level ground, outside any match, played through the keys.</summary>
sealed class Yard : IDisposable
{
    public Yard(float height = 0, World? world = null)
    {
        World = (world ?? TestWorld.WithContent()).MakeCurrent();
        Hands = new Hands(World);
        World.Scenes.Build(() =>
        {
            Course.AddFloor();
            Course.AddServices();
        });
        Course.ShowControls(Hud);
        Soldier = World.Rooms.Create(SoldierTemplates.Characters[0].Path, Vector3.Up * height, Quaternion.Identity).Require<CharacterControl>();
        World.Run(height == 0 ? 1.5f : TestWorld.Frame);
    }

    public World World { get; }
    public Hands Hands { get; }
    public CharacterControl Soldier { get; }
    public HudController Hud => World.Singleton<HudController>()!;
    public Vector3 Position => Soldier.Transform.Position;
    public List<WeaponData> Loot => World.Scenes.FindAll<WeaponData>();

    public void Tap(string button, float thenSeconds = 0.1f)
    {
        Assert.True(Hands.Tap(button), $"The button {button} cannot be reached.");
        World.Run(thenSeconds);
    }

    public void Hold(string button, float seconds)
    {
        Hands.Hold(button);
        World.Run(seconds);
        Hands.Hold(button, false);
        World.RunFrames();
    }

    /// <summary>Pushes the stick for a time.</summary>
    /// <returns>How far the soldier got.</returns>
    public Vector3 Walk(Vector2 stick, float seconds)
    {
        var from = Position;
        Hands.MoveStick(stick);
        World.Run(seconds);
        Hands.MoveStick(default);
        return Position - from;
    }

    public void Give(params IEnumerable<Template> items)
    {
        World.MakeCurrent();
        foreach (var item in items)
            Soldier.Give(item);
    }

    public void Give(params IEnumerable<ItemPicture> weapons) => Give(weapons.Select(LootTemplates.Weapon));

    /// <summary>Gives the soldier his first gun and has him draw it.</summary>
    public CharacterControl.WeaponInfo Arm(ItemPicture gun)
    {
        Give(gun);
        Tap(Buttons.Weapon01, thenSeconds: 0.7f);
        return Soldier.currentWeapon;
    }

    public void AimAt(Vector3 point)
    {
        Soldier.AimAt(point);
        World.Run(0.5f);
    }

    public void Dispose() => World.Dispose();
}
