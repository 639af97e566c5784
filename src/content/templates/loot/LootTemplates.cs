/*
 * Turns the weapon rows and item meshes into templates for things to pick up. WeaponItem,
 * Protection and Rounds each fill a WeaponData in their own way and hand it to Item, which adds
 * the glow, the pick-up trigger and the network parts. WeaponList and PropList then repeat
 * templates by share for the spawn points to draw from. Static properties are filled from top to
 * bottom, so both lists must stay below the templates they use. The death box is built apart,
 * since it holds slots instead of one item.
 */
using LastIsle.Content.Models;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;
using static LastIsle.Game.Player.WeaponKinds;

namespace LastIsle.Content.Templates;

/// <summary>Everything that can be picked up, and how often each thing lies about.</summary>
public static class LootTemplates
{
    const float PickRadius = 2;
    const float PointsPerLevel = 100;

    /// <summary>
    /// Keeps the order of Arsenal.All, because WeaponList pairs the two by position.
    /// </summary>
    public static IReadOnlyList<Template> Weapons { get; } =
        [.. Arsenal.All.Select(row => WeaponItem(row, row.Type, row.Reserve, row.Seconds))];

    public static IReadOnlyList<Template> Armours { get; } =
        Protection(ItemNames.Armour, Tags.Armour, ItemModels.Armours, ItemPicture.Armour1);

    public static IReadOnlyList<Template> Hearts { get; } =
        Protection(ItemNames.Heart, Tags.Heart, ItemModels.Hearts, ItemPicture.Heart1);

    /// <summary>
    /// Levels count from 0 here, while Protection counts from 1. The pictures must follow Scope2X
    /// one by one in the enum, and PropList needs at least four scopes.
    /// </summary>
    public static IReadOnlyList<Template> Sights { get; } = [.. ItemModels.Scopes.Select((mesh, level) =>
        Item(Scopes.LootPath(level), mesh, Palette.Teal, scale: 2.4f, ItemPicture.Scope2X + (byte)level,
            () => new() { weaponName = ItemNames.AimPoint, weaponLevel = (byte)level }))];

    public static Template MedicalKit { get; } = Item(
        ResourcePaths.Props + "Medical", ItemModels.MedicalKit, Palette.Red, scale: 1, ItemPicture.MedicalKit,
        () => new() { weaponName = ItemNames.Medical }, Tags.Medical);

    public static Template RifleRounds { get; } =
        Rounds(ItemPicture.RifleAmmunition, ItemModels.RifleAmmunition, count: 60, Rifle, HandGun);

    public static Template LightRounds { get; } =
        Rounds(ItemPicture.LightAmmunition, ItemModels.LightAmmunition, count: 90, Automatic, HandGun);

    /// <summary>
    /// These rounds fit one type only, so it is given twice to fill both places.
    /// </summary>
    public static Template Shells { get; } =
        Rounds(ItemPicture.ShotgunAmmunition, ItemModels.ShotgunAmmunition, count: 18, Shotgun, Shotgun);

    public static Template SniperRounds { get; } =
        Rounds(ItemPicture.SniperAmmunition, ItemModels.SniperAmmunition, count: 15, Sniper, Sniper);

    public static Template Rockets { get; } =
        Rounds(ItemPicture.RocketAmmunition, ItemModels.RocketAmmunition, count: 2, RocketLauncher, RocketLauncher);

    /// <summary>What a spawn point for weapons draws from. It holds only guns, because the island promises one at each.</summary>
    public static IReadOnlyList<Template> WeaponList { get; } = Weighted([.. Weapons.Zip(Arsenal.All.Select(row => row.Share))]);

    /// <summary>What any other spawn point draws from.</summary>
    public static IReadOnlyList<Template> PropList { get; } = Weighted(
        (MedicalKit, 9), (RifleRounds, 8), (LightRounds, 4), (Shells, 2), (SniperRounds, 1), (Rockets, 1),
        (Armours[0], 5), (Armours[1], 3), (Armours[2], 1), (Hearts[0], 4), (Hearts[1], 2), (Hearts[2], 1),
        (Sights[0], 3), (Sights[1], 2), (Sights[2], 1), (Sights[3], 1), (Weapon(ItemPicture.Axe), 1),
        (Weapon(ItemPicture.Bat), 1));

    public static Template DeathBox { get; } = new(ResourcePaths.Box, BuildDeathBox) { MostPerPlayer = 1 };

    /// <summary>
    /// Leaves out the death box, which only All adds.
    /// </summary>
    public static IEnumerable<Template> Items =>
        [.. Weapons, .. Armours, .. Hearts, .. Sights, MedicalKit, RifleRounds, LightRounds, Shells, SniperRounds, Rockets];

    public static IEnumerable<Template> All => [.. Items, DeathBox];

    /// <summary>
    /// Finds a template by the picture's name, which is also the weapon row's name. First throws if
    /// no weapon has it, so a wrong picture in PropList stops the class from initialising.
    /// </summary>
    public static Template Weapon(ItemPicture weapon) => Weapons.First(template => template.Name == weapon.ToString());

    /// <summary>
    /// The id, rounds and seconds come beside the row so that a caller can give other values than
    /// the row's own. The id is narrowed to a byte and has to lie within 0 to 255.
    /// </summary>
    internal static Template WeaponItem(WeaponRow row, int id, int rounds, float seconds) => Item(
        ResourcePaths.Weapons + row.Name, row.Model.Mesh, Palette.Orange, scale: row.Type == HandGun ? 1.8f : 1.15f, row.Picture,
        () => new()
        {
            weaponName = row.Name,
            weaponID = (byte)id,
            weaponDamage = row.Damage,
            fireTime = seconds,
            useBullet = row.Clip,
            bulletCount = rounds,
        },
        row.Type == Melee ? Tags.MeleeWeapon : Tags.Weapon);

    /// <summary>
    /// The index from 0 becomes a level from 1: the third mesh gets a path ending in 3, level 3 and
    /// 300 points. LevelColors needs an entry for each mesh, and the pictures must follow the first
    /// without a gap.
    /// </summary>
    static Template[] Protection(string name, string tag, IReadOnlyList<Mesh> meshes, ItemPicture first) =>
        [.. meshes.Select((mesh, index) => Item(
            $"{ResourcePaths.Props}{name}{index + 1}", mesh, ItemModels.LevelColors[index], scale: 1, first + (byte)index,
            () => new() { weaponName = name, weaponLevel = (byte)(index + 1), propHP = (index + 1) * PointsPerLevel }, tag))];

    /// <summary>
    /// A box of rounds borrows two weapon fields: weaponID holds the type of gun it fits and
    /// weaponLevel a second type, not a level.
    /// </summary>
    static Template Rounds(ItemPicture picture, Mesh mesh, int count, byte fits, byte alsoFits) => Item(
        ResourcePaths.Props + picture, mesh, Palette.Yellow, scale: 1, picture, () => new()
        {
            weaponName = ItemNames.BulletBox,
            isBulletBox = true,
            bulletCount = count,
            weaponID = fits,
            weaponLevel = alsoFits,
        });

    // Nothing on an item is called each frame: a match is strewn with them.
    static Template Item(string path, Mesh mesh, Color glow, float scale, ItemPicture picture, Func<WeaponData> data,
        string tag = SceneObject.Untagged) => new(path, root =>
    {
        (root.Tag, root.Layer) = (tag, Layers.Loot);
        root.Add(new LootRenderer { Mesh = mesh, Scale = scale });
        Effects.LootGlow(root, glow);
        root.Add(new SphereCollider { Centre = Vector3.Up * 0.4f, Radius = PickRadius, IsTrigger = true });
        root.Add(new NetView { AllowsTakeover = true });
        root.Add<NetItemData>();
        // The data function runs once per build, so each item owns its record and a changed count
        // on one does not show on another.
        root.Add(data()).spriteIndex = (byte)picture;
    });

    /// <summary>
    /// Repeats each entry as often as its share, so an even pick from the result is a weighted one.
    /// The weapon shares add up to 30, which gives the assault rifle 6 places, or one in five. A
    /// share of 0 yields no copies, and that is what keeps the axe and the bat out of WeaponList. A
    /// negative share throws.
    /// </summary>
    internal static Template[] Weighted(params (Template Item, int Share)[] shares) =>
        [.. shares.SelectMany(entry => Enumerable.Repeat(entry.Item, entry.Share))];

    static void BuildDeathBox(SceneObject root)
    {
        root.Layer = Layers.Loot;
        root.Add(new MeshRenderer { Mesh = ItemModels.DeathBox, DrawDistance = 150 });
        Effects.LootGlow(root, Palette.White);
        root.Add(new SphereCollider { Centre = Vector3.Up * 0.4f, Radius = PickRadius, IsTrigger = true });
        root.Add<NetView>();
        // The slots lie 1.1 from the middle, well inside the pick-up radius of 2, and the box
        // receives their transforms in the circle's order.
        var slots = ModelKit.Circle(default, radius: 1.1f, sides: 7);
        root.Add(new Box { Pos = [.. slots.Select(point => root.AddChild("Slot", point))] });
    }
}
