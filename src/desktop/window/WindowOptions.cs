namespace LastIsle.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Whether shadows and smoothing start on. Left unset, they do with a graphics card and not in software.</summary>
    public bool? FullQuality { get; init; }
}
