using LastIsle.Game.Legacy;
using LastIsle.Game.Player;
using static LastIsle.Content.Models.ItemPicture;

namespace LastIsle.Content.Templates;

/// <summary>
/// The legacy soldier's weapons, and what lies about for him. They keep the paths by which opponents and crates drop them.
/// </summary>
public static class LegacyLoot
{
    /// <summary>In the order of their ids, from 1. An id decides how a gun fires: see <see cref="LegacyWeapons"/>.</summary>
    static readonly ItemPicture[] ById =
        [BattleRifle, Pistol, AssaultRifle, Shotgun, MarksmanRifle, SniperRifle, MachineGun, RocketLauncher, Axe, Bat];

    public static IReadOnlyList<(int Id, WeaponRow Row)> Rows { get; } =
        [.. ById.Select((picture, index) => (index + 1, Arsenal.All.Single(row => row.Picture == picture)))];

    public static IReadOnlyList<Template> Weapons { get; } = [.. Rows.Select(weapon => Item(weapon.Id, weapon.Row))];

    public static IReadOnlyList<Template> WeaponList { get; } =
        LootTemplates.Weighted([.. Weapons.Zip(Rows.Select(weapon => weapon.Row.Share))]);

    /// <summary>He has no use for scopes and boxes of rounds: more rounds come with another gun of the same kind.</summary>
    public static IReadOnlyList<Template> PropList { get; } =
        [.. LootTemplates.PropList.Where(Props.Contains), Weapon(Axe), Weapon(Bat)];

    public static IEnumerable<Template> All => [.. Weapons, .. Props, LootTemplates.DeathBox];

    static IEnumerable<Template> Props => [.. LootTemplates.Armours, .. LootTemplates.Hearts, LootTemplates.MedicalKit];

    public static Template Weapon(ItemPicture weapon) => Weapons[Array.IndexOf(ById, weapon)];

    // His guns are found empty, so the magazine's rounds lie in the reserve. A launcher is loaded as it is picked up.
    static Template Item(int id, WeaponRow row) => LootTemplates.WeaponItem(row, id,
        rounds: id == LegacyWeapons.Rocket ? row.Reserve : row.Reserve + row.Clip,
        seconds: row.Type == WeaponKinds.Melee ? Animations.HandClips.Swing.Seconds : row.Seconds);
}
