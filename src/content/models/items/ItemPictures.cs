/*
 * Numbers the item pictures for the HUD and renders each from its 3D model. The enum's value
 * doubles as the index into Sprites, and each sprite holds a function that calls Take for its own
 * picture. Take picks the model and passes it to Item, Gun or Melee, which choose the angle and
 * the size. Pictures of empty slots are faded copies of ordinary ones.
 */
namespace LastIsle.Content.Models;

/// <summary>
/// The places in the HUD's table of item pictures. The rules know those of armour, hearts and medical kits by number.
/// </summary>
public enum ItemPicture : byte
{
    /// <summary>
    /// A single clear pixel, so this entry draws nothing yet still fills index 0.
    /// </summary>
    Nothing = 0,
    /// <summary>
    /// The three armours must stay consecutive, as must the scopes and the hearts, because Take
    /// subtracts the first of a group to find the model.
    /// </summary>
    Armour1 = 1,
    Armour2 = 2,
    Armour3 = 3,
    Scope2X = 4,
    Scope4X = 5,
    Scope6X = 6,
    Scope8X = 7,
    Heart1 = 8,
    Heart2 = 9,
    Heart3 = 10,
    Axe = 11,
    Bat = 12,
    Pistol = 13,
    MedicalKit = 14,
    Shotgun = 15,
    SubMachineGun = 16,
    MachineGun = 17,
    AssaultRifle = 18,
    BattleRifle = 19,
    MarksmanRifle = 20,
    SniperRifle = 21,
    RocketLauncher = 22,
    RifleAmmunition = 23,
    LightAmmunition = 24,
    ShotgunAmmunition = 25,
    SniperAmmunition = 26,
    /// <summary>
    /// The three empty-slot pictures reuse the medical kit and the level 1 armour and heart as
    /// silhouettes.
    /// </summary>
    NoMedicalKit = 27,
    NoArmour = 28,
    NoHeart = 29,
    RocketAmmunition = 30,
}

/// <summary>A picture of every item, taken from its model when it is first shown.</summary>
public static class ItemPictures
{
    /// <summary>
    /// All pictures are 96 high, apart from the single pixel for Nothing. Weapons get more than
    /// twice that as width because they are long.
    /// </summary>
    const int Side = 96, WeaponWidth = 208;

    static readonly Color Outline = Palette.White.WithAlpha(0.9f);
    /// <summary>
    /// The values come sorted and run from 0 without gaps, so position and value agree. A gap in
    /// the enum would make Of return the wrong picture for what follows it.
    /// </summary>
    static readonly Sprite[] Sprites = [.. Enum.GetValues<ItemPicture>().Select(picture => new Sprite(() => Take(picture)))];

    /// <summary>The pictures by their <see cref="ItemPicture"/>.</summary>
    public static Sprite[] Table => [.. Sprites];

    public static Sprite Of(ItemPicture picture) => Sprites[(int)picture];

    /// <summary>
    /// Armour2 minus Armour1 is 1, which picks the second vest. A new enum value needs a case here.
    /// Without one, nothing fails until its picture is taken, and then this throws.
    /// </summary>
    static Texture Take(ItemPicture picture) => picture switch
    {
        >= ItemPicture.Armour1 and <= ItemPicture.Armour3 => Item(ItemModels.Armours[picture - ItemPicture.Armour1]),
        >= ItemPicture.Heart1 and <= ItemPicture.Heart3 => Item(ItemModels.Hearts[picture - ItemPicture.Heart1]),
        >= ItemPicture.Scope2X and <= ItemPicture.Scope8X => Item(ItemModels.Scopes[picture - ItemPicture.Scope2X], yaw: 115),
        ItemPicture.Axe => Melee(WeaponModels.Axe),
        ItemPicture.Bat => Melee(WeaponModels.Bat),
        ItemPicture.Pistol => Gun(WeaponModels.Pistol),
        ItemPicture.Shotgun => Gun(WeaponModels.Shotgun),
        ItemPicture.SubMachineGun => Gun(WeaponModels.SubMachineGun),
        ItemPicture.MachineGun => Gun(WeaponModels.MachineGun),
        ItemPicture.AssaultRifle => Gun(WeaponModels.AssaultRifle),
        ItemPicture.BattleRifle => Gun(WeaponModels.BattleRifle),
        ItemPicture.MarksmanRifle => Gun(WeaponModels.MarksmanRifle),
        ItemPicture.SniperRifle => Gun(WeaponModels.SniperRifle),
        ItemPicture.RocketLauncher => Gun(WeaponModels.RocketLauncher),
        ItemPicture.RifleAmmunition => Item(ItemModels.RifleAmmunition),
        ItemPicture.LightAmmunition => Item(ItemModels.LightAmmunition),
        ItemPicture.ShotgunAmmunition => Item(ItemModels.ShotgunAmmunition),
        ItemPicture.SniperAmmunition => Item(ItemModels.SniperAmmunition),
        ItemPicture.RocketAmmunition => Item(ItemModels.RocketAmmunition),
        ItemPicture.MedicalKit => Item(ItemModels.MedicalKit),
        ItemPicture.NoMedicalKit => Ghost(Item(ItemModels.MedicalKit)),
        ItemPicture.NoArmour => Ghost(Item(ItemModels.Armours[0])),
        ItemPicture.NoHeart => Ghost(Item(ItemModels.Hearts[0])),
        ItemPicture.Nothing => new Texture(1, 1, [Color.Clear.Packed]),
        _ => throw new ArgumentOutOfRangeException(nameof(picture), picture, "This item has no picture yet."),
    };

    /// <summary>
    /// The right-hand rotation applies first, so the model turns about its upright axis and is then
    /// tilted as a whole. The default 162 shows a face slightly askew, while the scopes' 115 shows
    /// their tubes nearly from the side.
    /// </summary>
    static Texture Item(Mesh mesh, float yaw = 162) =>
        ModelPicture.Take(mesh, Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, yaw, 0), Side, Side, Outline);

    /// <summary>
    /// A quarter turn lays the barrel, which points along z, across the wide picture.
    /// </summary>
    static Texture Gun(WeaponModel model) => Weapon(model, Quaternion.Euler(0, 90, 0));

    /// <summary>
    /// Turned side-on like a gun first, then rolled by 75 degrees in the picture's plane, which
    /// lays the upright handle almost flat.
    /// </summary>
    static Texture Melee(WeaponModel model) => Weapon(model, Quaternion.Euler(0, 0, -75) * Quaternion.Euler(0, 90, 0));

    /// <summary>
    /// The tilt of 10 degrees comes last, so it is the same for guns and melee weapons whatever
    /// their turn.
    /// </summary>
    static Texture Weapon(WeaponModel model, Quaternion turn) =>
        ModelPicture.Take(model.Mesh, Quaternion.Euler(-10, 0, 0) * turn, WeaponWidth, Side, Outline);

    /// <summary>A faint silhouette, for a slot that is empty.</summary>
    static Texture Ghost(Texture picture) => new(picture.Width, picture.Height,
        [.. picture.Pixels.ToArray().Select(pixel => Color.White.WithAlpha(Color.Unpack(pixel).A * 0.22f).Packed)])
    { Repeats = false };
}
