/*
 * Puts one soldier on a bare floor with the services and HUD he needs, and plays him through Hands
 * as a player would. Every helper that lets time pass goes through the private Run, which calls
 * the delegate given to the constructor, so the same yard works alone or inside a group of worlds
 * stepped together. Give and the properties take no time.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests;

/// <summary>A real soldier with his HUD on level ground, outside any match, played through the keys.</summary>
sealed class Yard : IDisposable
{
    readonly Action<float> run;

    /// <param name="run">How time passes, for a world that is stepped with others.</param>
    public Yard(Vector3 start = default, World? world = null, Action<float>? run = null)
    {
        World = (world ?? TestWorld.WithContent()).MakeCurrent();
        this.run = run ?? World.Run;
        Hands = new Hands(World);
        World.Scenes.Build(() =>
        {
            Course.AddFloor();
            Course.AddServices();
        });
        Course.ShowControls(Hud);
        Soldier = World.Rooms.Create(SoldierTemplates.Characters[0].Path, start, Quaternion.Identity).Require<CharacterControl>();
        // A start at height 0 gets 1.5 s to settle on the floor. Any other height gets a single
        // frame, so that a test can still watch him in the air.
        Run(start.Y == 0 ? 1.5f : TestWorld.Frame);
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
        Run(thenSeconds);
    }

    public void Hold(string button, float seconds)
    {
        Hands.Hold(button);
        Run(seconds);
        Hands.Hold(button, false);
        // One more frame lets the game see that the button was released.
        Run(TestWorld.Frame);
    }

    /// <summary>Pushes the stick for a time.</summary>
    /// <returns>How far the soldier got.</returns>
    public Vector3 Walk(Vector2 stick, float seconds)
    {
        var from = Position;
        Hands.MoveStick(stick);
        Run(seconds);
        // No frame follows the release, so the distance covers just the time pushed; the centred
        // stick is noticed at the next Run.
        Hands.MoveStick(default);
        return Position - from;
    }

    public void Give(params IEnumerable<Template> items)
    {
        foreach (var item in items)
            Soldier.Give(item);
    }

    public void Give(params IEnumerable<ItemPicture> weapons) => Give(weapons.Select(LootTemplates.Weapon));

    /// <summary>Gives the soldier his first gun and has him draw it.</summary>
    public CharacterControl.WeaponInfo Arm(ItemPicture gun)
    {
        Give(gun);
        // The drawing takes time, and currentWeapon is read only after these 0.7 s.
        Tap(Buttons.Weapon01, thenSeconds: 0.7f);
        return Soldier.currentWeapon;
    }

    public void AimAt(Vector3 point)
    {
        Soldier.AimAt(point);
        Run(0.5f);
    }

    /// <summary>
    /// Ends the world even if the caller passed it in.
    /// </summary>
    public void Dispose() => World.Dispose();

    void Run(float seconds)
    {
        run(seconds);
        // The delegate may have stepped other worlds, so this one is made current again.
        World.MakeCurrent();
    }
}
