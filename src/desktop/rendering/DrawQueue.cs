using System.Runtime.InteropServices;

namespace LastIsle.Desktop.Rendering;

/// <summary>One mesh or batch of a draw list, with the distances at which it begins and ends.</summary>
readonly record struct QueuedDraw(int Index, bool IsLoose, int Order, float Nearest, float Farthest);

/// <summary>Orders a draw list: solid things near to far, so that hidden pixels are skipped, blended ones far to near.</summary>
sealed class DrawQueue
{
    /// <summary>How far a pose may take a skinned mesh out of its bounds.</summary>
    const float PoseReach = 2;

    readonly List<QueuedDraw> solid = [], blended = [];

    public ReadOnlySpan<QueuedDraw> Solid => CollectionsMarshal.AsSpan(solid);
    public ReadOnlySpan<QueuedDraw> Blended => CollectionsMarshal.AsSpan(blended);

    public void Fill(DrawList list)
    {
        solid.Clear();
        blended.Clear();
        for (int i = 0; i < list.Draws.Count; i++)
        {
            var draw = list.Draws[i];
            var bounds = draw.Mesh.Bounds.Transformed(draw.Matrix).Grown(draw.Bones == null ? 0 : PoseReach);
            Add(i, isLoose: false, draw.Material, bounds, list.View.Position);
        }
        for (int i = 0; i < list.Loose.Batches.Length; i++)
        {
            if (list.Loose.Batches[i] is { VertexCount: > 0 } batch)
                Add(i, isLoose: true, batch.Material, batch.Bounds, list.View.Position);
        }
        solid.Sort(static (a, b) => (a.Nearest, a.Index).CompareTo((b.Nearest, b.Index)));
        blended.Sort(static (a, b) => (a.Order, -a.Farthest, a.Index).CompareTo((b.Order, -b.Farthest, b.Index)));
    }

    void Add(int index, bool isLoose, Material material, in Bounds bounds, Vector3 eye)
    {
        // Going by the far end draws what is huge, like the sea, before the small things in front of it.
        float farthest = Vector3.Distance(bounds.Centre, eye) + bounds.Size.Length() / 2;
        var queued = new QueuedDraw(index, isLoose, material.Order, bounds.DistanceTo(eye), farthest);
        (material.Blending == Blending.Opaque ? solid : blended).Add(queued);
    }
}
