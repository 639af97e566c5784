/*
 * Finds the solids near a box without testing them all. The constructor numbers the solids of a
 * land, and that number indexes the shapes, bounds and labels alike. It then lists the numbers by
 * grid cell in two passes, one to count and one to fill. Gather reads those lists and gives back
 * numbers, which callers turn into data through ShapeOf, BoundsOf and LabelOf. Cells divide X and
 * Z only, so height matters just in the bounds test.
 */
using System.Runtime.CompilerServices;

namespace LastIsle.Platform.Physics;

/// <summary>The solids of a land's props, sorted into a grid. It never changes, so all worlds on that land share one.</summary>
sealed class Scenery
{
    const float CellSize = 8;

    static readonly ConditionalWeakTable<Land, Lazy<Scenery>> ByLand = [];

    readonly Convex[] shapes;
    readonly Bounds[] bounds;
    readonly (string Tag, int Layer)[] labels;
    readonly Bounds extent;
    readonly int columns, rows;

    /// <summary>The solids of cell n are <c>members[starts[n]..starts[n + 1]]</c>.</summary>
    readonly int[] starts, members;

    Scenery(Land land)
    {
        var solids = land.Placements.SelectMany(placement => placement.Prop.Solids.Select(placement.ToWorld)).ToArray();
        shapes = [.. solids.Select(solid => Convex.Of(solid))];
        bounds = [.. shapes.Select(shape => shape.Bounds)];
        labels = [.. solids.Select(solid => (solid.Tag, solid.Layer))];
        // Starting from the first bounds, not from empty ones, keeps the world's origin out of the
        // extent unless a solid reaches it.
        extent = bounds.Aggregate(bounds.FirstOrDefault(), (all, one) => all.Including(one));
        (columns, rows) = ((int)(extent.Size.X / CellSize) + 1, (int)(extent.Size.Z / CellSize) + 1);

        starts = new int[columns * rows + 1];
        ForEachMembership((_, cell) => starts[cell]++);
        // The running sum makes each entry the end of its cell, and filling then counts it down to
        // the start. Counts of 2, 0, 1 become 2, 2, 3, 3 and finally 0, 2, 2, 3.
        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        members = new int[starts[^1]];
        ForEachMembership((solid, cell) => members[--starts[cell]] = solid);
    }

    /// <summary>
    /// Threads that race here may each make a Lazy, but only the stored one is used, so the grid is
    /// built once.
    /// </summary>
    public static Scenery Of(Land land) => ByLand.GetValue(land, static land => new Lazy<Scenery>(() => new Scenery(land))).Value;

    public ref readonly Convex ShapeOf(int solid) => ref shapes[solid];

    public ref readonly Bounds BoundsOf(int solid) => ref bounds[solid];

    public (string Tag, int Layer) LabelOf(int solid) => labels[solid];

    /// <summary>Fills the list with the solids whose bounds reach into the box, each once.</summary>
    public void Gather(in Bounds box, List<int> found)
    {
        found.Clear();
        if (!extent.Overlaps(box))
            return;
        var (left, near) = CellOf(box.Min);
        var (right, far) = CellOf(box.Max);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                for (int i = starts[z * columns + x]; i < starts[z * columns + x + 1]; i++)
                {
                    // A solid in several cells is taken from the first that it shares with the box.
                    int solid = members[i];
                    // For a solid from X 5 to 20 and a box from 10 to 30, with the extent starting
                    // at 0, the shared corner is at 10, so only column 1 yields it and column 2
                    // does not.
                    if (bounds[solid].Overlaps(box) && CellOf(Vector3.Max(bounds[solid].Min, box.Min)) == (x, z))
                        found.Add(solid);
                }
            }
        }
    }

    (int X, int Z) CellOf(Vector3 point) => (
        Math.Clamp((int)((point.X - extent.Min.X) / CellSize), 0, columns - 1),
        Math.Clamp((int)((point.Z - extent.Min.Z) / CellSize), 0, rows - 1));

    void ForEachMembership(Action<int, int> visit)
    {
        for (int solid = 0; solid < bounds.Length; solid++)
        {
            var (left, near) = CellOf(bounds[solid].Min);
            var (right, far) = CellOf(bounds[solid].Max);
            for (int z = near; z <= far; z++)
            {
                for (int x = left; x <= right; x++)
                    visit(solid, z * columns + x);
            }
        }
    }
}
