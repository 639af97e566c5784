namespace LastIsle.Platform.Rooms;

/// <summary>
/// Lets other clients call a component's method through the view on its object. The parameters may be bool, byte, int,
/// float, string, vector, quaternion, int array or an enumeration; numbers arrive finite and enumerations defined.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute
{
    /// <summary>Whether the call is dropped unless the master sent it.</summary>
    public bool MasterOnly { get; init; }

    /// <summary>
    /// For a call that has the master make or broadcast something. A guest's are dropped when they come faster than any
    /// player could cause them, or it could fill the room with objects and have the master thrown out as a flooder.
    /// </summary>
    public bool Rationed { get; init; }
}
