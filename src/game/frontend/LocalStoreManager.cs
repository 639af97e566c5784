/*
 * Wraps the store in typed reads and writes for the local player's items and money. When created,
 * it registers itself as the world's singleton, fills in first values and then has any plain
 * password moved to the vault. Each kind of item shares one key prefix: the bare key holds the
 * chosen index, and the key with an index appended holds an owned flag.
 */
namespace LastIsle.Game.Frontend;

/// <summary>Gives a fresh store its first values, and reads and writes owned and chosen items and money.</summary>
public sealed class LocalStoreManager : Component
{
    const float FirstSliderValue = 0.5f;

    public static LocalStoreManager? Instance => World.Current.Singleton<LocalStoreManager>();

    /// <summary>
    /// Runs at each creation, so it must not disturb what is already stored: item 0 is marked as
    /// owned again, which changes nothing the second time, and the slider values go through
    /// SetIfAbsent.
    /// </summary>
    public void Init()
    {
        SetHasParachute(0);
        SetHasHead(0);
        SetHasHair(0);
        SetHasAcc(0);
        SetHasBody(0);
        Object.SurvivesSceneLoads = true;
        SetIfAbsent(StoredKeys.Volume, FirstSliderValue);
        SetIfAbsent(StoredKeys.LingMin, FirstSliderValue);
    }

    /// <summary>
    /// With index 3 this sets Parachute3 to 1, whereas SetUseParachute(3) sets Parachute to 3.
    /// </summary>
    public void SetHasParachute(int index) => Store.SetInt(StoredKeys.Parachute + index, 1);
    public void SetHasHead(int index) => Store.SetInt(StoredKeys.Head + index, 1);
    public void SetHasHair(int index) => Store.SetInt(StoredKeys.Hair + index, 1);
    public void SetHasAcc(int index) => Store.SetInt(StoredKeys.Acc + index, 1);
    public void SetHasBody(int index) => Store.SetInt(StoredKeys.Body + index, 1);

    public int GetHasParachute(int index) => Store.GetInt(StoredKeys.Parachute + index);
    public int GetHasHead(int index) => Store.GetInt(StoredKeys.Head + index);
    public int GetHasHair(int index) => Store.GetInt(StoredKeys.Hair + index);
    public int GetHasAcc(int index) => Store.GetInt(StoredKeys.Acc + index);
    public int GetHasBody(int index) => Store.GetInt(StoredKeys.Body + index);

    public void SetUseParachute(int index) => Store.SetInt(StoredKeys.Parachute, index);
    public void SetUseHead(int index) => Store.SetInt(StoredKeys.Head, index);
    public void SetUseHair(int index) => Store.SetInt(StoredKeys.Hair, index);
    public void SetUseAcc(int index) => Store.SetInt(StoredKeys.Acc, index);
    public void SetUseBody(int index) => Store.SetInt(StoredKeys.Body, index);

    public int GetUseParachute() => Store.GetInt(StoredKeys.Parachute);
    public int GetUseHead() => Store.GetInt(StoredKeys.Head);
    public int GetUseHair() => Store.GetInt(StoredKeys.Hair);
    public int GetUseAcc() => Store.GetInt(StoredKeys.Acc);
    public int GetUseBody() => Store.GetInt(StoredKeys.Body);

    public float GetMoney() => Store.GetFloat(StoredKeys.Money);
    /// <summary>
    /// Changes the local total only. BackendController sends that total with a purchase, and a
    /// successful read of the account replaces it.
    /// </summary>
    public void AddMoney(float count) => Store.SetFloat(StoredKeys.Money, GetMoney() + count);
    public void SubtractMoney(float count) => AddMoney(-count);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Init();
        RememberedPassword.MoveOutOfStore(Store);
    }

    /// <summary>
    /// A stored 0 counts as present, so a slider that was dragged to its lowest end stays there.
    /// </summary>
    void SetIfAbsent(string key, float value)
    {
        if (!Store.Has(key))
            Store.SetFloat(key, value);
    }
}
