namespace LastIsle.Content.Models;

/// <summary>A level cut through a part of the body: its height, width and depth, and how far forward its middle lies.</summary>
readonly record struct Slice(float Y, float Width, float Depth, float Z = 0);

/// <summary>The shapes that bodies and clothes are made of. Slices are listed from the bottom up.</summary>
static class BodyShapes
{
    /// <summary>How far a patch stands off its surface, so that the two never flicker.</summary>
    public const float Ply = 0.003f;

    extension(ModelKit kit)
    {
        /// <summary>A block with its upright edges cut off and a flat front.</summary>
        public void Trunk(Color color, params Slice[] slices) => kit.Loft(Rings(slices), color);

        /// <summary>The side of a <c>Trunk</c> without its ends: a belt, a stripe.</summary>
        public void Band(Color color, params Slice[] slices) => kit.Loft(Rings(slices), color, capped: false);

        /// <summary>A six-sided length of arm or leg.</summary>
        public void Tube(Color color, params Slice[] slices) => kit.Loft([.. slices.Select(slice => Oval(slice, 6))], color);

        /// <summary>The side of a <c>Tube</c> without its ends.</summary>
        public void Sleeve(Color color, params Slice[] slices) =>
            kit.Loft([.. slices.Select(slice => Oval(slice, 6))], color, capped: false);

        /// <summary>An eight-sided round thing, such as the crown of a hat.</summary>
        public void Dome(Color color, params Slice[] slices) => kit.Loft([.. slices.Select(slice => Oval(slice, 8))], color);

        /// <summary>A flat rectangle that faces forward, about its middle.</summary>
        public void Patch(Color color, float x, float y, float z, float width, float height, float roll = 0)
        {
            Vector3 across = Vector3.Right * width / 2, up = Vector3.Up * height / 2;
            using (kit.At(new(x, y, z), roll: roll))
                kit.Quad(-across - up, across - up, across + up, up - across, color);
        }

        /// <summary>Adds the shapes on the front and once more on the back.</summary>
        public void FrontAndBack(Action shapes)
        {
            shapes();
            using (kit.At(default, yaw: 180))
                shapes();
        }
    }

    static Vector3[][] Rings(Slice[] slices) => [.. slices.Select(slice =>
        ModelKit.Octagon(new(0, slice.Y, slice.Z), new(slice.Width, slice.Depth), 0.2f * MathF.Min(slice.Width, slice.Depth)))];

    static Vector3[] Oval(Slice slice, int sides) => [.. ModelKit.Circle(default, 0.5f, sides)
        .Select(point => new Vector3(point.X * slice.Width * 1.08f, slice.Y, point.Z * slice.Depth * 1.08f + slice.Z))];
}
