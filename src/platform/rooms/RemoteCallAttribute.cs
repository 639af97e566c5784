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
}
