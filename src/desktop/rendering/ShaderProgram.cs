using Raylib_cs;

namespace LastIsle.Desktop.Rendering;

/// <summary>The parts of a shader that are compiled in only where needed. Each is a macro of that name, in capitals.</summary>
[Flags]
enum Features { None = 0, Skinned = 1, Textured = 2, Shadowed = 4, DepthOnly = 8, Cloud = 16 }

/// <summary>A compiled shader from the shaders folder, and where its uniforms are.</summary>
sealed class ShaderProgram
{
    /// <summary>The most bones that a skinned mesh may have.</summary>
    public const int BoneLimit = 48;

    public ShaderProgram(string name, Features features)
    {
        string macros = string.Concat(Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        string head = $"#version 330\n#define BONE_LIMIT {BoneLimit}\n{macros}{Source("frame.glsl")}";
        var shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{name}\" ({features}) did not compile.");
        Name = (int)shader.Id;
        (Frame, Matrices, Model, Paint) = (Locate("frame"), Locate("matrices"), Locate("model"), Locate("paint"));
        (Bones, ShadowMap) = (Locate("bones"), Locate("shadowMap"));

        int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);
    }

    public int Name { get; }
    public int Frame { get; }
    public int Matrices { get; }
    public int Model { get; }
    public int Paint { get; }
    public int Bones { get; }
    public int ShadowMap { get; }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
