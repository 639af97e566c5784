namespace LastIsle.Playtest.Player;

/// <summary>The ride that a scripted player was told to take after landing.</summary>
interface ITour
{
    float Metres { get; }

    /// <returns>Whether the ride takes up this frame.</returns>
    bool Play();
}
