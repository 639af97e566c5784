namespace LastIsle.Game;

/// <summary>The keys of everything that is kept between runs.</summary>
public static class StoredKeys
{
    // Totals, all floats.
    public const string Money = "Money";
    public const string AllSource = "AllSource";
    public const string FirstCount = "FirstCount";
    public const string KillSource = "KillSource";

    // What is chosen, all ints.
    public const string Skin = "Skin";
    public const string Parachute = "Parachute";
    public const string Glider = "Glider";
    public const string UseGlider = "UseGlider";
    public const string Head = "Head";
    public const string Hair = "Hair";
    public const string Acc = "Acc";
    public const string Body = "Body";

    // Owned-id lists.
    public const string ParachuteID = "ParachuteID";
    public const string GliderID = "GliderID";
    public const string CharacterID = "CharacterID";

    // Settings.
    public const string Volume = "Volume";
    public const string LingMin = "LingMin";
    public const string TurnSpeed = "TurnSpeed";
    public const string LanguageType = "LanguageType";
    public const string Language = "Language";

    // The player and the account.
    public const string PlayerName = "PlayerName";
    public const string Nickname = "Nickname";
    public const string BackendPlayerId = "BackendPlayerId";
    public const string UserId = "UserId";
    public const string IsGuests = "IsGuests";
    public const string ShowPassword = "ShowPassword";
    public const string IsDisconnect = "isDisconnect";

    /// <summary>The player whose account the money and the owned-id lists were last read from.</summary>
    public const string RecordsOwner = "RecordsOwner";

    /// <summary>Only ever read, to move an earlier installation's password into the vault.</summary>
    public const string PlainPassword = "UserPassword";

    public static string CharacterOwned(int index) => $"{index}";

    public static string UnlockParachute(int index) => $"UnlockParachute{index}";

    public static string UnlockGlider(int index) => $"UnlockGlider{index}";

    /// <summary>The ids that a player has paid for and that have yet to reach a record of their account.</summary>
    public static string Unsaved(string record, string playerId) => $"Unsaved{record}{playerId}";

    /// <summary>What the last match has earned for one of the totals, until it is added to it.</summary>
    public static string Unbanked(string total) => $"Unbanked{total}";

    public static string PromotionPicture(int index) => $"Pic{index}";

    public static string PromotionLink(int index) => $"Link{index}";

    public static string PromotionWeight(int index) => $"Pro{index}";
}
