namespace LastIsle.Game.Ai;

/// <summary>The gun of an online AI player: its row of the weapon table, and the rounds left.</summary>
public sealed class AIWeapon
{
    /// <summary>The table, in the order of the AI player's weapon models.</summary>
    static readonly Row[] Rows =
    [
        new(Type: 1, Ammo: 7, AmmoMax: 7, Damage: 20, Range: 40, Seconds: 0.5f, FullAuto: false),
        new(Type: 2, Ammo: 1, AmmoMax: 1, Damage: 25, Range: 150, Seconds: 3, FullAuto: false),
        new(Type: 3, Ammo: 12, AmmoMax: 12, Damage: 10, Range: 40, Seconds: 0.3f, FullAuto: false),
        new(Type: 5, Ammo: 30, AmmoMax: 10, Damage: 8, Range: 60, Seconds: 0.08f, FullAuto: true),
    ];

    /// <summary>The types, each as often as it should be drawn.</summary>
    static readonly int[] weaponTypes = [1, 2, 3, 5, 1, 1, 1, 1, 3, 3, 3, 5, 5];

    public int weaponType;
    public byte ammo, ammoMax;
    public int weaponDamage;
    public int shootRange = 5;
    public float shootTime = 0.2f;
    public bool fullAuto = true;

    /// <summary>Which weapon model shows this type; -1 for a type that the table lacks.</summary>
    public int ModelIndex => Array.FindIndex(Rows, row => row.Type == weaponType);

    public void Init() => Init(World.Current.Random.Pick(weaponTypes));

    public void Init(int WeaponType)
    {
        weaponType = WeaponType;
        RefreshWeaponData();
    }

    public void RefreshWeaponData()
    {
        if (Rows.ElementAtOrDefault(ModelIndex) is { } row)
            WriteGunData(row.Ammo, row.AmmoMax, row.Damage, row.Range, row.Seconds, row.FullAuto);
    }

    public void WriteGunData(byte Ammo, byte AmmoMax, int WeaponDamage, int ShootRange, float ShootTime, bool FullAuto)
    {
        (ammo, ammoMax, weaponDamage) = (Ammo, AmmoMax, WeaponDamage);
        (shootRange, shootTime, fullAuto) = (ShootRange, ShootTime, FullAuto);
    }

    sealed record Row(int Type, byte Ammo, byte AmmoMax, int Damage, int Range, float Seconds, bool FullAuto);
}
