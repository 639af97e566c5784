namespace LastIsle.Game.Frontend;

/// <summary>Shows its plate only while the text on it says something.</summary>
public sealed class TipPlate : Component
{
    const float FadePerSecond = 8;

    public required Text tip;

    protected override void OnLateUpdate()
    {
        var area = Require<Area>();
        area.Opacity = tip.Value == "" ? 0 : Maths.MoveTowards(area.Opacity, 1, FadePerSecond * Time.Delta);
    }
}

/// <summary>Gives its button the Enter key for as long as a field has the keyboard.</summary>
public sealed class ConfirmsField : Component
{
    static readonly Key[] Enter = [Key.Enter];

    public required TextField field;

    protected override void OnUpdate() => Require<Button>().Keys = field.IsFocused ? Enter : [];
}

/// <summary>Names the account that is logged in, or invites to log in.</summary>
public sealed class AccountLabel : Component
{
    protected override void OnLateUpdate() =>
        Require<Text>().Value = World.Accounts.IsLoggedIn
            ? Store.GetString(StoredKeys.UserId)
            : Require<Localization>().GetText("LogIn");
}

/// <summary>Shows on a shop's tile either the item's price or that it is owned.</summary>
public sealed class OwnedBadge : Component
{
    public required string ownedKey;
    public required SceneObject price, owned;

    protected override void OnLateUpdate()
    {
        bool isOwned = Store.GetInt(ownedKey) == 1;
        price.SetActive(!isOwned);
        owned.SetActive(isOwned);
    }
}

/// <summary>Dresses a figure as the chosen character whenever it appears.</summary>
public sealed class ChosenSkin : Component
{
    public required Lazy<Mesh>[] skins;

    protected override void OnEnable()
    {
        var figure = Require<SkinnedRenderer>();
        (figure.Mesh, figure.FarMesh) = (skins[Goods.Characters.ChosenIn(Store)], null);
    }
}
