using LastIsle.Game.Ai;

namespace LastIsle.Game.Match;

// The solo circle stays where it starts, and shrinks by stages as the alive count falls.
public sealed partial class MatchControllerOffline
{
    const float ShrinkPerSecond = 0.01f;

    static readonly Stage[] Stages =
    [
        new(Alive: 80, Scale: 1.5f, Damage: 1, Reach: 1200),
        new(Alive: 50, Scale: 1.1f, Damage: 1, Reach: 800),
        new(Alive: 40, Scale: 0.9f, Damage: 1, Reach: 700),
        new(Alive: 30, Scale: 0.7f, Damage: 1, Reach: 600),
        new(Alive: 20, Scale: 0.5f, Damage: 2, Reach: 500),
        new(Alive: FinalFew, Scale: 0.2f, Damage: 4, Reach: 150, EndsBombing: true),
    ];

    protected override Vector3 StartCentre => duQuanPos[randomDuQuan].Position;

    protected override float AirdropReach => paraDistance;

    protected override SceneObject CreateCrate(Vector3 position) => paradropPre.Create(position, Quaternion.Identity);

    protected override void AnnounceBombZone(int bombIndex, Vector3 centre) => ShowBombZone(centre);

    protected override void ReleaseBomb(Vector3 position) => bombPre.Create(position, Quaternion.Identity);

    protected override void EndBombing() => ClearBombZone();

    void PlaceCircle()
    {
        if (duQuan.IsActive)
            return;
        duQuan.Transform.Position = StartCentre;
        SafeArea.Instance?.Transform.Position = StartCentre;
        duQuan.SetActive(true);
    }

    /// <summary>Shows the size that the circle is heading for at this alive count.</summary>
    void UpdateSafeArea()
    {
        for (int i = 0; i < Stages.Length; i++)
        {
            bool nextStageReached = i + 1 < Stages.Length && AliveCount <= Stages[i + 1].Alive;
            if (nextStageReached || CircleScale <= Stages[i].Scale)
                continue;
            SafeArea.Instance?.Transform.LocalScale = new Vector3(Stages[i].Scale);
            return;
        }
    }

    /// <returns>Whether any stage is shrinking the circle. Several can at once, each by its own step.</returns>
    bool ShrinkByStages()
    {
        bool shrinking = false;
        foreach (var stage in Stages)
        {
            if (AliveCount > stage.Alive || CircleScale <= stage.Scale)
                continue;
            shrinking = true;
            duQuan.Require<DuQuanTrigger>().damage = stage.Damage;
            paraDistance = stage.Reach;
            CircleScale -= ShrinkPerSecond * Time.Delta;
            if (stage.EndsBombing && canBomb)
            {
                canBomb = false;
                ClearBombZone();
            }
        }
        return shrinking;
    }

    // No enemy dies of it: the count alone falls, never below the enemies that are really there.
    void SimulateKill()
    {
        if (!IsSimulatedKillDue() || AliveCount <= FinalFew || AliveCount <= enemyList.Count)
            return;
        var names = NameLibrarySystem.Instance!;
        string killer = names.GetNameBySystemLanguage();
        Hud.SetKillReport(killer, names.GetNameOtherThan(killer), KillTypes.AmongOthers);
        AliveCount--;
        RestartKillTimer();
    }

    /// <summary>While at most so many are alive, the circle shrinks towards this scale.</summary>
    readonly record struct Stage(int Alive, float Scale, float Damage, float Reach, bool EndsBombing = false);
}
