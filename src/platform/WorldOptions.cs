namespace LastIsle.Platform;

/// <summary>What a world is made from. The defaults give a world with no window, no files and no network.</summary>
public sealed record WorldOptions
{
    public Catalog Catalog { get; init; } = new();
    public int Seed { get; init; }
    public Log? Log { get; init; }
    public Device? Device { get; init; }
    public Store? Store { get; init; }
    public IHost? Host { get; init; }
    public IWeb? Web { get; init; }

    /// <summary>The server of the menu's promotions; null for none.</summary>
    public Uri? PromotionServer { get; init; }

    /// <summary>Opens a new link to the room service.</summary>
    public Func<Protocol.ILink>? RoomService { get; init; }

    /// <summary>
    /// Gives the account service's address before each request, or null where there is none. It is called off the
    /// world's thread and may wait.
    /// </summary>
    public Func<Uri?>? AccountService { get; init; }

    /// <summary>
    /// Whether frames go on while a background load works. When they do not, every load takes the same
    /// number of frames, which lets a seed repeat its match.
    /// </summary>
    public bool LoadsInRealTime { get; init; }
}
