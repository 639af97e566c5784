namespace LastIsle.Game.Player;

public sealed partial class CharacterControl
{
    /// <summary>One weapon that the soldier can carry, with its model and its rounds.</summary>
    public sealed class WeaponInfo
    {
        /// <summary>Empty for an empty backpack slot and for the bare hands, which have no model.</summary>
        public string weaponName = "weapon name";
        public int weaponType, Damage, AimPointLevel;
        public int clipSize, magazine, totalAmmo;

        /// <summary>Seconds between two shots.</summary>
        public float fireRate = 0.1f;
        public float weaponKickBack;
        public Transform? weaponTransform, weaponMuzzlePoint, holsterPosition, handPosition;
        public Template? bulletPrefab;
        public AudioClip? reloadClip;

        /// <summary>The scope's model; it is on while a scope is fitted.</summary>
        public SceneObject? AimPoint;

        public bool IsEmpty => weaponName.Length == 0;
        public bool TakesScope => !IsEmpty && weaponType == WeaponKinds.Rifle && AimPoint != null;
        public bool HasFittedScope => TakesScope && AimPoint!.IsActive;
        public bool IsScoped => weaponType == WeaponKinds.Sniper || HasFittedScope;

        /// <summary>The template of this weapon as it lies on the ground.</summary>
        public string LootPath => ResourcePaths.Weapons + weaponTransform?.Object.Name;

        public static WeaponInfo Nothing() => new() { weaponName = "", weaponType = WeaponKinds.BareHands };

        internal void Show(bool shown) => weaponTransform?.Object.SetActive(shown);

        internal void Holster() => MoveTo(holsterPosition);

        internal void Draw() => MoveTo(handPosition);

        void MoveTo(Transform? place)
        {
            if (place != null)
                weaponTransform?.AttachTo(place);
        }
    }
}
