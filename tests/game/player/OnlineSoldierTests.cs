/*
 * Plays two clients of one online room in a single process and checks that what one player does
 * reaches the other's world. World 0 belongs to the master and world 1 to the guest, each driven
 * through its own Yard. Both Yards advance time through room.Run, so a tap or walk by one player
 * also moves the other client and the messages between them. Tests act on one side, let the room
 * run, and compare the owner's soldier with its copy on the other side.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Loot;
using LastIsle.Game.Net;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests.Game.Player;

/// <summary>The master and a guest on level ground, the guest twenty metres ahead.</summary>
public sealed class OnlineSoldierTests : IDisposable
{
    static readonly Vector3 GuestsPlace = new(0, 0, 20);

    readonly TestRoom room = new(clients: 2);
    readonly Yard master, guest;

    public OnlineSoldierTests()
    {
        // Given room.Run, this Yard steps both worlds; running its own world alone would leave the
        // other client behind.
        master = new Yard(world: room[0], run: room.Run);
        guest = new Yard(GuestsPlace, room[1], room.Run);
    }

    /// <summary>
    /// Looked up again at each use, so it finds the copy as it stands at that moment. It fails if
    /// the guest has no copy in the master's world.
    /// </summary>
    CharacterControl GuestOnMaster => room.CopyOf(guest.Soldier.Object, 0)!.Require<CharacterControl>();

    /// <summary>
    /// The worlds came from the room, so disposing the room is enough and the Yards are left alone.
    /// </summary>
    public void Dispose() => room.Dispose();

    [Fact]
    public void Others_see_a_soldier_walk_crouch_and_aim_and_only_its_owner_reloads()
    {
        var gun = guest.Arm(ItemPicture.AssaultRifle);
        guest.Walk(Vector2.UnitX, 1);
        guest.Tap(Buttons.Crouch);
        guest.AimAt(new(30, 15, 40));
        guest.Tap(Buttons.Fire);
        guest.Tap(Buttons.Reload, thenSeconds: 3);

        var copy = GuestOnMaster;
        TestWorld.AssertNear(guest.Position, copy.Transform.Position, 0.1f);
        TestWorld.AssertNear(guest.Soldier.headCollider.Transform.Position, copy.headCollider.Transform.Position, 0.1f);
        Assert.InRange(Vector3.Angle(gun.weaponTransform!.Forward, copy.currentWeapon.weaponTransform!.Forward), 0, 3);
        // One shot and a reload leave a full magazine of 30 and 89 in reserve. The copy must hold
        // the same counts, without having taken a second reload from them.
        Assert.Equal((30, 89, 30, 89), (gun.magazine, gun.totalAmmo, copy.currentWeapon.magazine, copy.currentWeapon.totalAmmo));
        // The copy lives in the master's world, so it must neither write its ammunition on his HUD
        // nor run a camera of its own.
        Assert.Equal(("", false), (master.Hud.bulletCount01.Value, copy.m_mainCam.IsRunning));
    }

    [Fact]
    public void A_hit_wears_down_the_victims_armour_and_shows_on_his_screen_only()
    {
        guest.Give(LootTemplates.Armours[0]);
        master.Arm(ItemPicture.Shotgun);
        master.AimAt(GuestsPlace + Vector3.Up);
        master.Tap(Buttons.Fire, thenSeconds: 0.2f);
        // The shot took 65 of the armour's 100. The hurt mark belongs to the victim's screen, and
        // the shooter's stays dark.
        Assert.Equal(("35/100", true, false),
            (guest.Hud.arHp.Value, guest.Hud.downHurt.Object.IsActive, master.Hud.downHurt.Object.IsActive));
        Assert.True(GuestOnMaster.armourObj[0].IsActive);
    }

    [Fact]
    public void What_a_guest_takes_or_puts_down_is_the_same_for_everyone()
    {
        guest.Give(ItemPicture.Pistol, ItemPicture.Shotgun);
        // The unusual counts 3 and 7 let the dropped pistol be recognised later as this one.
        guest.Soldier.WeaponBulletUpdate(0, 3, 7);
        LootDrops.Create(room[0], LootTemplates.Weapon(ItemPicture.SniperRifle).Path, GuestsPlace, Quaternion.Identity);
        room.Settle();
        // Both gun slots are full, so picking up the rifle puts down the pistol from slot 0.
        guest.Tap(Buttons.Pick, thenSeconds: 0.5f);
        Assert.Equal("SniperRifle", GuestOnMaster.backpackWeapons[0].weaponName);
        // Exactly one item lies in each world: the rifle is gone and the pistol kept its counts on
        // both clients.
        Assert.All([master, guest], yard => Assert.Equal(
            [("Pistol", 3, 7)], yard.Loot.Select(item => (item.weaponName, item.useBullet, item.bulletCount))));
    }

    [Fact]
    public void A_rocket_shows_one_blast_everywhere_and_only_the_shooters_copy_hurts()
    {
        master.Arm(ItemPicture.RocketLauncher);
        // Aimed a metre to the guest's side, so that the blast and not a direct hit has to kill
        // him.
        master.AimAt(GuestsPlace + Vector3.Right);
        master.Tap(Buttons.Fire, thenSeconds: 1);
        Assert.All(room.Worlds, world => Assert.Single(world.Scenes.FindAll<BulletTrigger>()));
        // Inactive objects are searched too, so a rocket that was merely hidden would be found.
        Assert.All(room.Worlds, world => Assert.Null(world.Scenes.Find<RPGBullet>(includeInactive: true)));
        Assert.False(guest.Soldier.alive);

        // The guest's copy of the blast does not know the shooter, so it would kill him if it were live.
        room.Run(3);
        master.AimAt(new(0, 0, 2));
        master.Tap(Buttons.Fire, thenSeconds: 1);
        // The master stands at the origin, two metres from where he aimed, and his own live blast
        // spares him as its shooter.
        Assert.Equal(100, master.Soldier.health);
    }

    [Fact]
    public void A_glider_carries_its_rider_on_every_client_and_is_gone_after_the_landing()
    {
        guest.World.Store.SetInt(StoredKeys.UseGlider, 1);
        guest.World.Store.SetInt(StoredKeys.Glider, 5);
        // Two worlds share the process, so the guest's is made current before the test handles his
        // soldier directly.
        guest.World.MakeCurrent();
        guest.Soldier.Transform.Position += Vector3.Up * 80;
        guest.Soldier.BeginDescent();
        room.Run(2);
        var glider = room[0].Scenes.Find<FlightScript>()!.Transform;
        // The copy hangs under the glider in the master's world, and both have come down more than
        // ten metres from the start at 80.
        Assert.True(GuestOnMaster.Transform.IsUnder(glider) && glider.Position.Y < 70);
        // Index 5 was written to the guest's store alone, so the matching sail in the master's
        // world shows that the choice was sent.
        Assert.Same(CanopyPatterns.GliderMaterials[5], glider.Find("Sail")!.Object.Require<MeshRenderer>().Material);

        room.Run(10);
        Assert.All(room.Worlds, world => Assert.Null(world.Scenes.Find<FlightScript>()));
        // The guest's position is flattened but the copy's is not, so the copy must also be within
        // 0.1 of ground level.
        TestWorld.AssertNear(guest.Position.Flat, GuestOnMaster.Transform.Position, 0.1f);
        // The copy can be walked into and hit again once the ride is over.
        Assert.True(GuestOnMaster._charCtrl.Enabled && GuestOnMaster.headCollider.Enabled);
    }

    [Fact]
    public void A_glider_whose_rider_is_killed_in_the_air_breaks_where_it_comes_down_and_is_gone_from_every_client()
    {
        guest.World.Store.SetInt(StoredKeys.UseGlider, 1);
        guest.World.MakeCurrent();
        guest.Soldier.Transform.Position += Vector3.Up * 80;
        guest.Soldier.BeginDescent();
        room.Run(1);
        // Taken before the kill, so that the test can follow the glider after it has lost its
        // rider.
        var glider = guest.Soldier.currGlide!.Require<FlightScript>();
        guest.Soldier.TakeDamage(1000, guest.Soldier.ViewId);

        room.RunUntil(() => glider.gliderBroken, withinSeconds: 10);
        Assert.InRange(glider.Transform.Position.Y, 0, 3);
        room.Run(4.8f);
        Assert.All(room.Worlds, world => Assert.NotNull(world.Scenes.Find<FlightScript>()));
        // The wreck may vanish at slightly different moments on the two clients, so the half
        // second is a limit for both and not a fixed wait.
        room.RunUntil(() => room.Worlds.TrueForAll(world => world.Scenes.Find<FlightScript>() == null), withinSeconds: 0.5f);
    }

    [Fact]
    public void Nobody_boards_another_players_glider_and_vanishes_with_its_wreck()
    {
        guest.World.MakeCurrent().Store.SetInt(StoredKeys.UseGlider, 1);
        Course.AddBlock("Rise", GuestsPlace, new(10, 0.5f, 80), Palette.Brick);
        guest.Soldier.Transform.Position += Vector3.Up * 20;
        guest.Soldier.BeginDescent();
        room.Run(5);
        var wreck = room[0].Scenes.Find<FlightScript>()!.Object;
        master.Soldier.Transform.Position = wreck.Transform.Position.Flat + Vector3.Back * 2;
        // A moment without steering gives the master's soldier time to notice the wreck beside
        // him.
        master.Walk(default, 0.1f);
        Assert.Same(wreck, master.Soldier.currGlide);

        master.Tap(Buttons.Action, thenSeconds: 3);
        // Had he boarded, he would hang under the wreck and be destroyed with it, so he has to
        // outlive it.
        Assert.Equal((false, true), (wreck.Exists(), master.Soldier.Exists()));
    }

    [Fact]
    public void Paths_and_indices_from_a_peer_that_make_no_sense_are_dropped()
    {
        var view = guest.Soldier.Require<NetView>();
        var box = room[1].Rooms.Create(ResourcePaths.Box, new(50, 0, 0), Quaternion.Identity).Require<Box>();
        // A plane and a box are real resources but no loot, and the last path names no weapon at
        // all.
        foreach (string path in new[] { ResourcePaths.Plane, ResourcePaths.Box, ResourcePaths.Weapons + "Nothing" })
        {
            view.Call(nameof(CharacterControl.CreatSceneObject), NetTargets.MasterClient, path, Vector3.Zero,
                Quaternion.Identity);
            box.ShareItem(path, 0, 0);
        }
        // These calls go from the guest to the master, with numbers such as 9 and -1 that fit no
        // slot or list entry.
        view.Call(nameof(NetCharacterView.SwapRifle), NetTargets.Others, 9);
        view.Call(nameof(NetCharacterView.SetWeaponStatus), NetTargets.Others, 3, 0, true);
        view.Call(nameof(NetCharacterView.SetParachuteMets), NetTargets.Others, -1, false);
        view.Call(nameof(NetCharacterView.UpdateArmourObj), NetTargets.Others, 1f, 4, Vector3.Zero, Quaternion.Identity);
        view.Call(nameof(CharacterControl.SendWeaponAbout), NetTargets.Others, 4, 1, 1);
        room.Settle();
        // One box, still empty, shows that the box path created no second one and that none of the
        // paths was stored as an item.
        Assert.Empty(Assert.Single(room[0].Scenes.FindAll<Box>()).SaveItem);
        Assert.Empty(master.Loot);
        Assert.Null(room[0].Scenes.Find(ResourcePaths.Plane));
        // Dropped calls must leave a trace in the room's warnings.
        Assert.NotEmpty(room.Warnings);
    }
}
