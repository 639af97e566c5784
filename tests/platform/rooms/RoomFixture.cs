/*
 * Supplies the room tests with templates, two scenes and shortcuts for making and finding objects.
 * Gather fills one catalog that every NewRoom uses, and Share gives an object the networked
 * components and a Probe. Make returns the probe of a new object on one client, and Copy finds its
 * counterpart on another by view id. The probe then records the calls it hears and what it knew at
 * creation.
 */
using LastIsle.Game.Net;

namespace LastIsle.Tests.Rooms;

/// <summary>A few small templates and two scenes for the room tests.</summary>
static class RoomFixture
{
    public const string Person = "Person", Cart = "Cart", Keeper = "Keeper", Parent = "Parent", Unshared = "Unshared";
    public const string Landmark = "Landmark";
    public const string First = "First", Second = "Second";

    /// <summary>
    /// Landmark alone does without this limit and keeps the default of MostPerPlayer.
    /// </summary>
    const int Most = 1000;

    public static Catalog Catalog { get; } = Gather();

    public static TestRoom NewRoom(int clients) => new(clients, Catalog, First);

    /// <summary>
    /// Places the object at the origin of the given client's world. ownedByRoom decides whether it
    /// is created for the room or for that client's player. The template needs a Probe on it, which
    /// Unshared does not have.
    /// </summary>
    public static Probe Make(this World world, string path, bool ownedByRoom = false) => (ownedByRoom
        ? world.Rooms.CreateRoomObject(path, Vector3.Zero, Quaternion.Identity)
        : world.Rooms.Create(path, Vector3.Zero, Quaternion.Identity)).Require<Probe>();

    /// <summary>
    /// Gives null when the client has no view with that id, which is how tests show that an object
    /// never arrived or was destroyed.
    /// </summary>
    public static Probe? Copy(this TestRoom room, Probe probe, int client) =>
        room[client].Rooms.FindView(probe.View.ViewId)?.Require<Probe>();

    /// <summary>The probe that the active scene placed.</summary>
    public static Probe Placed(this World world) => world.Scenes.Find("Placed")!.Require<Probe>();

    static Catalog Gather()
    {
        var catalog = new Catalog();
        catalog.Add(
            new Template(Person, root => Share(root)) { MostPerPlayer = Most },
            new Template(Cart, root => Share(root, allowsTakeover: true).Add(new Body { IsKinematic = true }))
            {
                MostPerPlayer = Most,
            },
            new Template(Landmark, root => Share(root)),
            new Template(Keeper, root => Share(root).SurvivesSceneLoads = true) { MostPerPlayer = Most },
            new Template(Parent, root => Share(Share(root).AddChild("Child"))) { MostPerPlayer = Most },
            new Template(Unshared, root => root.Add<Camera>()) { MostPerPlayer = Most });
        // Both scenes use the same object name, so Placed finds the one in whichever scene is
        // active.
        foreach (string scene in new[] { First, Second })
            catalog.Add(new SceneRecipe(scene, () => Share(new SceneObject("Placed"))));
        return catalog;
    }

    /// <summary>
    /// Returns the root so that Gather can go on to set properties or add children. The probe is
    /// added before the view that its OnCreate reads; this works in a template because callbacks
    /// wait until the whole template is built.
    /// </summary>
    static SceneObject Share(SceneObject root, bool allowsTakeover = false)
    {
        var controller = new AnimatorController(new Skeleton());
        controller.Bool("Crouch");
        var probe = root.Add<Probe>();
        root.Add(new NetView { AllowsTakeover = allowsTakeover });
        root.Add(new Animator(controller));
        root.Add<NetPose>();
        root.Add<NetAnimator>();
        // Reads Aim from this object's own probe and writes received values back to it.
        root.Add(new NetValue { Read = () => probe.Aim, Apply = aim => probe.Aim = aim, IsAngle = true });
        return root;
    }
}

/// <summary>Notes down every remote call that reaches it.</summary>
sealed class Probe : Component
{
    public readonly List<string> Heard = [];
    public float Aim;
    public int IdAtCreation, ControlChanges;
    public bool MineAtCreation;
    bool started;

    public NetView View => Require<NetView>();

    public void Say(string word, NetTargets targets = NetTargets.All)
    {
        // The call below is static and is given no world, while a test holds several, so the
        // probe's own world is made current first.
        World.MakeCurrent();
        RPCSender.CallRPC(View, Hear, targets, word);
    }

    /// <summary>
    /// Notes "too early" if a call reaches a copy before its OnStart. The owner is exempt, because
    /// its own calls may run in place before the first frame.
    /// </summary>
    [RemoteCall]
    public void Hear(string word) => Heard.Add(started || View.IsMine ? word : "too early");

    [RemoteCall]
    public void Hear(Team team, float number) => Heard.Add($"{team} {number}");

    [RemoteCall]
    public void Hear(bool flag, byte small, int whole, Vector3 point, Quaternion turn, int[] many) =>
        Heard.Add($"{flag} {small} {whole} {point} {turn.W} {string.Join('+', many)}");

    [RemoteCall(MasterOnly = true)]
    public void Command() => Heard.Add(nameof(Command));

    /// <summary>
    /// Every copy that is reached notes "asked", but only the owner's sends the answer, so each
    /// client hears it once.
    /// </summary>
    [RemoteCall]
    public void Ask()
    {
        Heard.Add("asked");
        if (View.IsMine)
            Say("answered");
    }

    public void Unmarked() => Heard.Add(nameof(Unmarked));

    protected override void OnCreate()
    {
        (IdAtCreation, MineAtCreation) = (View.ViewId, View.IsMine);
        // Subscribed after the starting values are taken, so the count covers changes after this
        // point.
        View.ControlChanged += () => ControlChanges++;
    }

    protected override void OnStart() => started = true;
}
