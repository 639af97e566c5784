namespace LastIsle.Platform.Rooms;

/// <summary>The continuous state of one view: its parts, and what was last sent of them.</summary>
sealed class ViewStream(NetView view)
{
    public const int MaxBytes = byte.MaxValue;

    /// <summary>State can be lost, so what has come to rest is sent a few times more, and then now and again.</summary>
    const int Repeats = 2, RoundsBetweenReminders = 20;

    readonly List<NetState> parts = [];
    readonly byte[] sent = new byte[MaxBytes];
    int sentLength, repeatsLeft;
    bool following;

    public NetView View => view;

    public void Add(NetState part)
    {
        parts.Add(part);
        if (following)
            part.SetFollowing(true);
    }

    /// <summary>The state, if it should be sent in this round; else nothing.</summary>
    public ReadOnlySpan<byte> TakeDue(int round)
    {
        Span<byte> state = stackalloc byte[MaxBytes];
        int length = 0;
        foreach (var part in parts)
            length += part.Write(state[length..]);

        if (!state[..length].SequenceEqual(sent.AsSpan(0, sentLength)))
        {
            state[..length].CopyTo(sent);
            (sentLength, repeatsLeft) = (length, Repeats);
        }
        else if (repeatsLeft > 0)
        {
            repeatsLeft--;
        }
        else if ((round + view.ViewId) % RoundsBetweenReminders != 0)
        {
            return default;
        }
        return sent.AsSpan(0, sentLength);
    }

    /// <returns>Whether the state was well formed.</returns>
    public bool Take(ReadOnlySpan<byte> state, double sentAt, double shownAt)
    {
        NoticeControl();
        foreach (var part in parts)
        {
            int length = part.Take(state, sentAt, shownAt);
            if (length < 0)
                return false;
            state = state[length..];
        }
        return state.IsEmpty;
    }

    public void Follow(double shownAt)
    {
        NoticeControl();
        for (int i = 0; following && i < parts.Count; i++)
        {
            if (parts[i].IsRunning)
                parts[i].Guarded(static (part, time) => ((NetState)part).Follow(time), shownAt);
        }
    }

    public void NoticeControl()
    {
        if (following != view.IsMine)
            return;
        (following, sentLength) = (!following, 0);
        foreach (var part in parts)
            part.SetFollowing(following);
    }
}
