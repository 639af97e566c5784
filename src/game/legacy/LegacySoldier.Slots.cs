namespace LastIsle.Game.Legacy;

// The three weapon slots: choosing one, reloading, and their texts on the HUD.
public abstract partial class LegacySoldier
{
    public const int Slots = 3, MeleeSlot = 2;

    const float ShowWeaponSeconds = 0.3f, ReadyWeaponSeconds = 0.5f;

    static readonly string[] SlotButtons = [Buttons.Weapon01, Buttons.Weapon02, Buttons.Weapon03];

    /// <summary>The models by weapon id. The first stands for an empty slot and is never shown.</summary>
    public SceneObject[] weapons = [];
    public int[] weaponIDs = new int[Slots];
    public readonly float[] damage = new float[Slots], fireTime = new float[Slots];

    /// <summary>For each slot: the rounds in the magazine, its size, and the rounds in reserve.</summary>
    public readonly float[] realUseBullet = new float[Slots], useBullet = new float[Slots], weaponBulletCount = new float[Slots];

    /// <summary>The slot in use. It stays when its weapon is put away.</summary>
    public int useWeaponID;
    public bool canShoot, isReload;

    readonly (int Id, float Magazine, float Reserve)?[] shownRounds = new (int, float, float)?[MeleeSlot];

    /// <summary>Whether the weapon of the slot in use is in hand.</summary>
    public bool IsArmed { get; private set; }

    public bool weapon01IsUse => Holds(0);

    public bool weapon02IsUse => Holds(1);

    public bool weapon03IsUse => Holds(MeleeSlot);

    public bool isMeleeAttack => weapon03IsUse;

    public int IdInUse => weaponIDs[useWeaponID];

    public SceneObject ModelInUse => weapons[IdInUse];

    FireClass ClassInUse => LegacyWeapons.ClassOf(IdInUse);

    bool HoldsGun => IsArmed && !isMeleeAttack;

    public void ReloadAniEvent()
    {
        float loaded = MathF.Min(useBullet[useWeaponID] - realUseBullet[useWeaponID], weaponBulletCount[useWeaponID]);
        realUseBullet[useWeaponID] += loaded;
        weaponBulletCount[useWeaponID] -= loaded;
        canShoot = IsArmed;
        ShowReload(false);
    }

    /// <summary>Tells whoever else must know which weapon is being drawn.</summary>
    protected virtual void AnnounceWeapon() { }

    bool Holds(int slot) => IsArmed && useWeaponID == slot;

    void SetUseWeaponID()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            if (!Input.Pressed(SlotButtons[slot]))
                continue;
            Click();
            if (Holds(slot))
            {
                Choose(slot, armed: false);
                return;
            }
            if (weaponIDs[slot] != LegacyWeapons.Nothing)
                Choose(slot, armed: true);
        }
    }

    void Choose(int slot, bool armed)
    {
        LowerWeapon();
        (useWeaponID, IsArmed) = (slot, armed);
        Hud.HighlightSlot(armed ? slot : -1);
        if (armed)
            RaiseWeapon();
    }

    void LowerWeapon()
    {
        if (IsScoped)
            StopAiming();
        canShoot = false;
        ShowReload(false);
        ModelInUse.SetActive(false);
        playerAni.SetInt(AnimatorParameters.WeaponTypeInt, LegacyWeapons.EmptyHands);
    }

    void RaiseWeapon()
    {
        StartRoutine(ChangeGun());
        if (IsArmed)
            playerAni.SetInt(AnimatorParameters.WeaponTypeInt, isMeleeAttack ? LegacyWeapons.Melee : IdInUse);
    }

    Routine ChangeGun()
    {
        AnnounceWeapon();
        yield return Wait.Seconds(ShowWeaponSeconds);
        if (IsArmed && playerAni.GetInt(AnimatorParameters.WeaponTypeInt) != LegacyWeapons.EmptyHands)
            ModelInUse.SetActive(true);
        yield return Wait.Seconds(ReadyWeaponSeconds);
        canShoot |= isMeleeAttack || (IsArmed && realUseBullet[useWeaponID] > 0);
    }

    void SetReload()
    {
        if (!HoldsGun)
            return;
        bool isEmpty = realUseBullet[useWeaponID] <= 0, hasReserve = weaponBulletCount[useWeaponID] > 0;
        if (ClassInUse == FireClass.Rocket)
        {
            canShoot &= !isEmpty || hasReserve;
            return;
        }
        bool pressed = Input.Pressed(Buttons.Reload);
        canShoot &= !pressed && !isEmpty;
        // It stays on until the rounds are in: a tap that the animator missed would leave the gun unready for good.
        if (pressed || (isEmpty && hasReserve))
            ShowReload(true);
    }

    void ShowReload(bool reloading) => playerAni.SetBool(AnimatorParameters.ReloadBool, isReload = reloading);

    void SetBulletText()
    {
        for (int slot = 0; slot < MeleeSlot; slot++)
        {
            var rounds = (Id: weaponIDs[slot], Magazine: realUseBullet[slot], Reserve: weaponBulletCount[slot]);
            if (shownRounds[slot] == rounds)
                continue;
            shownRounds[slot] = rounds;
            string text = rounds.Id == LegacyWeapons.Nothing ? "" : $"{rounds.Magazine}/{rounds.Reserve}";
            if (slot == 0)
                Hud.SetBulletText01(text);
            else
                Hud.SetBulletText02(text);
        }
    }
}
