/*
 * Writes the match's running values into the HUD's texts, icons and cool-down fills as callers
 * push them. Only the ping is remembered between calls, to skip repeats. Armour and heart points
 * share ShowProtection, whose result the overloads with a third parameter use to switch an extra
 * object on or off.
 */
namespace LastIsle.Game.Hud;

public sealed partial class HudController
{
    const int NoPing = -1;
    const string CounterColour = "#FFFFFF";

    static readonly string[] ZoomLabels = ["x2", "x4", "x6", "x8"];

    /// <summary>
    /// Null until the first ping arrives, so even a first value of NoPing counts as a change.
    /// </summary>
    int? shownPing;

    public void SetBulletText01(string bulletCount) => bulletCount01.Value = bulletCount;
    public void SetBulletText02(string bulletCount) => bulletCount02.Value = bulletCount;
    public void SetMedicalText(string medicalCount) => medical.Value = medicalCount;

    /// <summary>The number of medical kits, and the picture for having some or none.</summary>
    public void ShowKits(int count)
    {
        const int KitPicture = 14, NoKitPicture = 27;
        SetMedicalText($"{count}");
        medicalImage.Sprite = Weapons[count > 0 ? KitPicture : NoKitPicture];
    }

    /// <summary>Marks the weapon slot that is in hand, or none for a number that is no slot.</summary>
    public void HighlightSlot(int slot)
    {
        // Every slot is rewritten, so the former one loses its highlight; -1 matches none and
        // clears them all.
        for (int i = 0; i < curWeapons.Length; i++)
            curWeapons[i].Image.Sprite = i == slot ? curWeapons[i].spriteCur : curWeapons[i].spriteBavk;
    }
    public void SetWaitTimeCount(string time) => waitTimeCount.Value = time;
    public void SetKillText(string number) => killText.Value = Coloured(CounterColour, number);
    public void SetAliveText(string number) => aliveText.Value = Coloured(CounterColour, number);

    public void SetWeapon01Image(int index) => weapon01.Sprite = Weapons[index];
    public void SetWeapon02Image(int index) => weapon02.Sprite = Weapons[index];
    public void SetWeapon03Image(int index) => weapon03.Sprite = Weapons[index];

    public void SetMedicalFill() => medicalColdIma.FillAmount = 1;
    public void SetFireColdFill(float coldValue) => fireColdIma.FillAmount = coldValue;
    public void SetTankFill(float coldValue) => tankFireColdIma.FillAmount = coldValue;

    /// <summary>The overlay shows for as long as some of the cool-down is left.</summary>
    public void SetMedicalCold(float coldValue)
    {
        medicalColdIma.FillAmount = coldValue;
        medicalColdIma.Object.SetActive(coldValue > 0);
    }

    public void SetPingText(int Value)
    {
        // An unchanged ping builds no string and leaves the text alone; NoPing blanks it.
        if (Value != shownPing)
            pingText?.Value = Value == NoPing ? "" : $"ping:{Value}";
        shownPing = Value;
    }

    /// <summary>
    /// The level, 0 to 3, picks the label from x2 to x8. The state shows or hides the label's
    /// parent, and the text is set either way.
    /// </summary>
    public void SetAimLevelText(int index, int level, bool state)
    {
        aimLevel[index].Value = ZoomLabels[level];
        ParentOf(aimLevel[index]).SetActive(state);
    }

    public void SetArHpText(string armourHP, float MaxHP) => ShowProtection(arHp, armourImage, EmptyArmourIcon, armourHP, MaxHP);

    public void SetHeartHPText(string heartHP, float MaxHP) =>
        ShowProtection(heartHPText, heartImage, EmptyHeartIcon, heartHP, MaxHP);

    public void SetArHpText(string armourHP, float MaxHP, SceneObject armourObj) =>
        armourObj.SetActive(ShowProtection(arHp, armourImage, EmptyArmourIcon, armourHP, MaxHP));

    public void SetHeartHPText(string heartHP, float MaxHP, SceneObject heartObj) =>
        heartObj.SetActive(ShowProtection(heartHPText, heartImage, EmptyHeartIcon, heartHP, MaxHP));

    /// <returns>Whether any points are left. They are rounded up, so that what still protects never reads as 0.</returns>
    bool ShowProtection(Text label, Image icon, int emptyIcon, string points, float maximum)
    {
        // Text that is no number counts as 0. With 0.2 points of 100 left, whole is 1 and the
        // label reads 1/100.
        int whole = float.TryParse(points, out float exact) ? (int)MathF.Ceiling(exact) : 0;
        label.Value = $"{whole}/{maximum}";
        label.Enabled = whole > 0;
        // Only the empty picture is set here; while points are left the icon keeps the sprite it
        // has.
        if (whole <= 0)
            icon.Sprite = Weapons[emptyIcon];
        return whole > 0;
    }
}
