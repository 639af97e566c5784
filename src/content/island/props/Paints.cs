/*
 * Holds named base colours, each set once from a hex value, that the prop builders share; where a
 * part needs a variant, they derive it on the spot with Shade or Color.Lerp, so a change here
 * carries through to those mixes too.
 */
namespace LastIsle.Content.Islands;

/// <summary>The island's own mixes of the palette.</summary>
static class Paints
{
    /// <summary>
    /// Colours the feet of the lighthouse and windmill and the ledge, and is blended into plinths
    /// and boulders.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xC4B8A2);
    public static readonly Color Cobbles = Color.Hex(0xC4B8A4);
    public static readonly Color Asphalt = Color.Hex(0x7D7A7A);
    public static readonly Color Gravel = Color.Hex(0xC9B78F);
    public static readonly Color Track = Color.Hex(0xCDA670);
    public static readonly Color Soil = Color.Hex(0x8F6E49);
    public static readonly Color Meadow = Color.Hex(0x93BA48);
    public static readonly Color Lawn = Color.Hex(0x7FB544);
    public static readonly Color WoodFloor = Color.Hex(0x55903C);
    public static readonly Color Heath = Color.Hex(0xA9AE5C);
    public static readonly Color Lavender = Color.Hex(0x9D92BE);
    public static readonly Color Hedge = Color.Hex(0x47883A);

    public static readonly Color Tile = Color.Hex(0xCF5F3B);
    public static readonly Color Slate = Color.Hex(0x56698A);
    public static readonly Color Ochre = Color.Hex(0xF0C878);
    public static readonly Color Rose = Color.Hex(0xF0B49C);
    public static readonly Color Sky = Color.Hex(0xA9CFE0);
    public static readonly Color Mint = Color.Hex(0xC2DDB4);
    public static readonly Color BarnRed = Color.Hex(0xB8452F);
    public static readonly Color Rust = Color.Hex(0xA65E3A);
    public static readonly Color Timber = Color.Hex(0xE2BC82);
    /// <summary>
    /// Painted windows and the far panes over real openings both use this, which keeps them alike.
    /// </summary>
    public static readonly Color DarkGlass = Color.Hex(0x3D5A74);
    public static readonly Color Blossom = Color.Hex(0xF5B5C4);
}
