using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>A motorbike. A hard crash throws its rider off, and he does not survive its wreck.</summary>
public sealed class BikeControl : TransportationBase
{
    public const string SittingPoint = "sittingPoint";

    /// <summary>The bike's own children and its rider.</summary>
    public const int ChildrenWhenRidden = 9;

    /// <summary>The speed straight into an obstacle, in metres a second, from which the rider cannot hold on.</summary>
    const float CrashSpeed = 14;
    const float WreckDamage = 9999999;

    public required AudioClip bikeEngineStart, bikeEngineLoop;
    public required Transform LeftHandPos, RighthandPos;
    public required Animator curAni;

    protected override string NamePrefix => "bike";
    protected override List<SceneObject>? Registry => TransportationManager._Instance?.bikeList;
    protected override bool IsOccupied => Transform.Children.Count == ChildrenWhenRidden;
    protected override float GroundPull => 6;

    public void GetOnBike(CharacterControl CurPlayer)
    {
        GetOnTransportation(CurPlayer);
        Require<CapsuleCollider>().Enabled = !IsDrivenHere;
        curAni.SetBool(AnimatorParameters.Move, true);
    }

    public void GetOffBike()
    {
        GetOffTransportation();
        Require<CapsuleCollider>().Enabled = true;
        m_Audio.Stop();
        curAni.SetBool(AnimatorParameters.Move, false);
    }

    public void PlaySound() => StartRoutine(PlayEngineSound());

    public Routine PlayEngineSound() => RunEngine(bikeEngineStart, bikeEngineLoop, pitch: 1);

    internal override void Abandon() => GetOffBike();

    protected override void OnUpdate()
    {
        // Not before the rider sits: he boards looking at the bike's side, and it would swing round under him.
        if (!IsDrivenHere || !IsOccupied)
            return;
        TransportationUpdate(Input.Axis(Axes.Vertical));
        curAni.SetFloat(AnimatorParameters.Speed, tempSpeed);
        CarGravity(Transform);
    }

    protected override void OnPhysicsStep()
    {
        if (drived)
            TransportationFixedUpdate();
    }

    protected override void Wreck()
    {
        m_Player?.TakeDamage(WreckDamage, m_Player.ViewId);
        base.Wreck();
    }

    protected override void HitWall(in Collision collision)
    {
        if (Vector3.Dot(collision.RelativeVelocity, collision.Normal) >= CrashSpeed)
            m_Player?.TurnToRagdoll(collision.RelativeVelocity.Length());
        else
            base.HitWall(collision);
    }
}
