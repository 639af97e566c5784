using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

/// <summary>Where a remote call runs. The buffered groups are also handed to clients that join later.</summary>
public enum NetTargets
{
    All = Audience.All,
    Others = Audience.Others,
    MasterClient = Audience.Master,
    AllBuffered = Audience.AllBuffered,
    OthersBuffered = Audience.OthersBuffered,
}
