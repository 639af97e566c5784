/*
 * Builds the older enemies, each around one component: a guard and the limp body it leaves, an
 * armed actor, a lookout with a wide sight trigger, and a hero shaped like a pawn with bars above
 * it. Most borrow the first enemy look, while the hero is made from meshes of its own. The helpers
 * attach the figure and the bars, and the components receive the parts they steer as fields.
 */
using LastIsle.Content.Animations;
using LastIsle.Game.Ai;

namespace LastIsle.Content.Templates;

/// <summary>
/// A template for each of the older stand-alone enemy components. No match counts them, so no scene places them.
/// </summary>
public static class OlderEnemyTemplates
{
    const string Folder = ResourcePaths.Enemies + "Older/";
    const float SightRadius = 30;
    const float BarWidth = 1.2f;

    /// <summary>
    /// Built at the first use of Value and then shared by all heroes. The profile runs upwards as
    /// pairs of radius and height, and the final radius of 0 closes the top.
    /// </summary>
    static readonly Lazy<Mesh> Pawn = new(() => ModelKit.Build(kit =>
    {
        kit.Lathe([new(0.45f, 0), new(0.45f, 0.12f), new(0.3f, 0.25f), new(0.16f, 1.15f), new(0.3f, 1.25f), new(0, 1.3f)],
            Palette.Blue, 12);
        kit.Ball(Vector3.Up * 1.52f, new(0.28f), Palette.Plaster, sides: 12, bands: 6);
    }));

    /// <summary>
    /// The radius grows from 0 at the bottom to 0.2 at the top, so the cone stands on its tip.
    /// </summary>
    static readonly Lazy<Mesh> Marker = new(() =>
        ModelKit.Build(kit => kit.Cone(default, Vector3.Up * 0.5f, 0, 0.2f, Palette.Yellow)));

    public static Template Guard { get; } = new(Folder + "Guard", BuildGuard);

    /// <summary>What a <see cref="Guard"/> leaves. It follows the opponents' corpses in the match controller's list.</summary>
    public static Template LimpBody { get; } = new(Folder + "LimpBody", BuildLimpBody);

    public static Template Actor { get; } = new(Folder + "Actor", root =>
    {
        var rig = AddFigure(root, LegacyAnimations.Actor);
        rig.RightHand.Object.AddChild("Gun").Add(new MeshRenderer { Mesh = WeaponModels.AssaultRifle.Mesh });
        root.Add(new EnemyBehaviorState { m_Animator = rig.Animator });
    });

    public static Template Lookout { get; } = new(Folder + "Lookout", root =>
    {
        OpponentTemplates.BuildEnemy(root, look: 0);
        // The trigger gets a child of its own, which keeps it apart from what BuildEnemy puts on
        // the root.
        var sight = root.AddChild("Sight");
        sight.Add(new SphereCollider { Radius = SightRadius, IsTrigger = true });
        sight.Add<EnemySences>();
    });

    public static Template ClickHero { get; } = new(Folder + "Hero", BuildHero);

    public static IEnumerable<Template> All => [Guard, LimpBody, Actor, Lookout, ClickHero];

    static Rig AddFigure(SceneObject root, AnimatorController controller)
    {
        root.Add<BlobShadow>();
        return Figures.Build(root, Looks.Enemies[0], controller);
    }

    static void BuildGuard(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        AddFigure(root, LegacyAnimations.Guard);
        root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        root.Add(new EnemyController
        {
            maxHp = 100,
            enemyID = OpponentTemplates.Corpses.Length,
            attackRange = 2,
            defendRadius = 10,
            wanderRadius = 12,
            alertRadius = 18,
            chaseRadius = 25,
            walkSpeed = Gait.Walk.Speed,
            runSpeed = Gait.Run.Speed,
            turnSpeed = 0.25f,
            actRestTme = 4,
        });
    }

    static void BuildLimpBody(SceneObject root)
    {
        var rig = Figures.Build(root, Looks.Enemies[0], HumanAnimations.Corpse);
        // A running animator would keep posing the bones that physics is meant to move.
        rig.Animator.Enabled = false;
        // Limbs are made solid and free at once, so the body falls as soon as it exists. This also
        // has to come before the lookups below, which need the bodies that the ragdoll adds.
        foreach (var limb in Ragdoll.AddTo(rig))
            (limb.Enabled, limb.Require<Body>().IsKinematic) = (true, false);
        root.Add(new RagdollReplace
        {
            head = rig.Bones[HumanSkeleton.Head].Object.Require<Body>(),
            hips = rig.Bones[HumanSkeleton.Body].Object.Require<Body>(),
        });
    }

    static void BuildHero(SceneObject root)
    {
        root.Add(new MeshRenderer { Mesh = Pawn.Value });
        root.Add<BlobShadow>();
        var bars = root.AddChild("Bars", Vector3.Up * 2.2f);
        var marker = root.AddChild("ClickPoint");
        marker.Add(new MeshRenderer { Mesh = Marker.Value });
        marker.SetActive(false);
        root.Add(new Hero
        {
            canvas = bars.Transform,
            helth = AddBar(bars, "Health", height: 0.16f, Palette.Red),
            power = AddBar(bars, "Power", height: 0, Palette.Teal),
            agent = root.Add(new NavAgent { Speed = 5 }),
            clickPoint = marker,
        });
    }

    /// <summary>A bar in the world, which is as long as its slider's value.</summary>
    static Slider AddBar(SceneObject bars, string name, float height, Color color)
    {
        // The bar's origin is its left end, and the strip runs from there to the right, so scaling
        // shortens it from the right. At a value of 0.5 it covers -0.6 to 0 instead of -0.6 to
        // 0.6.
        var bar = bars.AddChild(name, new(-BarWidth / 2, height, 0));
        var strip = ModelKit.Build(kit => kit.Box(Vector3.Right * BarWidth / 2, new(BarWidth, 0.11f, 0.02f), color));
        bar.Add(new MeshRenderer { Mesh = strip });
        var slider = bar.Add(new Slider { Value = 1, Enabled = false });
        // Runs on a change, so the starting value of 1 has to match the unscaled strip.
        slider.Changed += value => bar.Transform.LocalScale = new Vector3(value, 1, 1);
        return slider;
    }
}
