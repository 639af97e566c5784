/*
 * Counts the soldier's medical kits and spends one at a button press to restore full health, then
 * blocks the next until a cool-down has run out.
 */
namespace LastIsle.Game.Player;

public sealed partial class CharacterControl
{
    /// <summary>
    /// The share lost per second, so a cool-down from 1 lasts about ten seconds.
    /// </summary>
    const float MedicalCoolingRate = 0.1f;

    public sbyte medicalCount;

    /// <summary>The share of the cool-down that is left, 1 down to 0.</summary>
    public float medicalColdTimer;

    public void MedicalUpdate(int Value)
    {
        // Clamped before the cast, so one more kit on top of 127 stays 127 instead of wrapping to
        // -128.
        medicalCount = (sbyte)Math.Clamp(medicalCount + Value, 0, sbyte.MaxValue);
        OwnHud?.ShowKits(medicalCount);
    }

    public void TakeMedical()
    {
        health = healthMax;
        _netChar.NetUpdateHP();
        MedicalUpdate(-1);
    }

    bool TakeKit()
    {
        MedicalUpdate(1);
        return true;
    }

    void UseMedicalKit()
    {
        if (medicalColdTimer > 0)
        {
            medicalColdTimer = MathF.Max(medicalColdTimer - MedicalCoolingRate * Time.SmoothDelta, 0);
            OwnHud?.SetMedicalCold(medicalColdTimer);
        }
        else if (medicalCount >= 1 && Input.Pressed(Buttons.Medical))
        {
            TakeMedical();
            medicalColdTimer = 1;
            OwnHud?.SetMedicalCold(1);
        }
    }
}
