using LastIsle.Game.Match;

namespace LastIsle.Game.Player;

// A hit is applied on the attacker's client, to its copy of the victim, which then tells all other copies the new values.
public sealed partial class CharacterControl
{
    public const string PoisonName = "Posion";

    const float PoisonTickSeconds = 1;
    const float DrowningDepth = 1, DrowningDamage = 1000;

    public required AudioClip InjuredSound;
    public required Transform bloodPos;
    public Template? bloodFX;

    public float health = 100, healthMax = 100;

    /// <summary>The heart takes damage first, then the armour, then health.</summary>
    public float heart, armour, heartMaxHP, armourMaxHP;
    public byte heartLevelNum, armourLevelNum;

    /// <summary>Seconds to the next tick of poison; above 1 while the soldier is safe.</summary>
    public float posionTimer = 100;
    public float posionDamage = 1;

    static float DrowningHeight => (Match?.seaLevel?.Position.Y ?? float.NegativeInfinity) - DrowningDepth;

    public void TakeDamage(float damage, int KillerID) => TakeDamage(damage, NameOfAttacker(KillerID));

    public void TakeDamage(float damage, string KillerName)
    {
        if (Scenes.InWaitingRoom || health <= 0)
            return;
        killerName = KillerName;
        if (IsMine)
            MatchController.Instance?.HurtTargetName = KillerName;
        health -= KillerName == PoisonName ? damage : Absorb(ref armour, Absorb(ref heart, damage));
        PlayInjuredSound();
        ShareWounds();
    }

    public void SetPosionTimer(float TimerValue, float PosionDamage)
    {
        (posionTimer, posionDamage) = (TimerValue, PosionDamage);
        if (TimerValue <= PoisonTickSeconds)
            OwnHud?.SetPosionOn();
        else
            OwnHud?.SetPosionOff();
    }

    public void SetHurtUI(Vector3 Pos) => _netChar.NetSetHurtUI(Pos);

    public void PlayInjuredSound() => Play(InjuredSound);

    public void BloodEffect() => ShowBlood(bloodPos.Position).IfExists()?.Transform.Forward = Transform.Forward;

    /// <summary>What is left of a damage after the way from a point to this soldier.</summary>
    public float DistanceDamage(float value, Vector3 tempPos, int type)
    {
        float distance = Vector3.Distance(tempPos, Transform.Position), far = (World.Graphics.MainCamera ?? m_mainCam).FarClip;
        return MathF.Max(0, type switch
        {
            0 => value / (0.5f * distance),
            1 => distance >= far / 2 ? 3 : (1 - 0.25f * far / (0.75f * far - distance)) * value,
            _ => 0,
        });
    }

    /// <returns>The damage that got through the layer.</returns>
    static float Absorb(ref float layer, float damage)
    {
        float absorbed = MathF.Min(layer, damage);
        layer -= absorbed;
        return damage - absorbed;
    }

    SceneObject? ShowBlood(Vector3 point)
    {
        var blood = bloodFX == null ? null : FXPoolManager.GetInstance().FXInstantiate(bloodFX);
        blood?.Transform.Position = point;
        return blood;
    }

    void ShareWounds()
    {
        _netChar.NetUpdateHP();
        _netChar.NetUpdateArmour();
        _netChar.NetSetArmourStatus(armourLevelNum, true);
        _netChar.NetSetHeartStatus(heartLevelNum, true);
        _netChar.NetUpdateHeart();
        _netChar.NetBloodEffect();
    }

    void TickPoison()
    {
        if (posionTimer > PoisonTickSeconds || (posionTimer -= Time.Delta) > 0)
            return;
        TakeDamage(posionDamage, PoisonName);
        posionTimer = PoisonTickSeconds;
    }

    void DrownBelowSeaLevel()
    {
        if (Transform.Position.Y < DrowningHeight)
            TakeDamage(DrowningDamage, ViewId);
    }
}
