namespace LastIsle.Content.Models;
public sealed class Look(string name)
{
    public string Name => name;
    public Lazy<Mesh> Mesh { get; } = new(() => ModelKit.Build(kit => kit.Box(default, new(0.4f, 1.8f, 0.3f), Palette.Orange)));
    public Lazy<Mesh> FarMesh => Mesh;
}
public static class Looks
{
    public static IReadOnlyList<Look> Characters { get; } = [.. Enumerable.Range(0, 20).Select(i => new Look($"Character {i}"))];
    public static IReadOnlyList<Look> Enemies => Characters;
}
static class ProtectionModels
{
    public static IReadOnlyList<Lazy<Mesh>> Vests { get; } = [.. Looks.Characters.Take(3).Select(look => look.Mesh)];
    public static IReadOnlyList<Lazy<Mesh>> Hearts => Vests;
}
