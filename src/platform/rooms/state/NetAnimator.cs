namespace LastIsle.Platform.Rooms;

/// <summary>Makes the other clients' copies of an object play what its animator plays.</summary>
public sealed class NetAnimator : Component;
