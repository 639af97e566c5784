using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

// Raising the gun and looking through its scope.
public sealed partial class CharacterControl
{
    /// <summary>The gun is raised; only then does it fire.</summary>
    public bool rifleAiming;

    /// <summary>The view is through the scope.</summary>
    public bool sniperAim;

    [RemoteCall]
    public void AimPointOn(int index)
    {
        if (Rooms.AcceptsIndex(index, GunSlots) && IsMine)
            backpackWeapons[index].AimPoint?.SetActive(true);
    }

    void RaiseGun()
    {
        // In cover the aim button raises and lowers the gun.
        bool raised = usingRifle && (atWall ? rifleAiming : canRotate && !_run);
        SetAiming(rifleAiming = raised);
    }

    void ReadScopeButton()
    {
        if (!Input.Pressed(Buttons.Aim) || !currentWeapon.IsScoped || IsBoarding)
            return;
        if (sniperAim || (atWall && !rifleAiming))
            LeaveScope();
        else
            EnterScope();
    }

    void EnterScope()
    {
        sniperAim = true;
        m_mainCam.FieldOfView = Scopes.FieldOfView(currentWeapon.AimPointLevel);
        OwnHud?.SetLookAroundOff();
        OwnHud?.SetAimPanelOn(currentWeapon.AimPointLevel);
        OwnHud?.SetAimOff();
    }

    void LeaveScope()
    {
        if (!sniperAim)
            return;
        sniperAim = false;
        m_mainCam.FieldOfView = Scopes.NakedEye;
        OwnHud?.SetLookAroundOn();
        OwnHud?.SetAimOn();
        OwnHud?.SetAimPanelOff();
    }
}
