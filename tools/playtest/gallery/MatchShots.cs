/*
 * Drives the real offline match to chosen moments by loading scenes, running time and setting the
 * match controller's fields directly. Land is the common start: it jumps at once, skips the fall
 * by moving the soldier, and leaves him standing at the chosen zone. Most later shots call it,
 * then stage an event near him and run just long enough for it to show. Match and Soldier reach
 * into the running match, so they may be used only after the scene is loaded.
 */
using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Gallery;

/// <summary>Each phase of a solo match, as the player sees it.</summary>
sealed class MatchShots : IShotList
{
    /// <summary>
    /// Read afresh at each use, because the controller belongs to the loaded scene and a kept
    /// reference could outlive it.
    /// </summary>
    static MatchControllerOffline Match => MatchControllerOffline.Instance!;

    static CharacterControl Soldier => Match.playingCharacter!;

    public IEnumerable<Shot> Shots =>
    [
        new("match-start-up", studio => studio.LoadScene(SceneNames.StartUp)),
        new("match-loading", studio => Open(studio, SceneNames.Loading, seconds: 2)),
        new("match-waiting-room", studio => Open(studio, SceneNames.WaitOffline, seconds: 5)),
        new("match-plane", studio => Open(studio, SceneNames.MainOffline, seconds: 2)),
        new("match-plane-over-land", studio => Open(studio, SceneNames.MainOffline, seconds: 22)),
        new("match-descent", Descend),
        new("match-wall-inside", studio => AtTheWall(studio, outside: false)),
        new("match-wall-outside", studio => AtTheWall(studio, outside: true)),
        new("match-bombs", Bombs),
        new("match-crate-falling", studio => AtTheCrate(studio, height: 8)),
        new("match-crate-landed", studio => AtTheCrate(studio, height: 0)),
        new("match-dead-enemy-box", DeadEnemy),
        new("match-dead-enemy-at-trunk", DeadEnemyAtTrunk),
        new("match-dead-soldier-at-wall", DeadSoldierAtWall),
        new("match-map-small", Eventful),
        new("match-map-landed", studio => Then(studio, Land, () => Match.MapLarged())),
        new("match-map-large", studio => Then(studio, Eventful, () => Match.MapLarged())),
        new("match-pause", studio => Then(studio, Land, () => Match.PauseMatch())),
        new("match-result", studio => Then(studio, Land, () => Match.AliveCount = 1)),
    ];

    static void Open(Studio studio, string scene, float seconds)
    {
        studio.LoadScene(scene);
        studio.Run(seconds);
    }

    /// <summary>
    /// The closing 2.5 seconds give the map, pause or result screen time to appear after the action
    /// that brings it up.
    /// </summary>
    static void Then(Studio studio, Action<Studio> first, Action next)
    {
        first(studio);
        next();
        studio.Run(2.5f);
    }

    /// <summary>
    /// Stays in the plane for 25 seconds before jumping, unlike Land, and stops 8 seconds later, so
    /// that he is seen on the way down.
    /// </summary>
    static void Descend(Studio studio)
    {
        Open(studio, SceneNames.MainOffline, seconds: 25);
        Match.JumpOutOfPlane();
        studio.Run(8);
    }

    static void Land(Studio studio)
    {
        studio.LoadScene(SceneNames.MainOffline);
        Match.JumpOutOfPlane();
        studio.RunFrames();
        // Moves him to the zone position that this match drew at random, so the scenery can differ
        // between runs unless the draw is fixed.
        Stand(studio, Match.duQuanPos[Match.randomDuQuan].Position);
    }

    /// <summary>Puts the soldier on the ground, looking north.</summary>
    static void Stand(Studio studio, Vector3 place)
    {
        // Starts him one unit above the ground so that he does not begin inside it, and the 2
        // seconds below let him drop and settle.
        Soldier.Transform.Position = Island.OnGround(place) + Vector3.Up;
        Soldier._camControl.y = -4;
        studio.Run(2);
    }

    static void AtTheWall(Studio studio, bool outside)
    {
        Land(studio);
        // The circle is halved before its radius is read, so that the distances below fit its new
        // size.
        Match.duQuan.Transform.LocalScale = new Vector3(0.5f);
        float radius = DuQuanTrigger.Instance!.duQuanRadius;
        // He looks north in both cases, so the wall must be north of him. With a radius of 500,
        // outside puts him at -540, 40 short of the southern edge, and inside at 460, 40 short of
        // the northern one.
        Stand(studio, Match.duQuan.Transform.Position + Vector3.Forward * (outside ? -radius - 40 : radius - 40));
    }

    static void Bombs(Studio studio)
    {
        Land(studio);
        // The Y of an offset is extra height above the ground, not a map position: the bombs start
        // 3, 17 and 37 up. The nearer they are, the higher they start, so the shot catches them at
        // different stages.
        foreach (var offset in new Vector3[] { new(-18, 0, 60), new(14, 14, 42), new(4, 34, 32) })
            Match.bombPre.Create(Island.OnGround(Soldier.Transform.Position + offset) + Vector3.Up * (offset.Y + 3));
        studio.Run(2.25f);
    }

    static void AtTheCrate(Studio studio, float height)
    {
        Land(studio);
        // A crate in the air is put further away to fit in view: a height of 8 puts it 38 ahead, a
        // height of 0 only 14.
        var ground = Island.OnGround(Soldier.Transform.Position + new Vector3(3, 0, 14 + 3 * height));
        var crate = Match.paradropPre.Create(ground + Vector3.Up * height).Require<Paradrop>();
        // The crate needs a transform to head for, so an empty object is placed on the ground
        // right below it.
        crate.moveTo = new SceneObject("Point").Transform;
        crate.moveTo.Position = ground;
        // Stops after 0.2 seconds while the crate is still up, or gives a landed one 6 seconds to
        // finish.
        studio.Run(height > 0 ? 0.2f : 6);
    }

    /// <summary>An enemy killed in the open a few metres ahead, lying beside his box.</summary>
    static void DeadEnemy(Studio studio)
    {
        Land(studio);
        var zone = Match.duQuanPos[Match.randomDuQuan].Object.Require<DuQuanPos>().enemyCreatTriggerOffline!;
        var offset = new Vector3(1.5f, 0, 5);
        var enemy = Match.OnGetEnemy(Island.OnGround(Soldier.Transform.Position + offset), Quaternion.Facing(Vector3.Right))
            .Require<Enemy>();
        enemy.SetWeaponOnActive(false);
        // The enemy is made outside the usual spawning, so he is handed the path and the trigger
        // of the zone in which the soldier stands.
        enemy.InitPathAndAIEnemy(zone.path.Require<Paths>().m_Paths, [], zone);
        // Lets him stand for half a second before the hit. The attacker is set first, so that the
        // death can be put down to the soldier.
        studio.Run(0.5f);
        enemy.hurtTarget = Soldier.Transform;
        enemy.TakeDamage(1000);
        studio.Run(3);
    }

    /// <summary>Killed with his back to a trunk, so close that his fall would take him into it.</summary>
    static void DeadEnemyAtTrunk(Studio studio)
    {
        Land(studio);
        // The enemy faces against back, so back points from his feet to the trunk, and subtracting
        // it moves into the open. The soldier is placed 7 to the side and 3 out, to see both man
        // and trunk.
        var (foot, back) = TightSpots.BeforeFace(studio.World.Physics, "tree", fromFace: 0.6f);
        var side = Quaternion.Euler(0, 90, 0) * back;
        Soldier.Transform.Position = Island.OnGround(foot + side * 7 - back * 3) + Vector3.Up;
        Soldier._camControl.x = (foot - back - Soldier.Transform.Position).Yaw + 12;
        studio.Run(1);
        var enemy = Match.OnGetEnemy(foot, Quaternion.Facing(-back)).Require<Enemy>();
        enemy.SetWeaponOnActive(false);
        enemy.TakeDamage(1000);
        studio.Run(2);
        // The camera is set last, after the game has run, so nothing moves it away again.
        studio.Look(foot + side * 3.5f - back * 1.5f + Vector3.Up * 2, foot - back * 0.2f + Vector3.Up * 0.4f);
    }

    /// <summary>Killed indoors with his back to a house's side wall, so close that his fall would take him into it.</summary>
    static void DeadSoldierAtWall(Studio studio)
    {
        Land(studio);
        var (foot, yaw) = TightSpots.InHouse(fromSideWall: 0.6f);
        // Unit vectors for his facing and his right, from which the camera is placed 2.6 in front
        // of him and 1.2 aside, inside the room and looking back at the wall.
        var (ahead, side) = (Quaternion.Euler(0, yaw, 0) * Vector3.Forward, Quaternion.Euler(0, yaw + 90, 0) * Vector3.Forward);
        Soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        Soldier.Face(yaw);
        studio.Run(0.5f);
        Soldier.TakeDamage(1000, "Somebody");
        studio.Run(2);
        studio.Look(foot + ahead * 2.6f + side * 1.2f + Vector3.Up * 1.7f, foot - ahead * 0.3f + Vector3.Up * 0.2f);
    }

    /// <summary>Outside the safe zone, with the circle closing, a raid announced and a crate on its way.</summary>
    static void Eventful(Studio studio)
    {
        Land(studio);
        // Circle, count and timers are set before Stand, whose 2 seconds then run with them in
        // place and let the match react.
        Match.duQuan.Transform.LocalScale = new Vector3(0.85f);
        (Match.AliveCount, Match.bombTimer, Match.gameTimer) = (30, 229, 179);
        Stand(studio, Match.duQuan.Transform.Position + Vector3.Left * 620);
    }
}
