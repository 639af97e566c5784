using LastIsle.Game.Frontend;

namespace LastIsle.Game.Hud;

/// <summary>Something that a key would do just now, and that no button of its own announces.</summary>
public enum Hint { Drift, KickDoor, TakeCover, TakeJerrycan, Vault, Climb, DrawGun }

/// <summary>What the drive button offers. Each has a picture of its own, and the tank and the jerrycan a word too.</summary>
public enum Ride { Car, Bike, Horse, Tank, Refuel }

public sealed partial class HudController
{
    /// <summary>The plate of each hint. They share one place, so only one is ever on.</summary>
    public readonly Dictionary<Hint, SceneObject> hints = [];

    /// <summary>The text keys of the items' names, in the order of <see cref="Weapons"/>.</summary>
    public string[] itemNames = [];
    public Localization pickName = null!, driveCaption = null!;
    public Image driveIcon = null!;

    /// <summary>The drive button's picture for each ride, in the order of <see cref="Ride"/>.</summary>
    public Sprite[] rideIcons = [];

    public Hint? ShownHint { get; private set; }

    public void ShowHint(Hint? hint)
    {
        if (hint == ShownHint)
            return;
        ShownHint = hint;
        foreach (var (each, plate) in hints)
            plate.SetActive(each == hint);
    }

    public void NameDriveButton(Ride ride)
    {
        driveCaption.SetText(driveCaption.Key = ride switch { Ride.Tank => "DriveTank", Ride.Refuel => "Refuel", _ => "GetIn" });
        driveIcon.Sprite = rideIcons[(int)ride];
    }

    /// <summary>Shows the drive button, saying that it is a tank that it offers.</summary>
    public void OfferTank()
    {
        NameDriveButton(Ride.Tank);
        SetDriveButtonOn();
    }

    /// <summary>Shows the pick button with the picture and the name of what it would take.</summary>
    public void OfferItem(int spriteIndex)
    {
        SetPickButtonOn();
        pickImage.Sprite = Weapons[spriteIndex];
        pickName.SetText(itemNames[spriteIndex]);
    }
}
