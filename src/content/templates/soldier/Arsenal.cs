using LastIsle.Content.Models;
using static LastIsle.Game.Player.WeaponKinds;

namespace LastIsle.Content.Templates;

/// <summary>One kind of weapon. Its name is also its model's, its picture's and its loot template's.</summary>
/// <param name="Seconds">The time between two shots.</param>
/// <param name="Reserve">The rounds that come with it, beside a full magazine.</param>
/// <param name="Share">How often it lies about, relative to the others.</param>
public sealed record WeaponRow(
    ItemPicture Picture, WeaponModel Model, int Type, int Damage, int Share,
    float Seconds = 0, int Clip = 0, int Reserve = 0, float Kick = 0, AudioClip? Shot = null, AudioClip? Reload = null)
{
    public string Name => Picture.ToString();
}

/// <summary>Every weapon that a soldier can carry.</summary>
public static class Arsenal
{
    // Times between shots lie just under a whole number of frames, so that the rhythm is even.
    public static IReadOnlyList<WeaponRow> All { get; } =
    [
        new(ItemPicture.Pistol, WeaponModels.Pistol, HandGun, Damage: 24, Share: 4,
            Seconds: 0.26f, Clip: 12, Reserve: 48, Kick: 0.35f, Sounds.PistolShot, Sounds.PistolReload),
        new(ItemPicture.Shotgun, WeaponModels.Shotgun, Shotgun, Damage: 65, Share: 3,
            Seconds: 0.89f, Clip: 6, Reserve: 24, Kick: 1.5f, Sounds.ShotgunShot, Sounds.ShotgunReload),
        new(ItemPicture.SubMachineGun, WeaponModels.SubMachineGun, Automatic, Damage: 13, Share: 5,
            Seconds: 0.06f, Clip: 35, Reserve: 140, Kick: 0.17f, Sounds.SubMachineGunShot, Sounds.RifleReload),
        new(ItemPicture.MachineGun, WeaponModels.MachineGun, Automatic, Damage: 24, Share: 2,
            Seconds: 0.095f, Clip: 75, Reserve: 150, Kick: 0.33f, Sounds.MachineGunShot, Sounds.HeavyReload),
        new(ItemPicture.AssaultRifle, WeaponModels.AssaultRifle, Rifle, Damage: 21, Share: 6,
            Seconds: 0.095f, Clip: 30, Reserve: 90, Kick: 0.2f, Sounds.AssaultRifleShot, Sounds.RifleReload),
        new(ItemPicture.BattleRifle, WeaponModels.BattleRifle, Rifle, Damage: 34, Share: 4,
            Seconds: 0.16f, Clip: 20, Reserve: 80, Kick: 0.38f, Sounds.BattleRifleShot, Sounds.RifleReload),
        new(ItemPicture.MarksmanRifle, WeaponModels.MarksmanRifle, Rifle, Damage: 52, Share: 3,
            Seconds: 0.43f, Clip: 10, Reserve: 40, Kick: 0.55f, Sounds.MarksmanRifleShot, Sounds.RifleReload),
        new(ItemPicture.SniperRifle, WeaponModels.SniperRifle, Sniper, Damage: 95, Share: 2,
            Seconds: 1.39f, Clip: 5, Reserve: 20, Kick: 1.2f, Sounds.SniperRifleShot, Sounds.HeavyReload),
        new(ItemPicture.RocketLauncher, WeaponModels.RocketLauncher, RocketLauncher, Damage: 100, Share: 1,
            Seconds: 1.19f, Clip: 1, Reserve: 3, Kick: 1.4f, Sounds.RocketShot, Sounds.HeavyReload),
        new(ItemPicture.Axe, WeaponModels.Axe, Melee, Damage: 25, Share: 0),
        new(ItemPicture.Bat, WeaponModels.Bat, Melee, Damage: 18, Share: 0),
    ];
}
