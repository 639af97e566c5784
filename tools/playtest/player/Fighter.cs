/*
 * Keeps one target at a time and turns it into aim, trigger and movement. Watch picks the target
 * and lets it go after a spell unseen; HasTarget then holds back until the reaction time is over,
 * and Fight looks, fires and moves through the controls. Fight reads the target unchecked, so call
 * it only while HasTarget is true after that frame's Watch. The moment of noticing times both the
 * reaction and the bursts.
 */
using LastIsle.Game;
using LastIsle.Game.Match;

namespace LastIsle.Playtest.Player;

/// <summary>Notices opponents and fights them as a person would: after a moment, with an unsteady hand, in bursts.</summary>
sealed class Fighter(Situation at, Legs legs, Backpack backpack)
{
    const float SightRange = 70, HalfViewAngle = 50, HearingRange = 30;
    const float PunchRange = 1.5f, BrawlRange = 8;
    const float ChestHeight = 1.15f;
    const float SecondsBetweenGlances = 0.2f, ForgettingSeconds = 1;
    const float SecondsBetweenTremors = 0.4f, SidestepSeconds = 1.5f, SidestepStick = 0.6f;
    const float TriggerAngle = 3;
    const float BurstSeconds = 0.6f, PauseSeconds = 0.3f;

    // No two players are alike: one is quick and steady, the next slow and shaky.
    readonly float reactionSeconds = at.Dice.Range(0.3f, 0.9f), tremorDegrees = at.Dice.Range(1f, 3.5f);

    Transform? target;
    Vector3 tremor;
    float noticedAt, lastSeenAt, nextGlance, nextTremor;

    /// <summary>Everybody else who is in play.</summary>
    public IEnumerable<Transform> Opponents => (at.Match switch
    {
        MatchControllerOffline solo => solo.enemyList,
        MatchController online =>
            online.ViewIDFindAI.Values.Where(ai => ai.HP > 0).Select(ai => ai.Object).Union(online.playerObjList),
        _ => [],
    })
        .Where(other => other.Exists() && other.IsActive && other.Transform != at.Soldier.Transform)
        .Select(other => other.Transform);

    /// <summary>Whether an opponent has been noticed, and the moment of surprise is over.</summary>
    public bool HasTarget => target != null && at.Now > noticedAt + reactionSeconds;

    public void Watch()
    {
        // Runs ahead of the glance limit, so that a target that has gone is dropped this frame and
        // not up to 0.2 seconds later.
        if (target != null && (!target.Exists() || !target.Object.IsActive))
            target = null;
        if (at.Now < nextGlance)
            return;
        nextGlance = at.Now + SecondsBetweenGlances;
        // An unseen target is kept for a second: last seen at 10.0, it is replaced at the first
        // glance after 11.0. Choosing restarts noticedAt, even for the same opponent, so the
        // reaction wait runs again. With nobody noticed, MinBy gives null.
        if (target != null && Opponents.Contains(target) && IsNoticed(target))
            lastSeenAt = at.Now;
        else if (target == null || at.Now > lastSeenAt + ForgettingSeconds || !Opponents.Contains(target))
            (target, noticedAt, lastSeenAt) =
                (Opponents.Where(IsNoticed).MinBy(other => at.DistanceTo(other.Position)), at.Now, at.Now);
    }

    /// <param name="retreat">Where the soldier has to go meanwhile, if anywhere.</param>
    public void Fight(Vector3? retreat)
    {
        backpack.Ready(isQuiet: false);
        var foe = target!.Position;
        float offBy = at.Controls.Look((ChestOf(target) - at.Soldier.Sight.Origin).Normalized + Tremor());
        if (backpack.IsArmed ? offBy < TriggerAngle && IsInBurst() : at.DistanceTo(foe) < PunchRange)
            at.Controls.Hold(Buttons.Fire);

        if (retreat != null || !backpack.IsArmed)
            legs.WalkTo(retreat ?? foe, eyesFree: false);
        else if (at.DistanceTo(foe) < HearingRange)
            Sidestep();
    }

    static Vector3 ChestOf(Transform person) => person.Position + Vector3.Up * ChestHeight;

    bool IsNoticed(Transform other)
    {
        var sight = at.Soldier.Sight;
        var way = ChestOf(other) - sight.Origin;
        // Unarmed and unable to punch, the range is 0, which no distance is below, so nobody is
        // noticed.
        float range = !backpack.IsArmed ? (at.Soldier.CanPunch ? BrawlRange : 0)
            : Vector3.Angle(way, sight.Direction) < HalfViewAngle ? SightRange : HearingRange;
        return at.DistanceTo(other.Position) < range
            && (!at.World.Physics.Linecast(sight.Origin, ChestOf(other), out var hit, ignoring: at.Soldier.Transform)
                || hit.Collider.Transform.Root == other.Root);
    }

    /// <summary>
    /// Noticed at 10.0 with a reaction of 0.5, he may fire from 10.5 to 11.1, pauses until 11.4,
    /// and so on.
    /// </summary>
    bool IsInBurst() => (at.Now - noticedAt - reactionSeconds) % (BurstSeconds + PauseSeconds) < BurstSeconds;

    Vector3 Tremor()
    {
        // The offset is added to a direction of length 1, where a small angle in radians is about
        // the sideways shift: 2 degrees make 0.035.
        if (at.Now >= nextTremor)
            (tremor, nextTremor) =
                (at.Dice.InsideUnitSphere * tremorDegrees * Maths.DegreesToRadians, at.Now + SecondsBetweenTremors);
        return tremor;
    }

    void Sidestep() =>
        at.Controls.Push(new Vector2(at.Now % (2 * SidestepSeconds) < SidestepSeconds ? SidestepStick : -SidestepStick, 0));
}
