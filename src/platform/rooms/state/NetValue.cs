namespace LastIsle.Platform.Rooms;

/// <summary>Makes the other clients' copies of an object follow one number of the game's own, such as the pitch of an aim.</summary>
public sealed class NetValue : Component
{
    public required Func<float> Read { get; init; }
    public required Action<float> Apply { get; init; }
    public bool IsAngle { get; init; }
}
