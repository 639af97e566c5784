namespace LastIsle.Platform.Animation;

/// <summary>The geometry of an arm or a leg that reaches for a point.</summary>
public static class TwoBones
{
    /// <summary>Where the elbow or knee lies, bent towards a direction. Out of reach, the limb points at the target.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, float upperLength, float lowerLength, Vector3 bend)
    {
        var along = (target - root).Normalized;
        float reach = Math.Clamp(Vector3.Distance(root, target),
            MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength);
        float foot = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        float rise = MathF.Sqrt(MathF.Max(upperLength * upperLength - foot * foot, 0));
        return root + along * foot + bend.OnPlane(along).Normalized * rise;
    }
}
