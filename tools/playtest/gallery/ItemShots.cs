/*
 * Lays out models of weapons, loot and aircraft for inspection, outside any island or match. Wall
 * and Cloths arrange whole sets in grids and frame the camera around the computed spots, while
 * Plane and Airdrop place their parts by hand. The weapons, and part of the loot, are found by
 * reflection over static properties, so a new model of the right type joins its wall without a
 * change here.
 */
using LastIsle.Content.Models;

namespace LastIsle.Playtest.Gallery;

/// <summary>The models of weapons and loot, and of all that flies.</summary>
sealed class ItemShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("models-weapons",
            studio => Wall(studio, StaticValues<WeaponModel>(typeof(WeaponModels)).Select(model => model.Mesh), 3,
                new(1.45f, 0.7f), yaw: 75)),
        new("models-loot", studio => Wall(studio, Loot, 6, new(0.95f, 0.75f), yaw: 160)),
        new("models-plane", Plane),
        new("models-airdrop", Airdrop),
        new("models-parachutes", studio => Cloths(studio, AirModels.ParachuteCanopy, CanopyPatterns.ParachuteMaterials)),
        new("models-gliders", studio => Cloths(studio, AirModels.GliderSail, CanopyPatterns.GliderMaterials)),
    ];

    /// <summary>
    /// The three sets are spread by name because StaticValues picks up only properties that are a
    /// Mesh themselves, not those that hold several.
    /// </summary>
    static IEnumerable<Mesh> Loot =>
        [.. ItemModels.Armours, .. ItemModels.Hearts, .. ItemModels.Scopes, .. StaticValues<Mesh>(typeof(ItemModels))];

    /// <summary>
    /// Reads public properties without an instance, so the type must have static ones only: an
    /// instance property would make GetValue(null) throw. OfType drops nulls and values of other
    /// types.
    /// </summary>
    static IEnumerable<T> StaticValues<T>(Type type) =>
        type.GetProperties().Select(property => property.GetValue(null)).OfType<T>();

    static void Wall(Studio studio, IEnumerable<Mesh> meshes, int columns, Vector2 cell, float yaw)
    {
        // Fills rows from the top left, with whole-number division giving the row. Weapon 7 in 3
        // columns is in column 1, row 2: X is 1.45 and Y is 9 - 2 * 0.7 = 7.6. The meshes are
        // enumerated again below, so they must come in the same order both times.
        Vector3[] spots = [.. meshes.Select((_, i) => new Vector3(i % columns * cell.X, 9 - i / columns * cell.Y, 0))];
        // Each mesh is lowered by the height of its own centre, so that a row lines up by middles
        // whatever the models' origins are.
        foreach (var (mesh, spot) in meshes.Zip(spots))
            studio.Show(mesh, spot + Vector3.Down * mesh.Bounds.Centre.Y, yaw);
        studio.Floor(Palette.Sand);
        studio.Frame(Bounds.Around(spots).Grown(cell.Y * 0.6f), yaw: 0, pitch: 18);
    }

    static void Cloths(Studio studio, Mesh cloth, Material[] materials)
    {
        // Shows the cloths and gathers their centres in one pass; spreading into an array is what
        // makes the lazy Select run. Six go in a row, the next row 5 nearer the back, and
        // subtracting the lowest point hangs each cloth with its hem at height 5.
        Vector3[] spots = [.. materials.Select((material, i) =>
            studio.Show(cloth, new Vector3(i % 6 * 8.6f, 5 - cloth.Bounds.Min.Y, i / 6 * -5), material: material)
                .Transform.ToWorldPoint(cloth.Bounds.Centre))];
        studio.Floor(Palette.Sand);
        studio.Frame(Bounds.Around(spots).Grown(2.5f), yaw: 0, pitch: 75);
    }

    static void Plane(Studio studio)
    {
        studio.Floor(Palette.Sea, height: -80);
        studio.Show(AirModels.Plane);
        foreach (var hub in AirModels.PropellerHubs)
            studio.Show(AirModels.Propeller, hub);
        studio.Frame(new Bounds(new(-10, -2, -10), new(10, 4, 10)), pitch: 22);
    }

    static void Airdrop(Studio studio)
    {
        // Lines and canopy, and likewise frame and sail, are separate meshes that fit together
        // only when shown at the same position and yaw.
        Vector3 parachute = new(-8, 0, 0), glider = new(9, 4, 0);
        studio.Floor();
        studio.Show(AirModels.Crate);
        studio.Show(AirModels.CrateParachute);
        studio.Show(AirModels.Bomb, new(3, 2, 0));
        studio.Show(AirModels.ParachuteLines, parachute);
        studio.Show(AirModels.ParachuteCanopy, parachute, material: CanopyPatterns.ParachuteMaterials[0]);
        studio.Show(AirModels.GliderFrame, glider, yaw: 40);
        studio.Show(AirModels.GliderSail, glider, yaw: 40, material: CanopyPatterns.GliderMaterials[0]);
        studio.Look(new(0, 3, -17), new(0.5f, 4, 0));
    }
}
