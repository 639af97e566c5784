/*
 * Hangs a weapon's model on a soldier and fills the WeaponInfo that CharacterControl works with.
 * Build places the model on the back, notes the right hand as the place to hold it, and adds a
 * pump, muzzle or scope only where the row calls for one. AddMuzzle also serves the opponents'
 * guns and the tank's cannon, so a change there reaches them too.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using LastIsle.Game.Player;

namespace LastIsle.Content.Templates;

/// <summary>Builds the model, the effects and the record of a weapon on a soldier.</summary>
public static class CarriedWeapons
{
    /// <summary>The level of the scope that a sniper rifle has built in.</summary>
    const int SniperScope = 2;
    const float DrawDistance = 120;

    public static CharacterControl.WeaponInfo Build(WeaponRow row, Rig rig)
    {
        var model = rig.Back.Object.AddChild(row.Name);
        model.Add(new MeshRenderer { Mesh = row.Model.WithoutPump, DrawDistance = DrawDistance });
        // The main mesh leaves the pump out, so a model that has one needs it added as a separate
        // child that can move by itself.
        if (row.Model.Pump is { } pump)
            AddPump(model, pump);
        // The type decides the optional parts. Melee weapons get no muzzle and so no
        // ComPonentControl, and only the rocket launcher gets a projectile prefab. Rifles get a
        // hidden scope and start at level 0, whereas the sniper rifle has level 2 and no scope
        // object.
        return new CharacterControl.WeaponInfo
        {
            weaponName = row.Name,
            weaponType = row.Type,
            Damage = row.Damage,
            fireRate = row.Seconds,
            clipSize = row.Clip,
            weaponKickBack = row.Kick,
            reloadClip = row.Reload,
            weaponTransform = model.Transform,
            handPosition = rig.RightHand,
            weaponMuzzlePoint = row.Type == WeaponKinds.Melee ? null : AddMuzzle(model, row),
            bulletPrefab = row.Type == WeaponKinds.RocketLauncher ? ShotTemplates.Rocket : null,
            AimPoint = row.Type == WeaponKinds.Rifle ? AddScope(model, row) : null,
            AimPointLevel = row.Type == WeaponKinds.Sniper ? SniperScope : 0,
        };
    }

    /// <summary>Gives a gun's model its flash, tracer and sound.</summary>
    /// <returns>The muzzle, whose forward is the way that the tracer flies.</returns>
    public static Transform AddMuzzle(SceneObject model, WeaponRow row)
    {
        var muzzle = model.AddChild("Muzzle", row.Model.Muzzle);
        // The kick sets the size of the flash: the pistol's 0.35 gives 0.7 + 0.8 × 0.35 = 0.98.
        var effects = Effects.MuzzleFlash(muzzle, size: Maths.Lerp(0.7f, 1.5f, row.Kick));
        // A row without a shot sound gets neither clip nor AudioSource. The rocket launcher gets
        // no tracer, since its shot is a projectile of its own.
        model.Add(new ComPonentControl
        {
            Components = new()
            {
                sideMuzzle = effects.Side,
                topMuzzle = effects.Top,
                frontMuzzle = effects.Front,
                muzzleflashSideSprites = effects.SideSprites,
                lightFlash = effects.Light,
                smokeParticles = effects.Smoke,
                sparkParticles = effects.Sparks,
                bulletTracerParticles = effects.Tracers,
                bulletParticle = row.Type == WeaponKinds.RocketLauncher ? null : ShotTemplates.Tracer,
                sound = row.Shot,
                audioSource = row.Shot == null
                    ? null
                    : model.Add(new AudioSource { VolumeKey = StoredKeys.Volume, NearDistance = 14, FarDistance = 320 }),
            },
        });
        return muzzle.Transform;
    }

    static void AddPump(SceneObject model, Mesh mesh)
    {
        var pump = model.AddChild(CharacterControl.PumpName);
        pump.Add(new MeshRenderer { Mesh = mesh, DrawDistance = DrawDistance });
        pump.Add(new Animator(PumpAnimation.Controller));
    }

    static SceneObject AddScope(SceneObject model, WeaponRow row)
    {
        // The scope shows the second of the scope meshes whatever level is fitted later, and stays
        // hidden until it is activated.
        var scope = model.AddChild("AimPoint", row.Model.ScopeMount);
        scope.Add(new MeshRenderer { Mesh = ItemModels.Scopes[1] });
        scope.SetActive(false);
        return scope;
    }
}
