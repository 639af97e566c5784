/*
 * Poses people by building a figure, setting its animator's parameters and putting weapon meshes
 * on its sockets, then running time until the pose has come. Most shots use Shelves: Add gives
 * each figure a place in a grid, and Show, called after the last Add, frames the grid and runs the
 * world. Strips, Obstacles and Emoting show single moments of clips: Freeze scales the playing
 * speed, which is right only because they have Show run for exactly one second. OverShoulder and
 * InTheAir place their people and camera by hand.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using LastIsle.Game;

namespace LastIsle.Playtest.Gallery;

/// <summary>Every look, every weapon in the hand, and strips of the people's clips.</summary>
sealed class PeopleShots : IShotList
{
    /// <summary>
    /// Turns of a person before the camera of Shelves, which looks along +Z. At 180 he would face
    /// it squarely, so 160 shows him from the front, turned 20 degrees aside; 90 is a profile
    /// facing right, and 15 shows his back.
    /// </summary>
    const float Front = 160, Side = 90, Behind = 15;

    /// <summary>
    /// The order matters: Reload and Cover take the first weapon of a type, so the assault rifle
    /// stands for the rifles and the submachine gun for the automatics. Armed gives each entry the
    /// character with the same index.
    /// </summary>
    static readonly (WeaponModel Model, int Type)[] Weapons =
    [
        (WeaponModels.Pistol, WeaponHold.Pistol), (WeaponModels.Shotgun, WeaponHold.Shotgun),
        (WeaponModels.SubMachineGun, WeaponHold.Automatic), (WeaponModels.MachineGun, WeaponHold.Automatic),
        (WeaponModels.AssaultRifle, WeaponHold.Rifle), (WeaponModels.BattleRifle, WeaponHold.Rifle),
        (WeaponModels.MarksmanRifle, WeaponHold.Rifle), (WeaponModels.SniperRifle, WeaponHold.Sniper),
        (WeaponModels.RocketLauncher, WeaponHold.Launcher), (WeaponModels.Axe, WeaponHold.Melee),
        (WeaponModels.Bat, WeaponHold.Melee),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("people-characters-1", studio => LineUp(studio, Looks.Characters.Take(10), 170)),
        new("people-characters-2", studio => LineUp(studio, Looks.Characters.Skip(10), 170)),
        new("people-characters-behind", studio => LineUp(studio, Looks.Characters, Behind)),
        new("people-enemies", studio => LineUp(studio, Looks.Enemies, 170)),
        new("people-faces", Faces),
        new("people-protection", Protection),
        new("people-weapons-front", studio => Armed(studio, 140)),
        new("people-weapons-side", studio => Armed(studio, Side)),
        new("people-weapons-behind", studio => Armed(studio, Behind)),
        new("people-weapons-lowered", studio => Armed(studio, Front, aiming: false)),
        new("people-over-shoulder", OverShoulder),
        new("people-in-the-air", InTheAir),
        Strips("gaits", Side, Row(Gait.Walk.Towards(0)), Row(Gait.Run.Towards(0)), Row(Gait.Sprint.Towards(0))),
        Strips("strafing", Behind, Row(Gait.Run.Towards(45)), Row(Gait.Run.Towards(90)), Row(Gait.Run.Towards(135))),
        Strips("low", Side, Row(Gait.Sneak.Towards(0)), Row(MoveClips.Slide), Row(BodyClips.Death)),
        Strips("jump", Side, Row(MoveClips.Jump), Row(BodyClips.Touchdown)),
        new("people-obstacles", Obstacles),
        Strips("blows", 120, Row(HandClips.Cross), Row(HandClips.Swing, WeaponModels.Axe), Row(MoveClips.Kick)),
        Strips("reloads", 215, Reload(WeaponHold.Rifle), Reload(WeaponHold.Pistol), Reload(WeaponHold.Launcher)),
        Strips("mounting", Front, Row(Seating.Car.GettingOn()), Row(Seating.Bike.GettingOn()), Row(Seating.Horse.GettingOn())),
        Strips("chores", Side, Row(ChoreClips.Fuel), Row(ChoreClips.GetUpFaceUp), Row(ChoreClips.GetUpFaceDown)),
        new("people-stances", Stances),
        new("people-cover", Cover),
        new("people-emotes", Emoting),
    ];

    static (Clip, WeaponModel?) Row(Clip clip, WeaponModel? held = null) => (clip, held);

    /// <summary>
    /// Pairs the reload clip of the first gun of this type with the first model of the same type. A
    /// type missing from either list throws.
    /// </summary>
    static (Clip, WeaponModel?) Reload(int type) =>
        (WeaponHold.Guns.First(gun => gun.Type == type).Reload(), Weapons.First(weapon => weapon.Type == type).Model);

    /// <summary>A row for each clip, which shows it at evenly spaced moments.</summary>
    static Shot Strips(string name, float yaw, params (Clip Clip, WeaponModel? Held)[] rows) =>
        new($"people-clips-{name}", studio =>
        {
            const int Moments = 8;
            // As many columns as moments, so each clip fills exactly one row.
            var shelves = new Shelves(studio, Moments, 1.45f);
            foreach (var (clip, held) in rows)
            {
                // Dividing by 7.5 spreads the phases from 0 to 7 / 7.5, about 0.93, so the last
                // figure stops short of the clip's end.
                for (int moment = 0; moment < Moments; moment++)
                    Hold(Freeze(shelves.Add(Looks.Characters[0], HumanAnimations.Playing(clip), yaw),
                        clip, moment / (Moments - 0.5f)), held);
            }
            shelves.Show(seconds: 1);
        });

    /// <summary>Slows a clip so that a second brings it to the phase.</summary>
    static Rig Freeze(Rig rig, Clip clip, float phase)
    {
        // A clip of 2 s at phase 0.4 plays at speed 0.8, and so stands at 0.8 s, which is 0.4 of
        // it, after one second. Any other running time would show another phase.
        rig.Animator.Speed = clip.Seconds * phase;
        return rig;
    }

    static void LineUp(Studio studio, IEnumerable<Look> looks, float yaw)
    {
        // Ten to a row; further looks go on in a row beneath.
        var shelves = new Shelves(studio, 10, 0.75f);
        foreach (var look in looks)
            shelves.Add(look, HumanAnimations.Preview, yaw);
        shelves.Show();
    }

    static void Faces(Studio studio)
    {
        LineUp(studio, Looks.Characters.Take(4), 165);
        // Replaces the view that LineUp has just framed. Four people 0.75 apart stand from 0 to
        // 2.25, so 1.12 is their middle, and the target height of 1.35 keeps the picture on heads
        // and shoulders.
        studio.Look(new(1.12f, 1.6f, -3.4f), new(1.12f, 1.35f, 0), fieldOfView: 30);
    }

    static void Emoting(Studio studio)
    {
        var shelves = new Shelves(studio, Emotes.All.Count, 1.1f);
        // One row, with a different character for each emote, so there must be at least as many
        // characters as emotes. All are caught at 0.3 of their clip.
        foreach (var (index, (_, clip)) in Emotes.All.Index())
            Freeze(shelves.Add(Looks.Characters[index], HumanAnimations.Playing(clip), 170), clip, 0.3f);
        shelves.Show(seconds: 1);
    }

    static void Protection(Studio studio)
    {
        var shelves = new Shelves(studio, 2 * Figures.ProtectionLevels, 1.1f);
        // Fills two rows, the upper without hearts and the lower with them.
        foreach (bool withHeart in new[] { false, true })
        {
            // Each level takes two neighbouring places, front then back: i = 4 and i = 5 both give
            // index 2, seen from the front and from behind.
            for (int i = 0; i < 2 * Figures.ProtectionLevels; i++)
            {
                var rig = shelves.Add(Looks.Characters[i], HumanAnimations.Preview, i % 2 == 0 ? Front : Behind);
                Figures.AddArmour(rig)[i / 2].SetActive(true);
                Figures.AddHearts(rig)[i / 2].SetActive(withHeart);
            }
        }
        shelves.Show();
    }

    static void Armed(Studio studio, float yaw, bool aiming = true)
    {
        var shelves = new Shelves(studio, 6, 1.35f);
        foreach (var (index, (model, type)) in Weapons.Index())
            Arm(shelves.Add(Looks.Characters[index], HumanAnimations.Soldier, yaw), model, type, aiming);
        // The eleven weapons leave one place free in two rows of six. It goes to a man with bare
        // hands, who carries his weapons in the holsters.
        Holster(Arm(shelves.Add(Looks.Characters[0], HumanAnimations.Soldier, yaw), null, WeaponHold.Fists, aiming: false));
        shelves.Show();
    }

    /// <summary>A soldier with a rifle as the player sees it: going each way, upright and crouched.</summary>
    static void Stances(Studio studio)
    {
        var shelves = new Shelves(studio, 6, 1.3f);
        foreach (string stance in new[] { AnimatorParameters.Grounded, AnimatorParameters.Crouch })
        {
            // Pairs of strafe and speed: standing still, then sideways, diagonal and straight
            // ahead. The animator blends by both, so (-2, -2) is a backward diagonal.
            foreach (var (strafe, speed) in new[] { (0, 0), (-2, 0), (-2, -2), (2, 2), (2, 0), (0, 3) })
            {
                var rig = shelves.Add(Looks.Characters[0], HumanAnimations.Soldier, Behind);
                var animator = Arm(rig, WeaponModels.BattleRifle, WeaponHold.Rifle, aiming: true).Animator;
                // Arm has already set Grounded, so the people in the second row have both it and
                // Crouch.
                animator.SetBool(stance, true);
                animator.SetFloat(AnimatorParameters.Strafe, strafe);
                animator.SetFloat(AnimatorParameters.Speed, speed);
            }
        }
        shelves.Show();
    }

    /// <summary>Moments of a vault and of a climb, each where its root motion and the obstacle leave the soldier.</summary>
    static void Obstacles(Studio studio)
    {
        const int Moments = 6;
        var shelves = new Shelves(studio, Moments, 3.2f, rowHeight: 4.2f);
        foreach (var (clip, size) in
            new[] { (MoveClips.Vault, new Vector3(1.5f, 1, 0.4f)), (MoveClips.Climb, new Vector3(1.5f, 2, 1.2f)) })
        {
            // Counts from 1 and divides by 7, so the phases run from 1/7 to 6/7 and leave out both
            // ends of the clip.
            for (int moment = 1; moment <= Moments; moment++)
            {
                var rig =
                    Freeze(shelves.Add(Looks.Characters[0], HumanAnimations.Playing(clip), Side), clip, moment / (Moments + 1f));
                var root = rig.Animator.Object;
                // Puts the obstacle's base on the ground and its near face at the spot itself,
                // whatever its size, so that the run-up below is the same for both.
                var centre = new Vector3(0, size.Y / 2, size.Z / 2);
                studio.Show(ModelKit.Build(kit => kit.Box(centre, size, Palette.Brick)), root.Transform.Position, Side)
                    .Add(new BoxCollider { Centre = centre, Size = size });
                // The obstacle has been placed at the old position, so only now may the soldier
                // step back 1.2 from its face. The root motion then carries him forward, and the
                // mover lets the obstacle's collider stop or lift him.
                root.Transform.Translate(Vector3.Back * 1.2f);
                root.Add<CapsuleMover>();
                rig.Animator.ApplyRootMotion = true;
            }
        }
        shelves.Show(seconds: 1);
    }

    static void Cover(Studio studio)
    {
        var shelves = new Shelves(studio, 4, 1.6f);
        // One weapon for each type, the first in the table: the machine gun is dropped because the
        // submachine gun comes before it. Only the third, at index 2, aims out of cover.
        foreach (var (index, (model, type)) in Weapons.DistinctBy(weapon => weapon.Type).Index())
        {
            var rig = Arm(shelves.Add(Looks.Characters[index], HumanAnimations.Soldier, Side), model, type, aiming: index == 2);
            rig.Animator.SetBool(AnimatorParameters.AtThewall, true);
            // Stands in front of him, its near face 0.45 from his middle, and turns with him
            // because it is shown at the same yaw.
            var wall = ModelKit.Build(kit => kit.Box(new(0, 0.5f, 0.6f), new(0.6f, 1, 0.3f), Palette.Brick));
            studio.Show(wall, rig.Animator.Transform.Position, Side);
        }
        shelves.Show();
    }

    static void OverShoulder(Studio studio)
    {
        studio.Floor();
        var rig = Person(Looks.Characters[0], HumanAnimations.Soldier, default);
        Arm(rig, WeaponModels.AssaultRifle, WeaponHold.Rifle, aiming: true);
        Mount(rig.LeftHolster, WeaponModels.Shotgun);
        rig.Animator.SetFloat(AnimatorParameters.Speed, 2);
        foreach (var (index, look) in Looks.Enemies.Index())
        {
            // The enemies spread out in depth faster than in width: index 2 stands at x = 1.4 and
            // z = 11.2, with yaw 170.
            var enemy = Person(look, HumanAnimations.Opponent,
                new(index * 2.2f - 3, 0, 6 + index * index * 1.3f), yaw: 120 + 25 * index);
            Arm(enemy, WeaponModels.BattleRifle, WeaponHold.Rifle, aiming: true);
            // The remainder is taken first, so those with an even index stand still and those with
            // an odd one move at 2.
            enemy.Animator.SetFloat(AnimatorParameters.Speed, index % 2 * 2);
        }
        studio.Look(new(0.6f, 1.75f, -2.9f), new(0.6f, 1.2f, 10));
        studio.Run(2);
    }

    static void InTheAir(Studio studio)
    {
        Vector3 parachute = new(-2, 1, 0), glider = new(2.5f, 3.2f, 0);
        studio.Floor();
        studio.Show(AirModels.ParachuteLines, parachute, yaw: Front);
        Person(Looks.Characters[1], HumanAnimations.Parachutist, parachute, Front);
        var frame = studio.Show(AirModels.GliderFrame, glider, yaw: 110).Transform;
        // The seat is a point in the frame's own space, so it has to be turned into a world point,
        // and the rider takes the frame's yaw to lie along it.
        Person(Looks.Characters[0], HumanAnimations.Soldier, frame.ToWorldPoint(BodyClips.GliderSeat), yaw: 110)
            .Animator.SetBool(AnimatorParameters.Glider, true);
        studio.Look(new(0, 2.2f, -6), new(0, 2.3f, 0));
        studio.Run(1);
    }

    static Rig Person(Look look, AnimatorController controller, Vector3 position, float yaw = 0)
    {
        var root = new SceneObject(look.Name);
        root.Transform.SetPose(position, Quaternion.Euler(0, yaw, 0));
        return Figures.Build(root, look, controller);
    }

    /// <summary>
    /// Sets all that the soldier's animator needs for a weapon pose and returns the rig, so that a
    /// caller can go on with it. A null model leaves the hand empty.
    /// </summary>
    static Rig Arm(Rig rig, WeaponModel? model, int type, bool aiming)
    {
        rig.Animator.SetBool(AnimatorParameters.Grounded, true);
        rig.Animator.SetBool(AnimatorParameters.Aiming, aiming);
        rig.Animator.SetInt(AnimatorParameters.WeaponType, type);
        Hold(rig, model);
        return rig;
    }

    static void Holster(Rig rig)
    {
        Mount(rig.LeftHolster, WeaponModels.BattleRifle);
        Mount(rig.RightHolster, WeaponModels.SniperRifle);
        Mount(rig.AxeHolster, WeaponModels.Axe);
        Mount(rig.HandGunHolster, WeaponModels.Pistol);
    }

    static void Hold(Rig rig, WeaponModel? model) => Mount(rig.RightHand, model);

    /// <summary>
    /// Adds a renderer at each call and removes none, so a socket should be filled once. A null
    /// model gives a renderer without a mesh.
    /// </summary>
    static void Mount(Transform socket, WeaponModel? model) => socket.Object.Add(new MeshRenderer { Mesh = model?.Mesh });

    /// <summary>Stands people in rows, one row above the next, and frames them all.</summary>
    sealed class Shelves(Studio studio, int columns, float spacing, float rowHeight = 2.15f)
    {
        readonly List<Vector3> spots = [];

        public Rig Add(Look look, AnimatorController controller, float yaw)
        {
            // The place follows from how many stand already, filling rows from left to right and
            // downwards. With 6 columns, the eighth person finds a count of 7: column 1, row 1, so
            // x is one spacing and y is minus one row height.
            spots.Add(new(spots.Count % columns * spacing, spots.Count / columns * -rowHeight, 0));
            // A thin slab whose top is level with the feet, since the rows above the lowest have
            // no floor.
            studio.Show(ModelKit.Build(kit => kit.Box(Vector3.Down * 0.02f, new(spacing, 0.04f, 1), Palette.Earth)), spots[^1]);
            return Person(look, controller, spots[^1], yaw);
        }

        public void Show(float seconds = 2)
        {
            var feet = Bounds.Around([.. spots]);
            // The floor lies level with the underside of the lowest slabs, so the two surfaces do
            // not coincide.
            studio.Floor(Palette.Sand, feet.Min.Y - 0.04f);
            // The spots are only feet, so the bounds are widened by a little over half a spacing
            // at both sides and raised by nearly a row to take in the heads of the top row.
            studio.Frame(new Bounds(feet.Min - new Vector3(spacing * 0.6f, 0.1f, 0),
                feet.Max + new Vector3(spacing * 0.6f, rowHeight - 0.1f, 0)), yaw: 0, pitch: 3);
            studio.Run(seconds);
        }
    }
}
