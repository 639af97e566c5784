namespace LastIsle.Platform;

/// <summary>What the game knows of the machine and the window that it runs in.</summary>
public sealed class Device
{
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>The resolution the game asked for. The window keeps the size that the player gave it.</summary>
    public (int Width, int Height)? RequestedResolution { get; set; }

    /// <summary>The system's language by its English name: "English", "Chinese", "Portuguese".</summary>
    public string Language { get; init; } = "English";

    /// <summary>Where files may be kept between runs; null where nothing is kept.</summary>
    public string? DataFolder { get; init; }

    public bool HasFocus { get; internal set; } = true;
    public bool QuitRequested { get; set; }
}
