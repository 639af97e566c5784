/*
 * Holds the shared colours as static fields that are set once. AirModels imports them by name with
 * a static using, and ModelKit packs them into the vertices, so a finished mesh keeps the colours
 * it was built with.
 */
namespace LastIsle.Content.Models;

/// <summary>The one warm palette that everything in the world is painted from.</summary>
public static class Palette
{
    /// <summary>
    /// A member of AirModels with the same name as an entry would hide that entry there.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x6FA83C);
    public static readonly Color Leaf = Color.Hex(0x5E9E3A);
    public static readonly Color Pine = Color.Hex(0x2F7D4F);
    public static readonly Color Autumn = Color.Hex(0xE08A2E);
    public static readonly Color Straw = Color.Hex(0xE3C160);
    public static readonly Color Sand = Color.Hex(0xEBD7A0);
    public static readonly Color Earth = Color.Hex(0xBF9A68);
    public static readonly Color Rock = Color.Hex(0x9C968F);
    public static readonly Color Sea = Color.Hex(0x2B8FC4);

    public static readonly Color Wood = Color.Hex(0xA06B3C);
    public static readonly Color DarkWood = Color.Hex(0x66412A);
    public static readonly Color Plaster = Color.Hex(0xF2E4C6);
    public static readonly Color Brick = Color.Hex(0xB9603F);
    /// <summary>
    /// Entries serve as tones, not materials: this one paints the plane's wings, so a change
    /// reaches beyond buildings.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xB8B2A6);
    public static readonly Color Glass = Color.Hex(0x9FD3E6);

    public static readonly Color Steel = Color.Hex(0x9AA3AB);
    public static readonly Color Gunmetal = Color.Hex(0x4A5058);
    public static readonly Color Charcoal = Color.Hex(0x2C2D33);
    public static readonly Color Brass = Color.Hex(0xD9A93F);
    /// <summary>
    /// Darker variants come from Shade at the point of use, as with the plane's Olive.Shade(0.85f).
    /// </summary>
    public static readonly Color Olive = Color.Hex(0x6C7443);
    public static readonly Color Khaki = Color.Hex(0xBFA874);

    /// <summary>
    /// Slightly off-white, unlike the Color.White that the canopy cloth and the clouds use.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F3EA);
    public static readonly Color Red = Color.Hex(0xD2452F);
    public static readonly Color Orange = Color.Hex(0xF0822B);
    public static readonly Color Yellow = Color.Hex(0xF5C63C);
    public static readonly Color Teal = Color.Hex(0x2FA39A);
    public static readonly Color Blue = Color.Hex(0x3A74B8);
    public static readonly Color Navy = Color.Hex(0x2E3F63);
    public static readonly Color Poison = Color.Hex(0x9B4FD6);
}
