namespace LastIsle.Platform.Animation;

/// <summary>How a bone differs from its rest: shifted in its parent's space, turned and scaled in its own.</summary>
public record struct BonePose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Turned(Quaternion turn) => Rest with { Turn = turn };

    public static BonePose Turned(float pitch, float yaw, float roll) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public static BonePose Shifted(Vector3 shift) => Rest with { Shift = shift };

    public static BonePose Lerp(in BonePose from, in BonePose to, float blend) => new(
        Vector3.Lerp(from.Shift, to.Shift, blend), Quaternion.Lerp(from.Turn, to.Turn, blend),
            Vector3.Lerp(from.Scale, to.Scale, blend));

    /// <summary>This pose with another laid on top.</summary>
    public readonly BonePose Plus(in BonePose other) => new(Shift + other.Shift, Turn * other.Turn, Scale * other.Scale);
}
