/*
 * Makes the sprigs of grass and flowers, and groups them into growths with a number and a list of
 * sprigs. Blades and Flower build the meshes from fixed seeds, so they look the same on each run.
 */
namespace LastIsle.Content.Islands;

/// <summary>The small plants that are drawn around the camera. All are low enough not to hide loot.</summary>
static class Greenery
{
    /// <summary>
    /// These must stay above the growths, which read them while the static fields are being set in
    /// order.
    /// </summary>
    static readonly Sprig Tuft = new(Blades(4, 0.3f, seed: 1));
    static readonly Sprig LongTuft = new(Blades(5, 0.44f, seed: 2));
    static readonly Sprig Stalks = new(Blades(6, 0.7f, seed: 3));

    /// <summary>
    /// Repeats give a sprig more places in the list: 16 of 24 are Tuft and 6 are LongTuft.
    /// </summary>
    public static readonly Growth Grass = new(0.95f,
        [.. Enumerable.Repeat(Tuft, 16), .. Enumerable.Repeat(LongTuft, 6), Flower(Palette.White), Flower(Palette.Yellow)]);

    public static readonly Growth Flowers = new(1.3f,
        [Tuft, Tuft, LongTuft, LongTuft, Flower(Palette.Red), Flower(Palette.Red), Flower(Palette.White),
            Flower(Paints.Lavender)]);

    public static readonly Growth Crop = new(1.5f, [Stalks, Stalks, LongTuft]);
    public static readonly Growth Sparse = new(0.08f, [Tuft]);

    static Mesh Blades(int count, float height, int seed) => ModelKit.Build(kit =>
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            var tip = new Vector3(0, height * dice.Range(0.65f, 1), 0.08f + height * dice.Range(0.15f, 0.5f));
            // Blades are spread evenly round the circle, then shifted by up to 25 degrees; four
            // blades stand about 90 apart. The using block undoes the turn before the next blade.
            using (kit.At(Vector3.Zero, yaw: 360f * i / count + dice.Range(-25f, 25f)))
                kit.Triangle(new(-0.05f, -0.03f, 0.05f), tip, new(0.05f, -0.03f, 0.05f),
                    Color.White.Shade(dice.Pick([0.43f, 0.56f, 0.6f])));
        }
    });

    /// <summary>
    /// Flowers share one seed for their leaves, so they differ only in petal colour. The head
    /// widens from a point to 0.075 and is left open on top.
    /// </summary>
    static Sprig Flower(Color petals) => new(Blades(3, 0.3f, seed: 4), ModelKit.Build(kit =>
    {
        Vector3 head = Vector3.Up * 0.24f;
        kit.Triangle(Vector3.Zero, head + Vector3.Left * 0.015f, head + Vector3.Right * 0.015f, Palette.Pine);
        kit.Loft([ModelKit.Circle(head, 0, 4), ModelKit.Circle(head + Vector3.Up * 0.06f, 0.075f, 4)], petals, capped: false);
    }));
}
