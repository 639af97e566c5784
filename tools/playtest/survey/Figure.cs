using LastIsle.Content;
using LastIsle.Game;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;
using LastIsle.Playtest.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Playtest.Survey;

/// <summary>Whom the survey stands somewhere and looks round at: a soldier of either kind, or the tank that one drives.</summary>
abstract class Figure
{
    public abstract Catalog Catalog { get; }

    /// <summary>Loads the solo match and brings him down on the island.</summary>
    public abstract void Enter(Studio studio);

    /// <summary>Puts him at a spot of the ground or a floor, facing that way, with his health made whole.</summary>
    public abstract void StandAt(Vector3 foot, float yaw);

    /// <summary>Turns the view to a heading, as the mouse does: through the camera rig's own angles.</summary>
    public abstract void Turn(float heading);

    /// <summary>Whom the picture must show, read as the scripted match reads it.</summary>
    public Followed Followed(World world) => SoldierViews.Find(world)!.Followed;

    public static Figure Of(string kind) => kind switch
    {
        "soldier" => new NewSoldier(),
        "legacy" => new OlderSoldier(),
        _ => new Tank(),
    };

    /// <summary>The usual soldier, whose camera orbits him over the shoulder.</summary>
    sealed class NewSoldier : Figure
    {
        /// <summary>A slight look down, as a player walks about with.</summary>
        const float Pitch = 8;

        static CharacterControl Soldier => MatchControllerOffline.Instance!.playingCharacter!;

        public override Catalog Catalog => GameContent.Catalog;

        public override void Enter(Studio studio)
        {
            studio.LoadScene(SceneNames.MainOffline);
            MatchControllerOffline.Instance!.JumpOutOfPlane();
            studio.RunFrames();
        }

        public override void StandAt(Vector3 foot, float yaw)
        {
            Soldier.health = Soldier.healthMax;
            Soldier.Transform.Position = foot + Vector3.Up * 0.05f;
            Soldier.Face(yaw);
        }

        public override void Turn(float heading)
        {
            Soldier.health = Soldier.healthMax;
            (Soldier._camControl.x, Soldier._camControl.y) = (heading, Pitch);
        }
    }

    /// <summary>The older soldier, whose camera looks at him from behind and a little above.</summary>
    class OlderSoldier : Figure
    {
        /// <summary>The rig's pitch for a look a little down at him; its camera stands the other way round from its yaw.</summary>
        protected const float Pitch = -12;

        protected static LegacySoldier Soldier => LegacySoldier.Local!;

        protected static PlayerCamera Rig => Soldier.playerCamera.Require<PlayerCamera>();

        public override Catalog Catalog => GameContent.LegacyCatalog;

        public override void Enter(Studio studio)
        {
            studio.LoadScene(SceneNames.MainOffline);
            studio.RunUntil(() => MatchControllerBase.Current!.canLeave);
            MatchControllerBase.Current!.JumpOutOfPlane();
            studio.RunFrames();
        }

        public override void StandAt(Vector3 foot, float yaw)
        {
            Soldier.Hp = Soldier.maxHp;
            Soldier.Transform.Position = foot + Vector3.Up * 0.05f;
            Turn(yaw);
        }

        public override void Turn(float heading)
        {
            Soldier.Hp = Soldier.maxHp;
            (Rig.x, Rig.y) = (heading + 180, Pitch);
        }
    }

    /// <summary>The tank, driven by the older soldier, and seen from its own camera above and behind the turret.</summary>
    sealed class Tank : OlderSoldier
    {
        /// <summary>Where he stands to get in, beside the hull.</summary>
        static readonly Vector3 Beside = new(-3.6f, 0, 2.8f);

        const float AboveGround = 0.3f;

        TankBase tank = null!;

        public override void Enter(Studio studio)
        {
            base.Enter(studio);
            tank = studio.World.Scenes.FindAll<TankBase>().MinBy(each => Vector3.Distance(each.Transform.Position,
                Soldier.Transform.Position))!;
            base.StandAt(Content.Islands.Island.OnGround(tank.Transform.ToWorldPoint(Beside)), 0);
            studio.Run(1);
            Soldier.AimAt(tank.Transform.Position + Vector3.Up * 1.5f);
            studio.Run(0.5f);
            new Hands(studio.World).Tap(Buttons.Drive);
            studio.Run(1);
            if (tank.Driver == null)
                throw new InvalidOperationException("The soldier could not get into the tank.");
        }

        public override void StandAt(Vector3 foot, float yaw)
        {
            tank.TankHp = tank.tankMaxHp;
            Soldier.Hp = Soldier.maxHp;
            tank.Transform.SetPose(foot + Vector3.Up * AboveGround, Quaternion.Euler(0, yaw, 0));
            Turn(yaw);
        }
    }
}
