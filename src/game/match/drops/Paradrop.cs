using LastIsle.Game.Scenery;

namespace LastIsle.Game.Match;

/// <summary>A supply crate on its way down. Its first child is its falling look, its second the landed one.</summary>
public abstract class SupplyCrate : Component
{
    public float dropSpeed;
    public Template[] weapons = [];
    public Transform[] weaponsPos = [];
    public Transform? moveTo;

    public bool HasLanded => Transform.Position.IsAt(LandingPoint);

    protected virtual Vector3 LandingPoint => moveTo.IfExists()?.Position ?? Transform.Position;

    protected override void OnStart() => ParadropCanvas.Instance?.Mark(Transform);

    protected override void OnUpdate()
    {
        Transform.Position = Maths.MoveTowards(Transform.Position, LandingPoint, dropSpeed * Time.Delta);
        Transform.Children[0].Object.SetActive(!HasLanded);
        Transform.Children[1].Object.SetActive(HasLanded);
    }
}

/// <summary>The airdrop's crate: once landed, a touch turns it into weapons and one piece of equipment.</summary>
public sealed class Paradrop : SupplyCrate, ITriggerListener
{
    public const float DropHeight = 200;

    public Template[] props = [];

    Vector3 belowStart;

    /// <summary>Only the copy that was dropped here is told its point; the others come down the same way by themselves.</summary>
    protected override Vector3 LandingPoint => moveTo.IfExists()?.Position ?? belowStart;

    public void OnTriggerEnter(Collider other)
    {
        bool byPlayer = other.Object.Tag == Tags.Player || other.Get<IMount>()?.Rider != null;
        if (byPlayer && Object.Exists() && HasLanded && (!Rooms.InRoom || Rooms.IsMasterClient))
            Open();
    }

    protected override void OnCreate() => belowStart = Transform.Position + Vector3.Down * DropHeight;

    protected override void OnStart()
    {
        base.OnStart();
        MatchControllerBase.Current?.NoteAirdrop(LandingPoint);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Coming on only now, the trigger also reports someone who was already waiting underneath.
        Require<Collider>().Enabled = HasLanded;
    }

    void Open()
    {
        foreach (var slot in weaponsPos)
        {
            var item = Random.Pick(slot == weaponsPos[^1] ? props : weapons);
            Rooms.CreateRoomObject(item.Path, slot.Position, Quaternion.Identity).Add<PlantReset>();
        }
        Rooms.Destroy(Object);
    }
}

/// <summary>A crate of weapons only, which the legacy soldier's trigger opens even in the air.</summary>
public sealed class ParadropOffline : SupplyCrate, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.PlayerTrigger || !Object.Exists())
            return;
        foreach (var slot in weaponsPos)
            Random.Pick(weapons).Create(slot.Position);
        Object.Destroy();
    }
}
