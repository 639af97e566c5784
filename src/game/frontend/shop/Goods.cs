namespace LastIsle.Game.Frontend;

/// <summary>One kind of item that the shops sell: what each costs, and where owning and choosing it are kept.</summary>
/// <param name="Record">The key of the owned-id list, in the account and in the store.</param>
/// <param name="UnreadIds">What stands for that list until one has been read.</param>
public sealed record Goods(
    string Record, int Count, string ChosenKey, Func<int, string> OwnedKey, Func<int, int> Price, string UnreadIds)
{
    /// <summary>The first ids of the rare and of the legendary parachutes and gliders; those before are common.</summary>
    public const int FirstRare = 15, FirstLegendary = 24;

    public const string CommonIds = "0:1:2:3:4:5:6:7:8:9:10:11:12:13:14";

    public static readonly Goods Parachutes = new(StoredKeys.ParachuteID, 31, StoredKeys.Parachute, StoredKeys.UnlockParachute,
        id => id < FirstLegendary ? 5000 : 8000, CommonIds);

    public static readonly Goods Gliders = new(StoredKeys.GliderID, 31, StoredKeys.Glider, StoredKeys.UnlockGlider,
        id => id < FirstRare ? 5000 : id < FirstLegendary ? 8000 : 10000, CommonIds);

    public static readonly Goods Characters = new(StoredKeys.CharacterID, 20, StoredKeys.Skin, StoredKeys.CharacterOwned,
        _ => 1000, "0");

    public static readonly IReadOnlyList<Goods> All = [Parachutes, Gliders, Characters];

    public bool IsOwned(Store store, int id) => store.GetInt(OwnedKey(id)) == 1;

    public int ChosenIn(Store store) => Math.Clamp(store.GetInt(ChosenKey), 0, Count - 1);
}
