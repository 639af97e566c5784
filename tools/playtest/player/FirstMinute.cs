namespace LastIsle.Playtest.Player;

/// <summary>Times how long a soldier, once landed, goes without a gun in his hand and without being hurt.</summary>
sealed class FirstMinute
{
    float? landedAt;
    (float Health, float Armour, float Heart) last;

    /// <summary>Seconds from the landing; null while it has not happened.</summary>
    public float? ToGun { get; private set; }

    /// <inheritdoc cref="ToGun"/>
    public float? ToHurt { get; private set; }

    /// <summary>Looks at the soldier once a frame, from the moment he first stands on the ground.</summary>
    public void Watch(ISoldierView soldier, float now)
    {
        var protection = (soldier.Health, soldier.Armour, soldier.Heart);
        if (landedAt == null)
        {
            if (!soldier.HasLanded)
                return;
            (landedAt, last) = (now, protection);
        }
        float since = now - landedAt.Value;
        if (soldier.SlotInHand != null)
            ToGun ??= since;
        if (protection.Health < last.Health || protection.Armour < last.Armour || protection.Heart < last.Heart
            || !soldier.IsAlive)
        {
            ToHurt ??= since;
        }
        last = protection;
    }
}
