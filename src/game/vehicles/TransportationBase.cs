using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>A car or a bike: it heads where its rider's camera looks, while the stick sets the throttle.</summary>
public abstract partial class TransportationBase : Mount
{
    public const string SitPoint = "sitPoint";

    const float SecondsToPark = 6;
    const float LongestDrop = 200;

    /// <summary>The length of the ray that tells whether it stands on something.</summary>
    public float disToFloor = 1;
    public bool drived;
    public CharacterControl? m_Player;
    public NetTransportationView m_netTr = null!;
    public Body m_Rigidbody = null!;
    public AudioSource m_Audio = null!;

    public override Transform BoardingPoint => field ??= Transform.Find(SitPoint)!;

    /// <summary>The HUD if this client's soldier is the rider, otherwise null.</summary>
    internal HudController? RidersHud => m_Player?._netChar.OwnHud;

    protected bool IsDrivenHere => m_Player is { _netChar.IsMine: true };

    protected static float SharedVolume => AudioClipManager.Instance?.volum ?? 1;

    /// <summary>The origin is level with the tyres' treads, so rays for the ground start a little above it.</summary>
    Ray FloorRay => new(Transform.Position + Vector3.Up * 0.2f, -Transform.Up);

    public void TransportationStart()
    {
        m_Rigidbody = Require<Body>();
        m_Audio = Require<AudioSource>();
        m_netTr = Require<NetTransportationView>();
        HP = HPMax;
    }

    public void GetOnTransportation(CharacterControl CurPlayer)
    {
        (drived, m_Player) = (true, CurPlayer);
        m_Rigidbody.IsKinematic = false;
        (y, a) = (Transform.EulerAngles.Y, 0);
        UpdateHP();
        CurPlayer.ShowRidingControls(true, gallop: false);
    }

    public void GetOffTransportation()
    {
        drived = false;
        m_Rigidbody.IsKinematic = true;
        vertical = tempSpeed = realSpeed = b = 0;
        if (m_netTr.IsMine && !IsGround())
            DropToTheGround();
        m_Player?.ShowRidingControls(false, gallop: true);
        m_Player = null;
    }

    public bool IsGround() => Physics.Raycast(FloorRay, out _, disToFloor, ignoring: Transform);

    /// <summary>Takes a vehicle that has settled on its wheels out of the simulation.</summary>
    public void SetIsIK() => m_Rigidbody.IsKinematic = !drived;

    protected override void OnCreate() => TransportationStart();

    protected override void OnStart()
    {
        base.OnStart();
        CallLater(nameof(SetIsIK), SecondsToPark);
    }

    /// <summary>Turns the engine over and then lets it run, unless the rider has left by then.</summary>
    protected Routine RunEngine(AudioClip start, AudioClip loop, float pitch)
    {
        m_Audio.PlayOnce(start, SharedVolume);
        yield return Wait.Seconds(start.Length);
        if (!drived)
            yield break;
        (m_Audio.Clip, m_Audio.Loop, m_Audio.Pitch) = (loop, true, pitch);
        m_Audio.Play();
    }

    /// <summary>One that loses its rider in the middle of a leap would otherwise hang in the air.</summary>
    void DropToTheGround()
    {
        if (Physics.Raycast(Transform.Position + Vector3.Up, Vector3.Down, out var hit, LongestDrop, ignoring: Transform))
            Transform.SetPose(hit.Point, LyingOn(hit.Normal));
    }

    Quaternion LyingOn(Vector3 normal) => Quaternion.Facing(Transform.Forward.OnPlane(normal), normal);
}
