namespace LastIsle.Platform.Rooms;

/// <summary>
/// Makes the other clients' copies of an object play what its animator plays. Root motion moves only the owner's.
/// </summary>
public sealed class NetAnimator : NetState
{
    Animator Animator => field ??= Object.GetInChildren<Animator>(includeInactive: true)!;

    internal override int Write(Span<byte> bytes)
    {
        Animator.WriteSnapshot(bytes);
        return Animator.SnapshotSize;
    }

    internal override int Take(ReadOnlySpan<byte> bytes, double sentAt, double shownAt)
    {
        int size = Animator.SnapshotSize;
        if (bytes.Length < size)
            return -1;
        if (Enabled)
            Animator.ReadSnapshot(bytes[..size]);
        return size;
    }

    internal override void SetFollowing(bool following) => Animator.SuppressRootMotion = following;
}
