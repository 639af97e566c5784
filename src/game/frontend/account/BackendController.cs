using LastIsle.Protocol;

namespace LastIsle.Game.Frontend;

/// <summary>Writes purchases to the player's account, and copies the account's records into the store.</summary>
public sealed class BackendController : Component
{
    public const string MoneyRecord = "PlayerMoney";

    public required string titleId;

    /// <summary>The login panel and the loading overlay.</summary>
    public required SceneObject LoginObj, LoadingObj;

    /// <summary>Raised after the records were copied into the store.</summary>
    public event GetDataSuccessDelegate? OnGetDataSuccessEvent;

    /// <summary>Raised when the last request that was waited for has come to nothing.</summary>
    public event Action? GaveUp;

    public static BackendController? _instance => World.Current.Singleton<BackendController>();

    // The lists of the last read, which the store keeps.
    public string ParachuteIds => IdsOf(Goods.Parachutes);
    public string GliderIds => IdsOf(Goods.Gliders);
    public string CharacterIds => IdsOf(Goods.Characters);
    public string[] HadParachuteIndex => OwnedIds.Cut(ParachuteIds);
    public string[] HadGliderIndex => OwnedIds.Cut(GliderIds);
    public string[] HadCharacterIndex => OwnedIds.Cut(CharacterIds);

    AccountClient Accounts => World.Accounts;
    string PlayerId => Store.GetString(StoredKeys.BackendPlayerId);

    public void GetUserData(string id)
    {
        Log.Info("Get Data");
        Accounts.ReadRecords(id, OnGetUserDataSuccess, OnUpdateFail);
    }

    /// <summary>Writes the pairs, and with them the lists of any purchases that have not reached the account yet.</summary>
    public void UpdatePlayerData(string[] Key, string[] Value)
    {
        var DataDic = Key.Zip(Value).ToDictionary();
        foreach (var goods in Goods.All.Where(goods => Unsaved(goods).Length > 0))
            DataDic.TryAdd(goods.Record, ListToWrite(goods));
        Accounts.WriteRecords(DataDic, OnUpdatePlayerDataSuccess, OnUpdateFail);
    }

    public void InitPlayerData(string[] Key, string[] Value) =>
        Accounts.WriteRecords(Key.Zip(Value).ToDictionary(), OnInitPlayerDataSuccess, OnUpdateFail);

    public void UpdatePlayerNickname(string Nickname) =>
        Accounts.SetDisplayName(Nickname, OnUpdatePlayerNicknameSuccess, OnUpdateFail);

    /// <summary>Writes the money and then the list. The id is kept in the store until a read shows that it has arrived.</summary>
    public void SavePurchase(Goods goods, int id)
    {
        // Money and lists that were not read from this account must not overwrite its own.
        bool inStep = Store.GetString(StoredKeys.RecordsOwner) == PlayerId;
        if (inStep)
            UpdatePlayerData([MoneyRecord], [$"{Store.GetFloat(StoredKeys.Money)}"]);
        KeepUnsaved(goods, [.. Unsaved(goods), id]);
        if (!inStep)
            return;
        UpdatePlayerData([goods.Record], [ListToWrite(goods)]);
        LoadingObj.SetActive(true);
    }

    /// <summary>The overlay stays while answers are still to come, since each read replaces the money.</summary>
    public void HideLoadingIfIdle()
    {
        if (!Accounts.IsBusy)
            LoadingObj.IfExists()?.SetActive(false);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Accounts.TitleId = titleId;
    }

    void OnUpdatePlayerDataSuccess()
    {
        Log.Info("Update Data Success");
        GetUserData(PlayerId);
    }

    void OnInitPlayerDataSuccess()
    {
        Log.Info("Update Data Success");
        HideLoadingIfIdle();
    }

    void OnUpdatePlayerNicknameSuccess(string confirmed)
    {
        Log.Info("Update Name Success");
        Store.SetString(StoredKeys.Nickname, confirmed);
    }

    void OnUpdateFail(AccountError error) => GiveUp($"{error}");

    void OnGetUserDataSuccess(IReadOnlyDictionary<string, string> result)
    {
        bool hasMoney = float.TryParse(result.GetValueOrDefault(MoneyRecord), out float money) && float.IsFinite(money);
        if (!hasMoney || !Goods.All.All(goods => result.TryGetValue(goods.Record, out string? list) && OwnedIds.IsReadable(list)))
        {
            GiveUp("The account lacks a record, or one cannot be read.");
            return;
        }
        foreach (var goods in Goods.All)
            ReplaceOwned(goods, result[goods.Record]);
        Store.SetFloat(StoredKeys.Money, money);
        Store.SetString(StoredKeys.RecordsOwner, PlayerId);
        OnGetDataSuccessEvent?.Invoke();
        HideLoadingIfIdle();
        LoginObj.IfExists()?.SetActive(false);
    }

    void ReplaceOwned(Goods goods, string list)
    {
        int[] saved = OwnedIds.Parse(list), unsaved = [.. Unsaved(goods).Except(saved)];
        Store.SetString(goods.Record, list);
        KeepUnsaved(goods, unsaved);
        for (int id = 0; id < goods.Count; id++)
            Store.SetInt(goods.OwnedKey(id), saved.Contains(id) || unsaved.Contains(id) ? 1 : 0);
    }

    void GiveUp(string reason)
    {
        Log.Warning(reason);
        HideLoadingIfIdle();
        if (!Accounts.IsBusy)
            GaveUp?.Invoke();
    }

    string IdsOf(Goods goods) => Store.GetString(goods.Record, goods.UnreadIds);

    string ListToWrite(Goods goods) => OwnedIds.Append(IdsOf(goods), Unsaved(goods));

    int[] Unsaved(Goods goods) => OwnedIds.Parse(Store.GetString(StoredKeys.Unsaved(goods.Record, PlayerId)));

    void KeepUnsaved(Goods goods, int[] ids)
    {
        string key = StoredKeys.Unsaved(goods.Record, PlayerId);
        if (ids.Length > 0)
            Store.SetString(key, OwnedIds.Join(ids));
        else
            Store.Delete(key);
    }
}
