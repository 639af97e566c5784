namespace LastIsle.Content.Models;

/// <summary>The cut of a person's hair.</summary>
public enum Hair { Bald, Short, Spiky, Mohawk, Afro, Bob, Ponytail, Bun }

/// <summary>What a person wears on the head.</summary>
public enum Hat { None, Helmet, Cap, Beanie, Beret, Brimmed, HardHat, Bandana, Hood, Toque, TopHat, Peaked, Horned }

/// <summary>The cut of what a person wears above the belt.</summary>
public enum Top { Tee, Tank, Jacket, Suit, Overalls, Striped }

/// <summary>The smaller things that tell people apart.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Slim = 1,
    Beard = 2,
    Moustache = 4,
    Shades = 8,
    Mask = 16,
    EyePatch = 32,
    Scarf = 64,
    Pack = 128,
    Shorts = 256,
    Gloves = 512,
}

/// <summary>One person's appearance, and the meshes made from it on first sight.</summary>
public sealed class Look
{
    public Look(string name, Color skin, (Hair, Color) hair, (Hat, Color) hat,
        (Top, Color, Color) top, Color trousers, Color boots, Extras extras)
    {
        (Name, Skin, Trousers, Boots, Extras) = (name, skin, trousers, boots, extras);
        (Hair, HairColor) = hair;
        (Hat, HatColor) = hat;
        (Top, TopColor, Accent) = top;
        Mesh = new(() => ModelKit.Build(kit => new FigureModel(kit, this).AddAll()));
        FarMesh = new(() => ModelKit.Build(kit => new FigureModel(kit, this).AddOutline()));
    }

    public string Name { get; }
    public Color Skin { get; }
    public Hair Hair { get; }
    public Color HairColor { get; }
    public Hat Hat { get; }
    public Color HatColor { get; }
    public Top Top { get; }
    public Color TopColor { get; }

    /// <summary>The second colour of the top, and that of a scarf, mask or hatband.</summary>
    public Color Accent { get; }
    public Color Trousers { get; }
    public Color Boots { get; }
    public Extras Extras { get; }
    public Lazy<Mesh> Mesh { get; }
    public Lazy<Mesh> FarMesh { get; }

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
