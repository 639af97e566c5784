namespace LastIsle.Platform.Rooms;

/// <summary>One part of the continuous state that the nearest view at or above this object streams from its owner.</summary>
public abstract class NetState : Component
{
    internal override void OnAttached() => Rooms.State.Announce(this);

    /// <returns>The number of bytes written.</returns>
    internal abstract int Write(Span<byte> bytes);

    /// <returns>The number of bytes read, or -1 if they are malformed.</returns>
    internal abstract int Take(ReadOnlySpan<byte> bytes, double sentAt, double shownAt);

    /// <summary>Shows the state as it was at a moment a little in the past.</summary>
    internal virtual void Follow(double shownAt) { }

    /// <summary>This copy has come to be run by another client, or by this one again.</summary>
    internal abstract void SetFollowing(bool following);
}
