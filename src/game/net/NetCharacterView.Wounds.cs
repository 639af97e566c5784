/*
 * Spreads a soldier's health, armour and heart points to his copies, and shows hits and worn
 * protection on them. The senders without parameters read the current values from _CharCon, so a
 * caller changes those first and then sends. The receivers store the value and update the HUD only
 * where it shows this soldier. Dropping worn protection is different: that request goes to the
 * master alone, which creates the item.
 */
using LastIsle.Game.Loot;

namespace LastIsle.Game.Net;

// Health, the protection worn over it, and the signs of being hit.
public sealed partial class NetCharacterView
{
    public void NetUpdateHP() => RPCSender.CallRPC(_netView, UpdateHP, NetTargets.All, _CharCon.health);

    [RemoteCall]
    public void UpdateHP(float HPValue)
    {
        // A late update can neither raise the health of a dead soldier nor run his death again.
        if (!_CharCon.alive)
            return;

        // Only the attacker's client knows who dealt a hit, so whoever is named here dealt an earlier one.
        if (HPValue < _CharCon.health)
            _CharCon.killerName = "";
        _CharCon.health = HPValue;
        // The bar takes a share from 0 to 1, so 25 of 100 fills a quarter; clamping covers health
        // below zero or above the maximum.
        OwnHud?.playerHpSlider.FillAmount = Maths.Clamp01(HPValue / _CharCon.healthMax);
        // Comes last, so that Death finds the final health already stored.
        if (HPValue <= 0)
            _CharCon.Death();
    }

    public void NetUpdateArmour() => RPCSender.CallRPC(_netView, UpdateArmour, NetTargets.All, _CharCon.armour);

    [RemoteCall]
    public void UpdateArmour(float ArValue)
    {
        _CharCon.armour = ArValue;
        OwnHud?.SetArHpText($"{ArValue}", _CharCon.armourMaxHP);
    }

    public void NetUpdateHeart() => RPCSender.CallRPC(_netView, UpdateHeart, NetTargets.All, _CharCon.heart);

    [RemoteCall]
    public void UpdateHeart(float HeartValue)
    {
        _CharCon.heart = HeartValue;
        OwnHud?.SetHeartHPText($"{HeartValue}", _CharCon.heartMaxHP);
    }

    /// <summary>
    /// Levels count from 1 here, as they do for the dropped items; Wear turns them into array
    /// indices.
    /// </summary>
    public void NetSetArmourStatus(byte armourIndex, bool armourStatus) =>
        RPCSender.CallRPC(_netView, SetArmourStatus, NetTargets.All, armourIndex, armourStatus);

    [RemoteCall]
    public void SetArmourStatus(byte armourIndex, bool armourStatus) => Wear(_CharCon.armourObj, armourIndex, armourStatus);

    public void NetSetHeartStatus(int heartIndex, bool heartStatus) =>
        RPCSender.CallRPC(_netView, SetHeartStatus, NetTargets.All, heartIndex, heartStatus);

    [RemoteCall]
    public void SetHeartStatus(int heartIndex, bool heartStatus) => Wear(_CharCon.heartObj, heartIndex, heartStatus);

    /// <summary>
    /// Unlike the overload without parameters, this one changes no points on the soldier: it asks
    /// for an item on the ground that holds propHP points.
    /// </summary>
    public void NetUpdateArmour(float propHP, int armourLevelNum, Vector3 position, Quaternion rotation) =>
        RPCSender.CallRPC(_netView, UpdateArmourObj, NetTargets.MasterClient, propHP, armourLevelNum, position, rotation);

    [RemoteCall(Rationed = true)]
    public void UpdateArmourObj(float propHP, int armourLevelNum, Vector3 position, Quaternion rotation) =>
        _CharCon.armourTempObj = DropWorn(_CharCon.armourPrefabs, armourLevelNum, propHP, position, rotation);

    public void NetUpdateHeart(float propHP, int heartLevelNum, Vector3 position, Quaternion rotation) =>
        RPCSender.CallRPC(_netView, UpdateHeartObj, NetTargets.MasterClient, propHP, heartLevelNum, position, rotation);

    /// <summary>
    /// Overwrites heartTempObj even when nothing could be created, so it is null after a refused
    /// level.
    /// </summary>
    [RemoteCall(Rationed = true)]
    public void UpdateHeartObj(float propHP, int heartLevelNum, Vector3 position, Quaternion rotation) =>
        _CharCon.heartTempObj = DropWorn(_CharCon.heartPrefabs, heartLevelNum, propHP, position, rotation);

    public void NetBloodEffect() => RPCSender.CallRPC(_netView, BloodEffect, NetTargets.All);

    [RemoteCall]
    public void BloodEffect() => _CharCon.BloodEffect();

    public void NetSetHurtUI(Vector3 Pos) => RPCSender.CallRPC(_netView, SetHurtUI, NetTargets.All, Pos);

    /// <summary>
    /// Every client gets the call, but only the one whose HUD shows this soldier draws the
    /// direction.
    /// </summary>
    [RemoteCall]
    public void SetHurtUI(Vector3 Pos) => OwnHud?.ShowHurtFrom(Transform, Pos);

    void Wear(SceneObject[] models, int level, bool shown)
    {
        // Level 0 returns before any model is touched and without going through the index check.
        // Level 1 is models[0].
        if (level == 0 || !Rooms.AcceptsIndex(level - 1, models.Length))
            return;
        // At most one model is left on: with three models, level 2 shown turns on the second and
        // turns off the others. With shown false, any accepted level turns them all off.
        for (int i = 0; i < models.Length; i++)
            models[i].SetActive(shown && i == level - 1);
    }

    SceneObject? DropWorn(Template[] templates, int level, float points, Vector3 position, Quaternion rotation)
    {
        // The template index is one below the level, so level 3 takes templates[2]. A level below
        // 1 ends here, before the subtraction is used.
        if (level < 1 || !Rooms.AcceptsIndex(level - 1, templates.Length))
            return null;
        var item = LootDrops.Create(World, templates[level - 1].Path, position, rotation);
        // Creating the item may yield nothing; the points are then dropped and the caller gets
        // null.
        item?.SharePoints(points);
        return item?.Object;
    }
}
