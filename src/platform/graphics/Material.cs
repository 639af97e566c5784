namespace LastIsle.Platform.Graphics;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blending { Opaque, Alpha, Additive }

/// <summary>
/// How a mesh is painted: its vertex colours times this colour and texture. One that game code changes belongs to one world.
/// </summary>
public sealed class Material
{
    /// <summary>Lit and opaque, in the mesh's own colours. Shared by all worlds, so never to be changed.</summary>
    public static Material Plain { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blending Blending { get; init; }
    public bool Lit { get; init; } = true;
    public bool Fogged { get; init; } = true;
    public bool DoubleSided { get; init; }

    /// <summary>For what lies flat on another surface, such as a road or a mark: it wins where their depths tie.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Blended surfaces are drawn from the lowest order to the highest, and within one from far to near.</summary>
    public int Order { get; init; }
}
