/*
 * Describes each weapon as a list of shapes for ModelKit, plus the points where hands, muzzle and
 * scope belong. The property initialisers only store these lists; WeaponModel runs one when a mesh
 * is first read and keeps the result. Guns go through Gun, which sets the muzzle and scope points
 * at the heights that GunParts uses, while the launcher, axe and bat set their own points. Those
 * points are typed apart from the shapes, so lengthening a barrel means changing the muzzle too.
 */
using static LastIsle.Content.Models.GunParts;
using static LastIsle.Content.Models.Palette;

namespace LastIsle.Content.Models;

/// <summary>The weapons, each known by its outline and colour.</summary>
public static class WeaponModels
{
    /// <summary>
    /// The tube, its rear cone, the warhead and the muzzle point all take this height, so they stay
    /// in line when it changes.
    /// </summary>
    const float TubeHeight = 0.13f;

    static readonly Lazy<Mesh> RocketMesh = new(() => ModelKit.Build(kit =>
    {
        // The warhead's foot is the origin: the motor reaches back to -0.3 and the nose forward to
        // 0.31.
        kit.Cylinder(Vector3.Back * 0.3f, Vector3.Zero, 0.022f, Gunmetal, sides: 6);
        Warhead(kit, Vector3.Zero);
        kit.Box(Vector3.Back * 0.26f, new(0.16f, 0.006f, 0.08f), Charcoal);
        kit.Box(Vector3.Back * 0.26f, new(0.006f, 0.16f, 0.08f), Charcoal);
    }));

    /// <summary>The launcher's rocket in flight, along z.</summary>
    public static Mesh Rocket => RocketMesh.Value;

    public static WeaponModel Pistol { get; } = Gun(muzzle: 0.22f, foreGrip: new(-0.025f, -0.015f, 0.015f), kit =>
    {
        kit.Grip(DarkWood);
        kit.Box(new(0, 0.052f, 0.075f), new(0.036f, 0.026f, 0.22f), Charcoal);
        kit.BevelledBox(new(0, Bore, 0.08f), new(0.042f, 0.048f, 0.25f), 0.008f, Steel);
        kit.Barrel(0.2f, 0.22f, 0.012f, Charcoal);
        // The slide's top is at 0.109, so these sights are kept lower than the default of 0.155.
        kit.Sight(0.185f, top: 0.122f);
        kit.Sight(-0.025f, top: 0.122f);
    });

    /// <summary>
    /// The fore-end is passed as pump, apart from the other shapes, so that WeaponModel can also
    /// build the gun without it.
    /// </summary>
    public static WeaponModel Shotgun { get; } = Gun(muzzle: 0.72f, foreGrip: new(0, 0.03f, 0.3f), kit =>
    {
        kit.Grip(Wood);
        kit.Stock(-0.03f, -0.26f, Wood);
        kit.Receiver(-0.04f, 0.19f, Gunmetal);
        kit.Barrel(0.19f, 0.72f, 0.02f, Gunmetal, height: 0.1f);
        kit.Barrel(0.19f, 0.62f, 0.016f, Charcoal, height: 0.06f);
        kit.Sight(0.69f, top: 0.135f);
        // The shells lie at z 0.03, 0.058, 0.086 and 0.114, and being 0.072 wide they stick out
        // 0.01 on either side of the receiver.
        for (int shell = 0; shell < 4; shell++)
            kit.Box(new(0, 0.08f, 0.03f + shell * 0.028f), new(0.072f, 0.055f, 0.019f), Red);
    }, pump: kit => kit.Barrel(0.27f, 0.45f, 0.034f, Wood, height: 0.056f));

    public static WeaponModel SubMachineGun { get; } = Gun(muzzle: 0.44f, foreGrip: new(0, 0.02f, 0.23f), kit =>
    {
        kit.Grip(Charcoal);
        kit.OpenStock(-0.05f, -0.22f, Steel);
        kit.Receiver(-0.06f, 0.27f, Navy);
        kit.Magazine(0.12f, width: 0.036f, drop: 0.21f, curve: 0, Gunmetal);
        kit.Barrel(0.27f, 0.44f, 0.025f, Charcoal);
        kit.Sight(0.25f);
        kit.Sight(-0.03f);
    });

    public static WeaponModel MachineGun { get; } = Gun(muzzle: 0.8f, foreGrip: new(0, 0.03f, 0.31f), kit =>
    {
        kit.Grip(Charcoal);
        kit.Stock(-0.05f, -0.26f, Charcoal);
        kit.Receiver(-0.06f, 0.42f, Gunmetal, width: 0.07f, bottom: 0.03f);
        kit.BevelledBox(new(0, -0.035f, 0.18f), new(0.13f, 0.14f, 0.14f), 0.012f, Olive);
        // Wider than the receiver by 0.015 a side, so the brass shows; its foot at 0.035 meets the
        // top of the box below.
        kit.Box(new(0, 0.07f, 0.18f), new(0.1f, 0.07f, 0.08f), Brass);
        kit.Beam(new(0, Deck, 0.33f), new(0, 0.19f, 0.3f), 0.016f, 0.016f, Charcoal);
        // Barrel serves here as a carrying handle, held up by the beam that ends within it.
        kit.Barrel(0.18f, 0.31f, 0.015f, Wood, height: 0.19f);
        kit.Barrel(0.42f, 0.74f, 0.02f, Charcoal);
        // The cone starts inside the barrel, which ends at 0.74, and widens up to the muzzle at
        // 0.8.
        kit.Cone(new(0, Bore, 0.73f), new(0, Bore, 0.8f), 0.018f, 0.032f, Gunmetal, sides: 6);
        kit.Bipod(0.5f);
    });

    public static WeaponModel AssaultRifle { get; } = Gun(muzzle: 0.62f, foreGrip: new(0, 0.035f, 0.29f), kit =>
    {
        kit.Grip(Charcoal);
        kit.OpenStock(-0.05f, -0.26f, Khaki);
        kit.Receiver(-0.06f, 0.22f, Khaki);
        kit.Barrel(0.22f, 0.44f, 0.036f, Khaki.Shade(0.85f));
        kit.Magazine(0.11f, width: 0.062f, drop: 0.16f, curve: 0.025f, Charcoal);
        kit.Rail(-0.03f, 0.2f);
        kit.Barrel(0.44f, 0.57f, 0.012f, Charcoal);
        kit.Barrel(0.57f, 0.62f, 0.019f, Gunmetal);
        kit.Sight(0.46f);
    });

    public static WeaponModel BattleRifle { get; } = Gun(muzzle: 0.68f, foreGrip: new(0, 0.035f, 0.3f), kit =>
    {
        kit.Grip(Wood);
        kit.Stock(-0.05f, -0.27f, Wood);
        kit.Receiver(-0.06f, 0.24f, Gunmetal);
        // Receiver doubles as the wooden fore-end, which keeps its top level with the metal one's.
        kit.Receiver(0.24f, 0.42f, Wood, width: 0.058f, bottom: 0.05f);
        kit.Magazine(0.115f, width: 0.07f, drop: 0.2f, curve: 0.085f, Brick);
        kit.Barrel(0.42f, 0.54f, 0.011f, Gunmetal, height: 0.112f);
        kit.Barrel(0.42f, 0.68f, 0.013f, Charcoal);
        kit.Sight(0.63f);
    });

    public static WeaponModel MarksmanRifle { get; } = Gun(muzzle: 0.84f, foreGrip: new(0, 0.035f, 0.3f), kit =>
    {
        kit.Grip(Charcoal);
        kit.OpenStock(-0.05f, -0.27f, DarkWood);
        kit.Receiver(-0.06f, 0.22f, Steel);
        kit.Receiver(0.22f, 0.52f, DarkWood, width: 0.048f, bottom: 0.055f);
        // Four dark strips between z 0.262 and 0.478 stay within the length of the fore-end and
        // stand 0.002 out of each side.
        for (int vent = 0; vent < 4; vent++)
            kit.Box(new(0, 0.098f, 0.28f + vent * 0.06f), new(0.052f, 0.014f, 0.036f), Charcoal);
        kit.Magazine(0.11f, width: 0.075f, drop: 0.09f, curve: 0.012f, Gunmetal);
        kit.Rail(-0.03f, 0.2f);
        kit.Barrel(0.52f, 0.76f, 0.012f, Gunmetal);
        kit.Barrel(0.76f, 0.84f, 0.018f, Charcoal);
    });

    public static WeaponModel SniperRifle { get; } = Gun(muzzle: 0.98f, foreGrip: new(0, 0.03f, 0.3f), kit =>
    {
        kit.Grip(Olive);
        kit.Stock(-0.05f, -0.28f, Olive);
        kit.Box(new(0, 0.122f, -0.18f), new(0.048f, 0.026f, 0.12f), Charcoal);
        kit.Receiver(-0.06f, 0.48f, Olive, width: 0.056f);
        kit.Magazine(0.11f, width: 0.08f, drop: 0.055f, curve: 0, Charcoal);
        kit.Beam(new(0, 0.11f, 0), new(0.075f, 0.08f, -0.01f), 0.014f, 0.014f, Steel);
        kit.Barrel(0.48f, 0.9f, 0.016f, Charcoal);
        kit.BevelledBox(new(0, Bore, 0.94f), new(0.056f, 0.04f, 0.08f), 0.008f, Gunmetal);
        kit.Bipod(0.47f);
        // Scope builds from its foot up, so the origin moves to the deck first; the tube's axis
        // ends up at 0.125 + 0.05 = 0.175.
        using (kit.At(new(0, Deck, 0.1f)))
            kit.Scope(length: 0.34f, lens: 0.036f, Charcoal);
    });

    public static WeaponModel RocketLauncher { get; } = new(kit =>
    {
        kit.Grip(DarkWood);
        kit.Box(new(0, 0.02f, 0.2f), new(0.034f, 0.15f, 0.042f), DarkWood);
        // Joins the grip, whose top is at 0.05, to the tube, whose underside is at 0.088.
        kit.Box(new(0, 0.07f, 0.04f), new(0.034f, 0.05f, 0.13f), Gunmetal);
        kit.Barrel(-0.5f, 0.42f, 0.042f, Gunmetal, TubeHeight);
        kit.Barrel(-0.34f, -0.04f, 0.056f, Wood, TubeHeight);
        kit.Cone(new(0, TubeHeight, -0.48f), new(0, TubeHeight, -0.62f), 0.042f, 0.085f, Charcoal);
        kit.Box(new(-0.045f, TubeHeight + 0.06f, 0.12f), new(0.03f, 0.06f, 0.08f), Charcoal);
        Warhead(kit, new(0, TubeHeight, 0.42f));
    })
    { Muzzle = new(0, TubeHeight, 0.72f), ForeGrip = new(0, 0, 0.2f) };

    public static WeaponModel Axe { get; } = new(kit =>
    {
        kit.Cylinder(Vector3.Down * 0.14f, Vector3.Up * 0.66f, 0.02f, Wood, sides: 6);
        kit.Cylinder(Vector3.Down * 0.15f, Vector3.Up * 0.1f, 0.024f, Charcoal, sides: 6);
        // Both plates use the edge from (0.14, 0.48) to (0.14, 0.66), so a change to it in one
        // must be made in the other, or they come apart.
        kit.Plate([new(-0.15f, 0.57f), new(-0.03f, 0.54f), new(0.05f, 0.54f), new(0.14f, 0.48f), new(0.14f, 0.66f),
            new(-0.03f, 0.63f)], 0.046f, Red);
        kit.Plate([new(0.14f, 0.48f), new(0.18f, 0.46f), new(0.2f, 0.57f), new(0.18f, 0.68f), new(0.14f, 0.66f)], 0.022f, White);
    })
    { Muzzle = new(0, 0.57f, 0.2f), ForeGrip = Vector3.Down * 0.09f };

    public static WeaponModel Bat { get; } = new(kit =>
    {
        kit.Lathe([new(0.032f, -0.15f), new(0.032f, -0.13f), new(0.02f, -0.12f), new(0.021f, 0.12f)], Navy);
        kit.Lathe([new(0.02f, 0.12f), new(0.026f, 0.28f), new(0.046f, 0.5f), new(0.048f, 0.7f), new(0.03f, 0.735f)], Straw);
        // The band must be wider than the wood under it, about 0.047 there, or it would vanish
        // inside.
        kit.Lathe([new(0.049f, 0.55f), new(0.05f, 0.6f)], Red);
    })
    { Muzzle = Vector3.Up * 0.65f, ForeGrip = Vector3.Down * 0.09f };

    /// <summary>
    /// The muzzle is given only as a distance along z. Without a pump, the model's Pump is null and
    /// WithoutPump is the whole mesh.
    /// </summary>
    static WeaponModel Gun(float muzzle, Vector3 foreGrip, Action<ModelKit> shapes, Action<ModelKit>? pump = null) =>
        new(shapes, pump) { Muzzle = new(0, Bore, muzzle), ForeGrip = foreGrip, ScopeMount = new(0, Deck, 0.08f) };

    static void Warhead(ModelKit kit, Vector3 foot)
    {
        // The profiles are drawn along y, and the pitch lays them along z from the foot. The red
        // tip starts on the ring where the olive body ends, 0.26 along, so the two join without a
        // step.
        using (kit.At(foot, pitch: 90))
        {
            kit.Lathe([new(0.03f, 0), new(0.075f, 0.1f), new(0.075f, 0.15f), new(0.025f, 0.26f)], Olive);
            kit.Lathe([new(0.025f, 0.26f), new(0.008f, 0.31f)], Red);
        }
    }
}
