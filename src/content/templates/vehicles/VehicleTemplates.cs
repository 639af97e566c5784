/*
 * Holds the templates of the cars, bikes and horses, the jerrycan and the explosion, and the
 * helpers that the vehicle builders share. Range pairs a builder with a list of models and makes
 * one template for each. When a template builds its vehicle, the builder calls back here for
 * AddBasics, and the car and bike also for AddPiece and AddSuspension.
 */
using LastIsle.Game.Loot;
using LastIsle.Game.Net;

namespace LastIsle.Content.Templates;

/// <summary>Everything that can be ridden, in all its colours, with the jerrycan and the explosion.</summary>
public static class VehicleTemplates
{
    /// <summary>Beyond these a vehicle, and its smaller pieces, are a few pixels.</summary>
    internal const float DrawDistance = 320, DetailDistance = 160;

    const float ExplosionRadius = 5;

    /// <summary>
    /// Asks for its own removal after the time that Effects gives, so whoever spawns it has nothing
    /// to clean up.
    /// </summary>
    public static Template Explosion { get; } = new(ResourcePaths.Cars + "Explosion", root =>
    {
        Effects.Explosion(root.AddChild("Flames", Vector3.Up), ExplosionRadius);
        root.Add(ShotTemplates.BlastSound());
        root.Destroy(Effects.ExplosionSeconds);
    });

    public static Template Jerrycan { get; } = new(ResourcePaths.Cars + "jerrycan", root =>
    {
        var model = VehicleModels.Jerrycan;
        root.Layer = Layers.Loot;
        root.Add(new MeshRenderer { Mesh = model, DrawDistance = 60 });
        // Taken from the mesh bounds, so the box still fits if the model changes.
        root.Add(new BoxCollider { Centre = model.Bounds.Centre, Size = model.Bounds.Size });
        root.Add(new Body { Mass = 5, IsKinematic = true });
        root.Add<Jerrycan>();
    });

    /// <summary>
    /// The order decides the names: red is CarA and blue is CarD. A new colour at the end leaves
    /// the others as they are.
    /// </summary>
    public static IReadOnlyList<Template> Cars { get; } = Range("Car", CarTemplate.Build,
        new CarModel(Palette.Red), new CarModel(Palette.Teal), new CarModel(Palette.Yellow), new CarModel(Palette.Blue));

    public static IReadOnlyList<Template> Bikes { get; } = Range("Bike", BikeTemplate.Build,
        new BikeModel(Palette.Orange), new BikeModel(Palette.Red), new BikeModel(Palette.Blue));

    public static IReadOnlyList<Template> Horses { get; } = Range("Horse", HorseTemplate.Build,
        new HorseModel(coat: Color.Hex(0x9C5A2E), mane: Palette.Charcoal, socks: Palette.White, blanket: Palette.Teal),
        new HorseModel(coat: Color.Hex(0xDDD6CA), mane: Palette.Rock, socks: Palette.Rock, blanket: Palette.Red),
        new HorseModel(coat: Color.Hex(0xD3A25C), mane: Palette.Plaster, socks: Palette.DarkWood, blanket: Palette.Navy));

    /// <summary>
    /// Makes a new list at each call, but of the same template objects.
    /// </summary>
    public static IEnumerable<Template> All => [Explosion, Jerrycan, .. Cars, .. Bikes, .. Horses];

    /// <summary>What every mount has: a voice, a shadow, and a pose that follows whoever rode it last.</summary>
    internal static void AddBasics<TView>(SceneObject root, string tag, Vector2 shadow) where TView : NetMountView, new()
    {
        (root.Tag, root.Layer) = (tag, Layers.Vehicle);
        root.Add(new AudioSource { VolumeKey = StoredKeys.Volume, NearDistance = 10, FarDistance = 140 });
        root.Add(new BlobShadow { Size = shadow });
        root.Add(new NetView { AllowsTakeover = true });
        root.Add<NetPose>();
        // Horses pass NetHorseView here, cars and bikes NetTransportationView.
        root.Add<TView>();
    }

    /// <summary>
    /// Without a position the piece sits at its parent's origin, and without a distance it is drawn
    /// up to DetailDistance. Main bodies pass the longer DrawDistance, so they outlast their
    /// details.
    /// </summary>
    internal static SceneObject AddPiece(
        this SceneObject parent, string name, Mesh mesh, Vector3 position = default, float seenTo = DetailDistance)
    {
        var piece = parent.AddChild(name, position);
        piece.Add(new MeshRenderer { Mesh = mesh, DrawDistance = seenTo });
        return piece;
    }

    /// <summary>A sprung wheel whose hub rests at the given point.</summary>
    internal static WheelCollider AddSuspension(this SceneObject root, Vector3 hub, float radius, float travel) =>
        root.AddChild("Suspension", hub).Add(new WheelCollider
        {
            Centre = Vector3.Up * travel / 2,
            Radius = radius,
            SuspensionDistance = travel,
            Damping = 0.8f,
            Grip = 3,
        });

    /// <summary>
    /// The letter is 'A' plus the index, so 0 gives A and 2 gives C. That yields letters for up to
    /// 26 models.
    /// </summary>
    static Template[] Range<TModel>(string name, Action<SceneObject, TModel> build, params TModel[] models) =>
    [
        .. models.Select((model, index) =>
            new Template($"{ResourcePaths.Cars}{name}{(char)('A' + index)}", root => build(root, model))),
    ];
}
