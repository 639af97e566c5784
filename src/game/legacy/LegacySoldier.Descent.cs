using LastIsle.Game.Frontend;
using LastIsle.Game.Match;

namespace LastIsle.Game.Legacy;

// Under the parachute, from the plane to the ground.
public abstract partial class LegacySoldier
{
    const float DescentDistance = 15;
    const float SteeringFactor = 4;
    const float LandingHeight = 1;
    const float GroundFogScale = 0.3f, GroundFogOffset = 140;

    /// <summary>Half the rate at which he sinks.</summary>
    public float fallSpeed;
    public Template parachute = null!;
    public IReadOnlyList<Material> parachuteMaterials = [];
    public SceneObject? parachuteTemp;
    public bool hasParachute;

    /// <summary>He rests on an edge, with nothing under the middle of his feet.</summary>
    bool isCaught;

    /// <summary>For this client's own soldier.</summary>
    public static bool IsDescending => Match is { isFly: true };

    [RemoteCall]
    public void SetParachuteMaterial(int MaterialIndex)
    {
        if (hasParachute || !Rooms.AcceptsIndex(MaterialIndex, parachuteMaterials.Count))
            return;
        parachuteTemp = parachute.CreateUnder(Figure);
        parachuteTemp.Require<MeshRenderer>().Material = parachuteMaterials[MaterialIndex];
        hasParachute = true;
    }

    [RemoteCall]
    public void DestroyParachute() => parachuteTemp.IfExists()?.Destroy();

    protected virtual void OpenParachute(int design) => SetParachuteMaterial(design);

    protected virtual void ShedParachute() => DestroyParachute();

    void Descend()
    {
        if (isCaught || Physics.Raycast(Transform.Position, Vector3.Down, out _, LandingHeight, ignoring: Transform))
        {
            Land(Match!);
            return;
        }
        if (!hasParachute)
            OpenParachute(Math.Clamp(LocalStoreManager.Instance?.GetUseParachute() ?? 0, 0, parachuteMaterials.Count - 1));
        Rig.distance = DescentDistance;
        var steering = new Vector3(horizontal, 0, vertical) * moveSpeed * SteeringFactor;
        // Through the mover, or he would drift through a wall into a building that has no door.
        player.Move((Transform.ToWorldDirection(steering) + Vector3.Down * 2 * fallSpeed) * Time.Delta);
        isCaught = player.IsGrounded || player.Velocity.Y >= 0;
    }

    void Land(MatchControllerBase match)
    {
        ShedParachute();
        Rig.distance = GroundDistance;
        Rig.SetClippingPlanesFar();
        if (WuXiaoControl.Instance is { } fog)
            (fog.Transform.LocalScale, fog.highOffset) = (new Vector3(GroundFogScale), GroundFogOffset);
        (match.gameTimer, match.isFly) = (0, false);
        match.NoteLanding();
    }
}
