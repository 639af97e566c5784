/*
 * Builds the practice ground and puts the soldier on it. Positions are given to At as metres right
 * of and ahead of a start point, which FindMeadow picks once from the island's terrain. The
 * constructor prepares the island, builds the scenery in one go, and only then shows the controls
 * and creates the soldier, because those steps use the HUD and map camera that the build has set
 * up.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Practice;

/// <summary>A meadow on the island with one of every item, obstacle and target, and a soldier to try them with.</summary>
public sealed class PracticeScene
{
    const float LootSpacing = 2.8f, LootRowDistance = 4;
    const int LootPerRow = 9;
    const float ObstacleDistance = 18, ObstacleSpacing = 7;
    const float MountRowDistance = 7, MountSpacing = 6;

    /// <summary>
    /// Width and depth of the clear stretch: 15 to either side of the start and 40 ahead of it. The
    /// farthest dummy, 39 ahead, needs nearly all of that depth.
    /// </summary>
    static readonly Vector2 Size = new(30, 40);
    /// <summary>
    /// Lazy puts the search off until At is first called, which in the constructor comes after
    /// Island.Prepare, and keeps the one result for all positions.
    /// </summary>
    static readonly Lazy<Vector3> Meadow = new(FindMeadow);

    /// <param name="dropHeight">Above 0, the soldier starts with the descent that the store has chosen.</param>
    public PracticeScene(World world, float dropHeight = 0)
    {
        Island.Prepare();
        world.Scenes.Build(() =>
        {
            Island.AddToScene();
            AddHud();
            LayOutLoot();
            ParkMounts();
            Course.AddLowWall(LowWall);
            Course.AddLedge(Ledge + Vector3.Forward * 2);
            Course.AddCover(Cover);
            SceneryTemplates.Door.Create(Door);
            foreach (var foot in Dummies)
                Course.AddDummy(foot);
        });
        Course.ShowControls(HudController.Instance!);
        Soldier = SoldierTemplates.Characters[0].Create(At(0, 0) + Vector3.Up * dropHeight).Require<CharacterControl>();
        Soldier.Object.Add<HurtKey>();
        MiniMapCamera.Instance!.SetTarget(Soldier.Transform);
        if (dropHeight > 0)
            Soldier.BeginDescent();
    }

    public static Vector3 LowWall => At(-1.5f * ObstacleSpacing, ObstacleDistance);
    public static Vector3 Ledge => At(-0.5f * ObstacleSpacing, ObstacleDistance);
    public static Vector3 Cover => At(0.5f * ObstacleSpacing, ObstacleDistance);
    public static Vector3 Door => At(1.5f * ObstacleSpacing, ObstacleDistance);
    public static Vector3[] Dummies => [At(0.6f, 26), At(5, 32), At(9, 39)];

    public CharacterControl Soldier { get; }

    /// <summary>The ground so far to the right of the start and ahead of it.</summary>
    public static Vector3 At(float right, float ahead) => Island.OnGround(Meadow.Value + new Vector3(right, 0, ahead));

    static void AddHud()
    {
        var camera = new SceneObject("MapCamera").Add(new Camera { OnScreen = false, Orthographic = true });
        var map = new MapPicture(new Sprite(() => Island.MapTexture), Island.Centre, Island.MapSize, Vector3.Forward);
        // The camera has to exist first, as AddServices takes it to build the HUD, and the HUD in
        // turn supplies the icon for MiniMapCamera.
        camera.Object.Add(new MiniMapCamera { DirIcon = Course.AddServices(camera, map).DirIcon });
    }

    static void LayOutLoot()
    {
        // Whole-number division sets the rows of nine. Item 0 lies 11.2 to the left and 4 ahead;
        // item 13 is in column 4 of row 1, so straight ahead at 6.8.
        foreach (var (i, item) in LootTemplates.Items.Append(LootTemplates.MedicalKit).Index())
            item.Create(At((i % LootPerRow - LootPerRow / 2) * LootSpacing, LootRowDistance + i / LootPerRow * LootSpacing));
    }

    /// <summary>In a row behind the start.</summary>
    static void ParkMounts()
    {
        Template[] row =
            [VehicleTemplates.Jerrycan, VehicleTemplates.Cars[0], VehicleTemplates.Bikes[0], VehicleTemplates.Horses[0]];
        // Subtracting 1 puts the second template directly behind the start, with the others at -6,
        // 6 and 12.
        foreach (var (i, template) in row.Index())
            template.Create(At((i - 1) * MountSpacing, -MountRowDistance), Quaternion.Euler(0, -90, 0));
    }

    /// <summary>The most level clear stretch south of the first of the island's places.</summary>
    static Vector3 FindMeadow()
    {
        var town = Island.Places[0];
        // Candidates run from 2.5 to 0.5 radii south of the town's centre. Those with any blocked
        // point are dropped, and the winner is the one whose greatest height difference from its
        // start is smallest. If none is clear, MinBy throws, having no value to return.
        return Grid(town.Centre + Vector3.Back * 2.5f * town.Radius, new(2 * town.Radius), step: 10)
            .Where(start => Grid(start, Size, step: 3).All(Island.IsOpenGround))
            .MinBy(start => Grid(start, Size, step: 5)
                .Max(point => MathF.Abs(Island.OnGround(point).Y - Island.OnGround(start).Y)));
    }

    /// <summary>
    /// Yields points row by row, centred sideways on nearMiddle but only going forward from it.
    /// Both edges are included when the step fits: 30 by 40 at step 5 gives 7 by 9, or 63 points.
    /// </summary>
    static IEnumerable<Vector3> Grid(Vector3 nearMiddle, Vector2 size, float step)
    {
        for (float ahead = 0; ahead <= size.Y; ahead += step)
        {
            for (float right = -size.X / 2; right <= size.X / 2; right += step)
                yield return nearMiddle + new Vector3(right, 0, ahead);
        }
    }

    /// <summary>Stands in for an opponent: J hurts the soldier, from ahead.</summary>
    sealed class HurtKey : Component
    {
        const float Damage = 35;

        protected override void OnUpdate()
        {
            if (!Input.KeyPressed(Key.J))
                return;
            // The point lies one unit along his own forward, so the supposed source turns with
            // him.
            Require<CharacterControl>().SetHurtUI(Transform.Position + Transform.Forward);
            Require<CharacterControl>().TakeDamage(Damage, nameof(Dummy));
        }
    }
}
