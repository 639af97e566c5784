using LastIsle.Content;

namespace LastIsle.Playtest.Gallery;

/// <summary>One picture of the gallery: its file name, and what sets up and steps a fresh world for it.</summary>
public sealed record Shot(string Name, Action<Studio> SetUp)
{
    public Catalog Catalog { get; init; } = GameContent.Catalog;
}

/// <summary>The shots of one area. The gallery finds every class that has this interface.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
