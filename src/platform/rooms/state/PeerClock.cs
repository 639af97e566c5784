namespace LastIsle.Platform.Rooms;

/// <summary>
/// Maps a peer's time stamps onto this world's clock, so that uneven travel times do not show as uneven motion.
/// </summary>
sealed class PeerClock
{
    /// <summary>Beyond this the peer has stalled or the route has changed, and what was learnt no longer holds.</summary>
    const int LostMilliseconds = 500;

    /// <summary>How much of each late arrival is taken to be lasting.</summary>
    const double Drift = 0.05;

    double offset;
    ushort latest;
    bool isSet;

    public static ushort Stamp(double seconds) => (ushort)(long)Math.Round(seconds * 1000);

    /// <returns>
    /// When the stamped state would have arrived on its quickest journey; null if a newer one has overtaken it.
    /// </returns>
    public double? Place(ushort stamp, double now)
    {
        int lateBy = (short)(Stamp(now - offset) - stamp);
        bool isLost = !isSet || Math.Abs(lateBy) > LostMilliseconds;
        if (!isLost && (short)(stamp - latest) is < 0 and > -LostMilliseconds)
            return null;
        (latest, isSet) = (stamp, true);
        double late = lateBy / 1000.0, learnt = isLost || late < 0 ? late : late * Drift;
        offset += learnt;
        return now - (late - learnt);
    }
}
