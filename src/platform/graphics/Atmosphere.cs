namespace LastIsle.Platform.Graphics;

/// <summary>A scene's daylight, sky and haze. Every scene starts with a clear afternoon and may change what it likes.</summary>
public sealed class Atmosphere
{
    public static Vector3 AfternoonSun { get; } = new Vector3(0.55f, 0.7f, -0.45f).Normalized;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 Sun { get; set => field = value.Normalized; } = AfternoonSun;
    public Color Sunlight { get; set; } = new(0.44f, 0.38f, 0.25f);

    /// <summary>The light on a shaded face that looks up.</summary>
    public Color SkyLight { get; set; } = new(0.7f, 0.75f, 0.84f);

    /// <summary>The light on a face that looks down.</summary>
    public Color GroundLight { get; set; } = new(0.7f, 0.67f, 0.62f);

    public Color Zenith { get; set; } = Color.Hex(0x3F86E6);

    /// <summary>The colour of the horizon, of all below it, and of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCBE4F3);

    /// <summary>False leaves only the sky's gradient: a plain backdrop for a menu.</summary>
    public bool ShowsSunAndClouds { get; set; } = true;

    /// <summary>The distance at which the haze hides everything. It never lies beyond the camera's far clip.</summary>
    public float HazeEnd { get; set; } = float.PositiveInfinity;

    /// <summary>Where the haze begins, as a share of the way to its end.</summary>
    public float HazeStartShare { get; set; } = 0.2f;
}
