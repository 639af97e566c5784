using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Legacy;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Practice;
using LastIsle.Tests.Ai;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Player;

public sealed class FallenSoldierTests
{
    /// <summary>He falls on his back; a hand that rests on a floor is no fault, so each bone is looked at a little above it.</summary>
    const float BoneRadius = 0.05f;

    const float WatchingFrom = 6;

    [Theory]
    [InlineData("soldier", "tree", 0.6f)]
    [InlineData("soldier", "conifer", 0.9f)]
    [InlineData("soldier", "stone wall", 0.9f)]
    [InlineData("soldier", "rock", 0.6f)]
    [InlineData("soldier", "house", 0.6f)]
    [InlineData("legacy", "tree", 0.9f)]
    [InlineData("legacy", "stone wall", 0.6f)]
    [InlineData("legacy", "rock", 0.9f)]
    [InlineData("legacy", "house", 0.9f)]
    public void A_fallen_soldier_lies_clear_of_a_trunk_a_wall_or_a_rock_behind_him(string kind, string prop, float fromFace)
    {
        using var world = kind == "legacy" ? LegacyOnGround() : OnSoloGround();
        var (spot, back) = Behind(world, prop, fromFace);
        SceneObject body;
        if (kind == "legacy")
        {
            var soldier = (PlayerMoveControlOffline)LegacySoldier.Local!;
            soldier.Transform.Position = spot + Vector3.Up * 0.05f;
            // Its camera stands the other way round from its yaw, and he turns to the way that it looks.
            soldier.playerCamera.Require<PlayerCamera>().x = (-back).Yaw + 180;
            world.Run(1.5f);
            soldier.TakeDamage(1000, "Somebody");
            body = soldier.Object;
        }
        else
        {
            var soldier = MatchControllerOffline.Instance!.playingCharacter!;
            soldier.Transform.Position = spot + Vector3.Up * 0.05f;
            soldier.Face((-back).Yaw);
            world.Run(0.5f);
            soldier.TakeDamage(1000, "Somebody");
            body = soldier.Object;
        }
        world.Run(2);
        AssertClear(world, body, prop);
    }

    [Theory]
    [InlineData("tree", 0.6f)]
    [InlineData("house", 0.9f)]
    public void Online_he_and_his_copy_lie_clear_of_what_is_behind_him_and_of_his_box(string prop, float fromFace)
    {
        using var room = OnOnlineGround(clients: 2);
        var victim = room.Match(1).playingCharacter!;
        var (spot, back) = Behind(room[1], prop, fromFace);
        victim.Transform.Position = spot + Vector3.Up * 0.05f;
        victim.Face((-back).Yaw);
        // A body that nobody sees is not posed: the other client looks at him from a few steps ahead of him.
        var watcher = room.Match(0).playingCharacter!;
        watcher.Transform.Position = Island.OnGround(spot - back * WatchingFrom) + Vector3.Up * 0.05f;
        watcher.Face(back.Yaw);
        victim.Give(LootTemplates.Weapon(ItemPicture.BattleRifle));
        room.Run(1);

        var copy = room.CopyOf(victim.Object, 0)!;
        copy.Require<CharacterControl>().TakeDamage(1000, 0);
        room.Run(1.5f);
        foreach (var (world, body) in new[] { (room[1], victim.Object), (room[0], copy) })
        {
            world.MakeCurrent();
            AssertClear(world, body, prop);
            var box = world.Scenes.Find<Box>()!.Transform;
            foreach (var bone in body.GetInChildren<SkinnedRenderer>()!.Bones)
                EnemyTests.AssertOutsideBox(box, bone);
        }
    }

    static World LegacyOnGround()
    {
        var world = InSoloPlane(catalog: GameContent.LegacyCatalog);
        world.RunUntil(() => MatchControllerBase.Current!.canLeave, withinSeconds: 60);
        MatchControllerBase.Current!.JumpOutOfPlane();
        world.RunFrames();
        return world;
    }

    /// <summary>A spot so far before a prop's face, or before a house's side wall indoors, and the way back to it.</summary>
    static (Vector3 Foot, Vector3 Back) Behind(World world, string prop, float fromFace)
    {
        if (prop != "house")
            return TightSpots.BeforeFace(world.Physics, prop, fromFace);
        var (foot, yaw) = TightSpots.InHouse(fromFace);
        return (foot, -(Quaternion.Euler(0, yaw, 0) * Vector3.Forward));
    }

    static void AssertClear(World world, SceneObject body, string prop)
    {
        foreach (var bone in body.GetInChildren<SkinnedRenderer>()!.Bones)
            Assert.False(world.Physics.CheckSphere(bone.Position + Vector3.Up * BoneRadius, BoneRadius, TightSpots.Solids),
                $"{bone.Object.Name} in the {prop}");
    }
}
