namespace LastIsle.Game.Legacy;

/// <summary>Bends the legacy soldier's spine, so that a raised gun and its tracers point as high as the camera looks.</summary>
public sealed class GunPitch : Component
{
    const float Steepest = 45, DegreesPerSecond = 360;

    public required Transform spine;

    /// <summary>In degrees, positive downwards. On other clients it comes from the owner.</summary>
    public float pitch;

    protected override void OnLateUpdate()
    {
        var soldier = Require<LegacySoldier>();
        if (soldier.IsMine)
        {
            bool raised = soldier.ModelInUse.IsActive && !soldier.isMeleeAttack && !soldier.lookAround;
            float aim = raised ? Maths.AngleDelta(0, soldier.playerCamera.Transform.EulerAngles.X) : 0;
            pitch = Maths.MoveTowards(pitch, Math.Clamp(aim, -Steepest, Steepest), DegreesPerSecond * Time.Delta);
        }
        if (pitch != 0 && !soldier.isDeath)
            spine.Rotation = Transform.Rotation * Quaternion.Euler(pitch, 0, 0);
    }
}
