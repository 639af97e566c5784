using LastIsle.Game.Ai;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;

namespace LastIsle.Game.Player;

// Death runs on every copy.
public sealed partial class CharacterControl
{
    /// <summary>The killer's name for a death that nobody is named for.</summary>
    const string NobodyName = "Other";
    const float SecondsToResult = 3;
    const float CollapseSpeed = 10;

    /// <summary>He falls on his back, so the middle of him lies this far behind where he stood.</summary>
    const float FallenMiddle = 0.55f;

    /// <summary>The offline enemy that hit the soldier last.</summary>
    public Transform? hurtTarget;

    public void Death()
    {
        if (!alive)
            return;
        if (hurtTarget?.Object.Get<Enemy>() is { } enemy && enemy.enemyName == killerName)
            OwnHud?.SetKillReport(enemy.enemyName, playerName, KillTypes.OfPlayer);
        var online = MatchController.Instance;
        if (online != null)
            FallOnline(online);
        else if (Match != null)
            rank = (int)Match.AliveCount;
        DoInvoke(DeathEvent, SecondsToResult);
        Die();
        if (!IsMine)
            return;
        OwnHud?.SetplayerPanelOff();
        OwnHud?.SetAimOff();
        online?.SetDeathViewCamera();
    }

    public void Die()
    {
        alive = false;
        shooting = false;
        if (gliding)
            GetOfGlider();
        Unseat();
        DropJerrycan();
        LeaveScope();
        parachuteTemp?.SetActive(false);
        pickItemList.Clear();
        ShowPickButton();
        Transform.SetParent(null);
        handScrpt.LetGo();
        TurnOffCollider();
        headCollider.Enabled = false;
        SetAiming(rifleAiming = false);
        _animator.SetLayerWeight(WeaponLayer, 0);
        _animator.SetTrigger(AnimatorParameters.Die);
        if (IsMine)
            FallClear();
    }

    public void DeathEvent()
    {
        if (MatchControllerOffline.Instance is { } offline)
        {
            OwnHud?.SetDeathpanel();
            EndPanelOffline();
            offline.AliveCount--;
        }
        else if (MatchController.Instance != null)
        {
            if (IsMine)
            {
                EndPanel();
                LeaveCameraBehind();
            }
            Object.Destroy();
        }
    }

    /// <summary>
    /// Learns from the kill line who killed this soldier, when another client dealt the blow. The line comes after the
    /// health that killed him, often after his result is up.
    /// </summary>
    public void HearOfOwnDeath(string KillerName, string VictimName)
    {
        if (alive || killerName.Length > 0 || VictimName != playerName)
            return;
        killerName = KillerName;
        if (hasResult)
            HudController.Instance?.EndPlayerName(killerName);
    }

    public void AddKillCount()
    {
        KillCount++;
        OwnHud?.SetKillText($"{KillCount}");
    }

    void FallOnline(MatchController match)
    {
        // States that its owner sent before it knew would raise the gun again.
        Require<NetAnimator>().Enabled = false;
        LeavePlayerList();
        if (IsMine)
            DropLootBox();
        rank = match.CountOut(view);

        // Only the copy that dealt the last blow can still name its dealer: the victim's own for poison, the master's
        // for an AI player's shot. Any other copy has had the name cleared by the lower health that it was sent.
        if (killerName is not ("" or NobodyName))
            match.SetKillReport(killerName, playerName, KillTypes.AmongOthers);
    }

    /// <summary>Brings down a body that was hit in a jump or in the descent.</summary>
    void Collapse() => Transform.Position = Maths.MoveTowards(Transform.Position, RestingPlace(), CollapseSpeed * Time.Delta);

    /// <summary>His copies follow where his own client lays him, so that all see him clear of what stood behind him.</summary>
    void FallClear()
    {
        var place = FallingPlace();
        if (place != RestingPlace())
            World.Tweens.MoveTo(Transform, place, FallRoom.ShiftSeconds);
    }

    /// <summary>Where he comes to lie: forward of where he stood, when there is no room behind him for his fall.</summary>
    Vector3 FallingPlace() => FallRoom.OnBack(Physics, RestingPlace(), Transform.Forward, Transform);

    Vector3 RestingPlace()
    {
        var here = Transform.Position;
        if (!Physics.Raycast(here + Vector3.Up * WaistHeight, Vector3.Down, out var floor, mask: Footing))
            return here;
        return floor.Point with { Y = MathF.Max(floor.Point.Y, MathF.Min(here.Y, DrowningHeight)) };
    }

    void DropLootBox()
    {
        Box? box = null;
        foreach (var (path, reserve, magazine) in Belongings())
        {
            if (box == null)
            {
                var (position, rotation) = BoxPlacement.Beside(Physics, FallingPlace(), Transform.Forward, FallenMiddle);
                box = Rooms.Create(ResourcePaths.Box, position, rotation).Require<Box>();
            }
            box.ShareItem(path, reserve, magazine);
        }
    }

    IEnumerable<(string Path, int Reserve, int Magazine)> Belongings()
    {
        foreach (var weapon in backpackWeapons.Where(weapon => !weapon.IsEmpty))
        {
            yield return (weapon.LootPath, weapon.totalAmmo, weapon.magazine);
            if (weapon.HasFittedScope)
                yield return (Scopes.LootPath(weapon.AimPointLevel), Box.NoRounds, Box.NoRounds);
        }
        if (armourLevelNum != 0)
            yield return (armourPrefabs[armourLevelNum - 1].Path, Box.NoRounds, Box.NoRounds);
        if (heartLevelNum != 0)
            yield return (heartPrefabs[heartLevelNum - 1].Path, Box.NoRounds, Box.NoRounds);
    }

    /// <summary>With nobody to watch, the result still needs a picture behind it when the body is gone.</summary>
    void LeaveCameraBehind()
    {
        _camControl.Enabled = false;
        m_mainCam.Transform.SetParent(null);
    }
}
