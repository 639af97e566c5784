/*
 * Runs two checks over the rows of Arsenal.All, so a newly added weapon is covered without a
 * change here. The first builds a world with content and looks up the weapon's text and picture by
 * way of its row. The second needs no world, as it reads only the numbers in the row.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game.Frontend;
using LastIsle.Game.Player;

namespace LastIsle.Tests.Content;

/// <summary>What a new weapon needs besides its row, and the values of a row that nothing else would report wrong.</summary>
public sealed class ArsenalTests
{
    /// <summary>
    /// Passes just the name, by which each test finds the row again. Single throws if two rows
    /// share a name, so duplicates fail as well.
    /// </summary>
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
        // Counts pixels that are more than half opaque. They must exceed a fiftieth of the
        // picture: one of 100 by 50 needs at least 101, so a blank or nearly blank picture fails.
        int seen = picture.Pixels.ToArray().Count(pixel => Color.Unpack(pixel).A > 0.5f);
        Assert.True(seen > picture.Width * picture.Height / 50, $"{name}'s picture shows {seen} pixels");
    }

    /// <summary>A melee weapon keeps the rhythm of its swing and holds no rounds.</summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponHurtsAndAGunHoldsRoundsAndTakesTimeBetweenShots(string name)
    {
        var row = Arsenal.All.Single(weapon => weapon.Name == name);
        Assert.True(row.Damage > 0, $"{name} does {row.Damage} damage");
        if (row.Type == WeaponKinds.Melee)
            return;
        Assert.True(row.Clip > 0, $"{name}'s magazine holds {row.Clip}");
        Assert.True(row.Seconds > 0, $"{name} waits {row.Seconds} s between shots");
    }
}
