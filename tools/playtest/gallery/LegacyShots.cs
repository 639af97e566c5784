/*
 * Plays scripted scenes with the legacy soldier and tank in an offline match, and shows the tank
 * model and older enemies by themselves. InMatch starts a Play, whose constructor loads the match,
 * jumps from the plane and normally sets the soldier down beside a tank. The shot then chains
 * steps; each goes through Do, which acts, runs the game for some seconds and returns the same
 * Play. So the order of a chain is the order of events, and its last duration decides the moment
 * that is shown.
 */
using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Vehicles;
using LastIsle.Playtest.Practice;

namespace LastIsle.Playtest.Gallery;

/// <summary>The legacy soldier and his tank in a solo match, and the older stand-alone enemies.</summary>
sealed class LegacyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InMatch("parachute", play => play.Studio.Run(5), lands: false),
        InMatch("loot", play => play.FaceLoot()),
        InMatch("run", play => play.Arm(ItemPicture.AssaultRifle).Hold(Buttons.Fast, 1.2f)),
        InMatch("jump", play => play.Arm(ItemPicture.Shotgun).Tap(Buttons.Jump, 0.45f).FromTheSide()),
        InMatch("fire", play => play.Arm(ItemPicture.MachineGun).Hold(Buttons.Fire, 0.42f)),
        InMatch("fire-sky", play => play.Arm(ItemPicture.MachineGun).AimUp(40).Hold(Buttons.Fire, 0.24f)),
        InMatch("scope", play => play.Arm(ItemPicture.SniperRifle).Tap(Buttons.Aim, 0.2f)),
        InMatch("rocket", play => play.Arm(ItemPicture.RocketLauncher).Tap(Buttons.Fire, 0.3f)),
        InMatch("melee", play => play.Arm(ItemPicture.Axe).Tap(Buttons.Fire, 0.2f).FromTheSide()),
        InMatch("result", play => play.Die()),
        InMatch("tank-offered", play => play.FaceTank()),
        InMatch("tank-drive", play => play.Board().Drive(4)),
        InMatch("tank-fire", play => play.Board().Drive(3).Tap(Buttons.TankFire, 0.03f).FromTheSide(scale: 3.4f)),
        InMatch("tank-shell", play => play.Board().Tap(Buttons.TankFire, 0.35f)),
        InMatch("tank-pines", play => play.ParkBefore("conifer").Board().Drive(1.5f)),
        InMatch("tank-broadleaves", play => play.ParkBefore("tree").Board().Drive(1.5f)),
        InMatch("tank-wreck", play => play.FaceTank().WreckTank()),
        new("legacy-tank-front", studio => ShowTank(studio, yaw: 215)),
        new("legacy-tank-rear", studio => ShowTank(studio, yaw: 55)),
        new("legacy-older-enemies", ShowOlderEnemies),
    ];

    /// <summary>
    /// The Play is made inside the shot's action, so each shot starts a match of its own. The
    /// legacy catalog is set for these shots only; the model shots below them enter no match.
    /// </summary>
    static Shot InMatch(string name, Action<Play> play, bool lands = true) =>
        new($"legacy-{name}", studio => play(new Play(studio, lands))) { Catalog = GameContent.LegacyCatalog };

    static void ShowTank(Studio studio, float yaw)
    {
        studio.Floor();
        studio.Show(TankModel.Hull);
        studio.Show(TankModel.Tracks[0]);
        studio.Show(TankModel.Turret, yaw: -15);
        studio.Frame(TankModel.Hull.Bounds.Including(TankModel.Turret.Bounds), yaw);
    }

    static void ShowOlderEnemies(Studio studio)
    {
        Course.AddFloor();
        // The four stand 2 units apart on one line, at X 3, 1, -1 and -3, so that none hides
        // another. Poses and values are set right after creation, before the game runs for 1.5
        // seconds.
        OlderEnemyTemplates.Guard.Create(Vector3.Right * 3);
        var actor = OlderEnemyTemplates.Actor.Create(Vector3.Right).Require<EnemyBehaviorState>();
        actor.SetGunAnimation(WeaponIndex.Auto, WeaponType.Auto_SingleShot);
        OlderEnemyTemplates.ClickHero.Create(Vector3.Left).Require<Hero>().helthValue = 60;
        OlderEnemyTemplates.LimpBody.Create(Vector3.Left * 3).Require<RagdollReplace>().Push(new(0, 4, -6));
        studio.Look(new(0, 2.4f, 8), Vector3.Up);
        studio.Run(1.5f);
    }

    /// <summary>The steps that a shot is played with.</summary>
    sealed class Play
    {
        readonly Hands hands;
        readonly LegacySoldier soldier;
        /// <summary>
        /// Stays null when the soldier is left in the air, so the steps that use the tank are only
        /// for plays that land.
        /// </summary>
        TankBase tank = null!;

        public Play(Studio studio, bool lands)
        {
            (Studio, hands) = (studio, new Hands(studio.World));
            studio.LoadScene(SceneNames.MainOffline);
            // Jumping has to wait until the match allows it, and the soldier is looked up only
            // after the jump.
            studio.RunUntil(() => MatchControllerBase.Current!.canLeave);
            MatchControllerBase.Current!.JumpOutOfPlane();
            soldier = LegacySoldier.Local!;
            if (!lands)
                return;
            // Takes the tank nearest to the first place. It must be known before StandAt, which
            // measures from the tank.
            tank = studio.World.Scenes.FindAll<TankBase>().MinBy(each =>
                Vector3.Distance(each.Transform.Position, Island.Places[0].Centre))!;
            StandAt(new(-9, 0, -8), lookingAt: new(-3, 0, 25));
        }

        public Studio Studio { get; }

        public Play Tap(string button, float seconds) => Do(() => hands.Tap(button), seconds);

        public Play Hold(string button, float seconds) => Do(() => hands.Hold(button), seconds);

        /// <summary>
        /// The weapon is given before the argument of Tap is worked out, so weaponIDs already shows
        /// where it went. A first slot still empty means that it went to the third one, as for a
        /// weapon like the axe. The 3 seconds give him time to draw it.
        /// </summary>
        public Play Arm(ItemPicture weapon) => Do(() => soldier.Give(LegacyLoot.Weapon(weapon), LootTemplates.Armours[1]), 0)
            .Tap(soldier.weaponIDs[0] == LegacyWeapons.Nothing ? Buttons.Weapon03 : Buttons.Weapon01, 3);

        public Play FaceLoot()
        {
            // Lays the gun on the ground 3.5 ahead of where he faces, then aims down at it.
            var gun =
                LegacyLoot.Weapons[2].Create(Island.OnGround(soldier.Transform.Position + soldier.Transform.Forward * 3.5f));
            return Do(() => soldier.AimAt(gun.Transform.Position), 0.3f);
        }

        /// <summary>Looks up at the open sky, so that nothing is under the crosshair.</summary>
        public Play AimUp(float degrees) => Do(() => soldier.AimAt(soldier.Transform.Position + Vector3.Up * 1.6f
            + Quaternion.Euler(-degrees, soldier.Transform.EulerAngles.Y, 0) * Vector3.Forward * 50), 0.2f);

        public Play Die() => Do(() => soldier.TakeDamage(LegacySoldier.DrowningDamage), 2.5f);

        public Play FaceTank() => StandAt(new(-3.6f, 0, 2.8f), lookingAt: Vector3.Up * 1.5f);

        /// <summary>
        /// He must stand by the tank before the drive button is tapped. The aim point is worked out
        /// after boarding, from the tank's position at that time.
        /// </summary>
        public Play Board() => FaceTank().Tap(Buttons.Drive, 0.1f).Do(() => soldier.AimAt(Near(new(-12, 0, 40))), 1.5f);

        /// <summary>
        /// Pushes the stick fully forward, and no step here lets go of it.
        /// </summary>
        public Play Drive(float seconds) => Do(() => hands.MoveStick(Vector2.UnitY), seconds);

        /// <summary>Moves the tank to the trees nearest to the first place, with one of them just behind it.</summary>
        public Play ParkBefore(string trees)
        {
            var tree = TightSpots.InWood(trees);
            // Sets the tank 6 ahead of the tree along its own heading, which leaves the tree
            // behind it. Use this before Board, which places the soldier by the tank's new
            // position.
            return Do(() => tank.Transform.Position = Island.OnGround(tree.Position + tank.Transform.Forward * 6), 0.5f);
        }

        /// <summary>
        /// Moves him further off first, then deals damage equal to the tank's whole tankHp, so that
        /// one hit is enough.
        /// </summary>
        public Play WreckTank() => StandAt(new(-6, 0, 5), lookingAt: Vector3.Up).Do(() => tank.takeTankDamage(tank.tankHp), 4);

        public Play FromTheSide(float scale = 1)
        {
            // Taken from the root of the soldier's hierarchy, so the side follows whatever carries
            // him, if he is a child of it. A scale of 3.4 moves the camera from -3.4, 1.2, 1.8 to
            // about -11.6, 4.1, 6.1 to take in the tank. The step adds 0 seconds, which keeps the
            // moment that the step before it reached.
            var offset = soldier.Transform.Root.ToWorldDirection(new Vector3(-3.4f, 1.2f, 1.8f) * scale);
            return Do(() => Studio.Look(soldier.Transform.Position + offset, soldier.Transform.Position + Vector3.Up), 0);
        }

        /// <summary>
        /// The offset is in the tank's space and uses its pose at the time of the call, so steps
        /// call this inside their actions rather than beforehand.
        /// </summary>
        Vector3 Near(Vector3 offset) => tank.Transform.ToWorldPoint(offset);

        /// <summary>
        /// Aims in a second step, after half a second at the new place, so that the aim starts from
        /// where he now stands.
        /// </summary>
        Play StandAt(Vector3 offset, Vector3 lookingAt) =>
            Do(() => soldier.Transform.Position = Island.OnGround(Near(offset)), 0.5f)
                .Do(() => soldier.AimAt(Near(lookingAt)), 1);

        Play Do(Action step, float seconds)
        {
            step();
            Studio.Run(seconds);
            return this;
        }
    }
}
