/*
 * Stages pictures of mounts in a studio. Every shot but the parked rows makes its own `Outing`,
 * which puts a soldier beside a mount on a road and plays the scene through button taps, stick
 * moves and direct calls, running the studio after each step. The steps chain because each returns
 * the outing; boarding must come before riding, damage or a fall. `SeenFrom` ends a chain, since
 * it aims the camera at wherever the mount has got to; without it the view stays as the scene left
 * it.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;
using LastIsle.Playtest.Practice;

namespace LastIsle.Playtest.Gallery;

/// <summary>Cars, bikes and horses: parked, being boarded, ridden and wrecked.</summary>
sealed class VehicleShots : IShotList
{
    static readonly (string Name, Template Template)[] Mounts =
        [("car", VehicleTemplates.Cars[0]), ("bike", VehicleTemplates.Bikes[0]), ("horse", VehicleTemplates.Horses[0])];

    /// <summary>
    /// The outings are made only when a shot's lambda runs, so no shot inherits another's mount.
    /// The gallop frames stop after 1, 1.14 and 1.28 seconds, to catch different moments of the
    /// stride. The player's view of fuelling runs 0.2 + 2.2 seconds, the same 2.4 as the views from
    /// the side.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("vehicles-parked", Parked),
        .. Mounts.SelectMany(mount => new Shot[]
        {
            new($"vehicles-{mount.Name}-in-reach", studio => _ = new Outing(studio, mount.Template)),
            new($"vehicles-{mount.Name}-boarding",
                studio => new Outing(studio, mount.Template).Board(share: 0.45f).SeenFrom(yaw: 70)),
            new($"vehicles-{mount.Name}-seated", studio => new Outing(studio, mount.Template).Board().SeenFrom(yaw: 135)),
            new($"vehicles-{mount.Name}-riding",
                studio => new Outing(studio, mount.Template).Board().Ride(2).Ride(0.5f, steer: 1)),
            new($"vehicles-{mount.Name}-bend", studio =>
                new Outing(studio, mount.Template).Board().Ride(2).Ride(0.6f, steer: 1).SeenFrom(yaw: 235)),
        }),
        .. Enumerable.Range(0, 3).Select(frame => new Shot($"vehicles-horse-gallop-{frame}", studio =>
            new Outing(studio, VehicleTemplates.Horses[1]).Board().Ride(1 + frame * 0.14f, gallop: true).SeenFrom(yaw: 90))),
        .. ((float[])[0.3f, 2.3f, 3.2f]).Select((seconds, step) => new Shot($"vehicles-fall-{step}", studio =>
            new Outing(studio, VehicleTemplates.Bikes[1]).Board().Then(soldier => soldier.TurnToRagdoll(14), seconds))),
        new("vehicles-danger", studio => Damaged(studio, share: 0.7f)),
        new("vehicles-explosion", studio => Damaged(studio, share: 1).SeenFrom(yaw: 180, metres: 24)),
        new("vehicles-jerrycan", studio => new Outing(studio, VehicleTemplates.Cars[2]).FetchJerrycan().SeenFrom(yaw: 30)),
        // As its player sees it, having walked up to the cap's side, and then from round about.
        new("vehicles-fuelling", studio => _ = new Outing(studio, VehicleTemplates.Cars[2]).FetchJerrycan().Press(0.2f)
            .Then(soldier => soldier._camControl.x = soldier.Transform.EulerAngles.Y, 2.2f)),
        .. ((float[])[-25, -70, -150]).Select((yaw, side) => new Shot($"vehicles-fuelling-{side}", studio =>
            new Outing(studio, VehicleTemplates.Cars[2]).FetchJerrycan().Press(2.4f).SeenFrom(yaw))),
    ];

    /// <summary>
    /// Needs the finished boarding, because the damage goes through the soldier's current car. A
    /// share of 0.7 deals 70 % of its full health, and 1 deals all of it.
    /// </summary>
    static Outing Damaged(Studio studio, float share) => new Outing(studio, VehicleTemplates.Cars[1]).Board()
        .Then(soldier => soldier.curCarControl!.TakeDamage(share * soldier.curCarControl.HPMax), seconds: 0.4f);

    static void Parked(Studio studio)
    {
        studio.Floor();
        IReadOnlyList<Template>[] rows = [VehicleTemplates.Bikes, VehicleTemplates.Cars, VehicleTemplates.Horses];
        foreach (var (row, templates) in rows.Index())
        {
            // Columns stand 3 apart and rows 4.5, so the second horse is at (3, 0, -9).
            foreach (var (column, template) in templates.Index())
                template.Create(new(column * 3, 0, row * -4.5f));
        }
        studio.Frame(new Bounds(new(0, 0, -8), new(8, 1, 0)), yaw: 205, pitch: 22);
    }

    /// <summary>A soldier beside a mount on one of the roads.</summary>
    sealed class Outing
    {
        readonly Studio studio;
        readonly Hands hands;
        readonly CharacterControl soldier;
        readonly Mount mount;

        public Outing(Studio studio, Template template)
        {
            (this.studio, hands, soldier) = (studio, new Hands(studio.World), new PracticeScene(studio.World).Soldier);
            var road = Island.Roads[0].Points;
            // The mount faces along the road from its middle point to the next, so the road needs
            // at least three points: with two, the index after the middle is already out of range.
            var (start, yaw) = (Island.OnGround(road[road.Count / 2]), (road[road.Count / 2 + 1] - road[road.Count / 2]).Yaw);
            mount = template.Create(start, Quaternion.Euler(0, yaw, 0)).Require<Mount>();
            soldier.Transform.Position = Island.OnGround(start - mount.Transform.Right * 1.9f);
            // He stands to the mount's left, so a quarter turn to the right of its heading looks
            // at it.
            soldier._camControl.x = yaw + 90;
            studio.Run(2);
        }

        /// <summary>
        /// A share of 1 is 4.6 seconds for a car and 1.7 for other mounts. The default 1.2 waits
        /// past that, 5.52 seconds for a car, while 0.45 stops partway, after 2.07.
        /// </summary>
        public Outing Board(float share = 1.2f) => Press(share * (mount is CarControll ? 4.6f : 1.7f));

        public Outing Press(float thenSeconds) => Then(_ => hands.Tap(Buttons.Action), thenSeconds);

        public Outing FetchJerrycan()
        {
            VehicleTemplates.Jerrycan.Create(soldier.Transform.Position + soldier.Transform.Forward / 2);
            var place = mount.Transform.Position;
            // Moves the mount from 1.9 to 4.9 away from him, so that the tap goes to the can at
            // his feet and not to boarding. It is put back before the last 0.2 seconds run.
            mount.Transform.Position += mount.Transform.Right * 3;
            Press(1.5f);
            return Then(_ => mount.Transform.Position = place, 0.2f);
        }

        public Outing Ride(float seconds, float steer = 0, bool gallop = false)
        {
            // Passed on every call, so a later leg gallops only if it asks to again.
            hands.Hold(Buttons.Run, gallop);
            return Then(_ => hands.MoveStick(new(steer, 1)), seconds);
        }

        /// <summary>
        /// Acts first and then lets the time pass, so the next step finds the results of this one.
        /// </summary>
        public Outing Then(Action<CharacterControl> action, float seconds)
        {
            action(soldier);
            studio.Run(seconds);
            return this;
        }

        /// <summary>The yaw is the camera's own, counted from the way that the mount faces.</summary>
        public void SeenFrom(float yaw, float metres = 7)
        {
            var middle = mount.Transform.Position + Vector3.Up * (mount is HorseControl ? 1.25f : 0.85f);
            // At yaw 0 the camera is behind the mount, at 90 on its left and at 180 before it; the
            // pitch of 12 lifts it above the middle.
            var rotation = Quaternion.Euler(12, mount.Transform.Forward.Yaw + yaw, 0);
            studio.Look(middle + rotation * Vector3.Back * metres, middle, fieldOfView: 30);
        }
    }
}
