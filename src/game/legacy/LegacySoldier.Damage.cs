namespace LastIsle.Game.Legacy;

// Health, the two layers over it, and what wears them down.
public abstract partial class LegacySoldier
{
    /// <summary>What a bomb or a burning tank does to him, and what the sea does.</summary>
    public const float BlastDamage = 100, DrowningDamage = 1000;

    const float DrowningDepth = 1.6f;

    public float maxHp;
    public Transform hurtPos = null!;
    public bool hasArmour, hasHeart;
    public float armourMaxHP, heartMaxHP;
    public int armourLevel, heartLevel;
    public float poisonTime = 1, posionDamage = 1;

    float hp, arHp, heartHP;
    bool inPoison;
    float nextPoison;

    public float Hp
    {
        get => hp;
        set
        {
            hp = value;
            OwnHud?.playerHpSlider.FillAmount = Maths.Clamp01(value / maxHp);
        }
    }

    public float ArHp
    {
        get => arHp;
        set
        {
            arHp = value;
            OwnHud?.SetArHpText($"{value}", armourMaxHP);
        }
    }

    public float HeartHP
    {
        get => heartHP;
        set
        {
            heartHP = value;
            OwnHud?.SetHeartHPText($"{value}", heartMaxHP);
        }
    }

    public bool InPoison
    {
        get => inPoison;
        set
        {
            inPoison = value;
            if (value)
                OwnHud?.SetPosionOn();
            else
                OwnHud?.SetPosionOff();
        }
    }

    /// <summary>Takes damage that nobody is named for. Only his own client's copy heeds it.</summary>
    public abstract void TakeDamage(float damage);

    /// <summary>What reaches health of a hit that broke a heart of so many points.</summary>
    protected abstract float HeartOverflow(float hit, float points);

    /// <summary>One layer at most takes a hit, the heart before the armour. In the poison neither helps.</summary>
    protected void Absorb(float hit)
    {
        if (InPoison || !(hasHeart || hasArmour))
        {
            Hp -= hit;
        }
        else if (hasHeart)
        {
            hasHeart = HeartHP >= hit;
            Hp -= hasHeart ? 0 : HeartOverflow(hit, HeartHP);
            HeartHP = MathF.Max(0, HeartHP - hit);
        }
        else
        {
            hasArmour = ArHp >= hit;
            Hp -= hasArmour ? 0 : hit - (int)ArHp;
            ArHp = MathF.Max(0, ArHp - hit);
        }
    }

    protected void ShowHurtFrom(Vector3 source)
    {
        Hud.ShowHurtFrom(Transform, source);
        ShowBlood(hurtPos.Position).Rotation = hurtPos.Rotation;
    }

    void SufferPoison()
    {
        if (!InPoison || Time.Now <= nextPoison)
            return;
        nextPoison = Time.Now + poisonTime;
        TakeDamage(posionDamage);
    }

    void SufferSea()
    {
        if (Match is { isWait: false, seaLevel: { } sea } && Transform.Position.Y < sea.Position.Y - DrowningDepth)
            TakeDamage(DrowningDamage);
    }
}
