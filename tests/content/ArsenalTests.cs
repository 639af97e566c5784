using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game.Frontend;

namespace LastIsle.Tests.Content;

/// <summary>What a new weapon needs besides its row, which nothing else would report missing.</summary>
public sealed class ArsenalTests
{
    public static TheoryData<string> Weapons => [.. Arsenal.All.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponHasItsPickUpTextInEveryLanguageAndAPictureThatShowsIt(string name)
    {
        var row = Arsenal.All.Single(weapon => weapon.Name == name);
        using var world = TestWorld.WithContent();
        ScreenKit.NewScreen("Screen");
        world.RunFrames();
        var tables = GameLanguageController._Instance!;

        foreach (var table in
            new[] { tables.LanguageEN, tables.LanguageCH, tables.LanguageJP, tables.LanguageRussian, tables.LanguageViet })
            Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault($"Item{name}")), $"Item{name} has no text");
        var picture = ItemPictures.Of(row.Picture).Texture!;
        int seen = picture.Pixels.ToArray().Count(pixel => Color.Unpack(pixel).A > 0.5f);
        Assert.True(seen > picture.Width * picture.Height / 50, $"{name}'s picture shows {seen} pixels");
    }
}
