namespace LastIsle.Platform;

/// <summary>Smooth random patterns over a plane, the same on every machine. Features are about one unit wide.</summary>
public static class Noise
{
    /// <summary>A number from 0 to 1 for each pair of whole numbers.</summary>
    public static float Hash(int x, int z, int seed = 0)
    {
        uint mixed = (uint)x * 0x9E3779B1 ^ (uint)z * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return (mixed >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolls between -1 and 1.</summary>
    public static float Smooth(float x, float z, int seed = 0)
    {
        // Turned against the axes, so that the lattice does not show.
        (x, z) = (0.8f * x + 0.6f * z, 0.8f * z - 0.6f * x);
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float u = Ease(x - column), v = Ease(z - row);
        float near = float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), u);
        float far = float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), u);
        return float.Lerp(near, far, v) * 2 - 1;
    }

    /// <summary>Smooth noise with features of the given size and ever finer, fainter ones on top; about -1 to 1.</summary>
    public static float Layered(Vector3 point, float size, int layers, int seed)
    {
        float sum = 0, strength = 0.7f;
        for (int layer = 0; layer < layers; layer++, size /= 2.1f, strength *= 0.45f)
            sum += strength * Smooth(point.X / size, point.Z / size, seed * 16 + layer);
        return sum;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
