namespace LastIsle.Platform.Rooms;

/// <summary>Makes the other clients' copies of an object follow its position and rotation.</summary>
public sealed class NetPose : Component;
