using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Player;

/// <summary>A gun that is carried or lies about. An empty slot has no name.</summary>
/// <param name="Kind">One of <see cref="WeaponKinds"/>.</param>
/// <param name="Rounds">In the magazine and in reserve together.</param>
readonly record struct Gun(string Name, int Kind, float Damage, float SecondsPerShot, int Rounds, float MagazineShare = 1);

/// <summary>All that the scripted player reads of its own soldier.</summary>
interface ISoldierView
{
    Transform Transform { get; }
    bool IsAlive { get; }
    bool HasLanded { get; }
    bool IsGliding { get; }

    /// <summary>The ray under the crosshair.</summary>
    Ray Sight { get; }

    /// <summary>The middle of his head, wherever he is.</summary>
    Vector3 Head { get; }

    /// <summary>What his camera must show of him: his figure, or what he drives.</summary>
    Match.Followed Followed { get; }

    /// <summary>How far the view turns for each pixel that the mouse goes right or down.</summary>
    Vector2 DegreesPerPixel { get; }

    /// <summary>From 0 to 1.</summary>
    float Health { get; }
    float Armour { get; }
    float Heart { get; }
    bool CanHeal { get; }

    bool CanPunch { get; }

    /// <summary>Whether an item is offered by looking at it, and not by standing at it.</summary>
    bool PicksBySight { get; }

    /// <summary>The item that the pick-up button would take.</summary>
    SceneObject? Offered { get; }

    /// <summary>The slot of the gun in the hand; null with none.</summary>
    int? SlotInHand { get; }

    Gun GunIn(int slot);
}

/// <summary>Finds the soldier that a world's player controls.</summary>
static class SoldierViews
{
    public static ISoldierView? Find(World world) =>
        world.Singleton<MatchControllerBase>()?.playingCharacter.IfExists() is { } soldier ? new SoldierView(soldier)
        : world.Singleton<LegacySoldier>() is { } legacy ? new LegacySoldierView(legacy)
        : null;
}
