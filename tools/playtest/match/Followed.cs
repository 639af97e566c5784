namespace LastIsle.Playtest.Match;

/// <summary>Whom a camera follows: a soldier, and the vehicle that he drives, which the picture must show in his place.</summary>
/// <param name="Soldier">His own transform, at his feet.</param>
/// <param name="Head">The middle of his head.</param>
/// <param name="Figure">What is drawn of him: his renderers are this object's or its children's.</param>
/// <param name="Vehicle">What he drives or rides; null on foot.</param>
public sealed record Followed(Transform Soldier, Vector3 Head, SceneObject Figure, SceneObject? Vehicle = null)
{
    /// <summary>What the picture must show: the vehicle, or else he himself.</summary>
    public SceneObject Shown => Vehicle ?? Figure;
}
