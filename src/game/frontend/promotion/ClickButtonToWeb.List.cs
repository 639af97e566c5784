namespace LastIsle.Game.Frontend;

// The list of promotions: taking it from the host or from the store, and picking from it.
public sealed partial class ClickButtonToWeb
{
    const int FieldsPerEntry = 3, MostReloaded = 10, BagSize = 10;
    const float DelayAfterList = 1, DelayAfterReload = 0.5f;

    /// <summary>The picture address, the link address and the weight of each entry.</summary>
    public readonly List<string> Pics = [], Links = [];
    public readonly List<int> Pros = [];

    /// <summary>The entry that was picked last.</summary>
    public int PicsNum = -1;

    /// <summary>Called by the host with triples of picture, link and weight, all between semicolons.</summary>
    public void OnGetPicLink(string msg)
    {
        EmptyLists();
        string[] PicLink = msg.Split(';', StringSplitOptions.TrimEntries);
        foreach (string[] triple in PicLink.Chunk(FieldsPerEntry))
        {
            if (triple is [not "" and var picture, var link, var weightText] && int.TryParse(weightText, out int weight))
                AddEntry(picture, link, weight);
        }
        StoreLists();
        RestartRotation(DelayAfterList);
    }

    /// <summary>Called by the host when the menu is back after a match.</summary>
    public void OnGameEnd()
    {
        EmptyLists();
        for (int n = 0; n < MostReloaded && Store.GetString(StoredKeys.PromotionPicture(n)) is not "" and var picture; n++)
            AddEntry(picture, Store.GetString(StoredKeys.PromotionLink(n)), Store.GetInt(StoredKeys.PromotionWeight(n)));
        Log.Info($"Pics.Count{Pics.Count}:Links.Count{Links.Count}:Pros.Count{Pros.Count}");
        RestartRotation(DelayAfterReload);
    }

    /// <summary>Weights are counts of places in a bag of ten, so that entries beyond the tenth place never show.</summary>
    public void OnShowWebButton()
    {
        int[] bag =
            [.. Pros.SelectMany((weight, entry) => Enumerable.Repeat(entry, Math.Clamp(weight, 0, BagSize))).Take(BagSize)];
        if (bag.Length == 0)
            return;
        PicsNum = Random.Pick(bag);
        (pictureValue, linkValue) = (Pics[PicsNum], Links[PicsNum]);
        ASyncLoadImage(pictureValue);
    }

    void EmptyLists()
    {
        Pics.Clear();
        Links.Clear();
        Pros.Clear();
    }

    void AddEntry(string picture, string link, int weight)
    {
        Pics.Add(picture);
        Links.Add(link);
        Pros.Add(weight);
    }

    void StoreLists()
    {
        for (int n = 0; n < Pics.Count; n++)
        {
            Store.SetString(StoredKeys.PromotionPicture(n), Pics[n]);
            Store.SetString(StoredKeys.PromotionLink(n), Links[n]);
            Store.SetInt(StoredKeys.PromotionWeight(n), Pros[n]);
        }
        // A reload stops here, short of what is left of a longer list.
        Store.SetString(StoredKeys.PromotionPicture(Pics.Count), "");
    }

    void RestartRotation(float delay)
    {
        CancelCalls(nameof(OnShowWebButton));
        CallRepeating(nameof(OnShowWebButton), delay, RotationSeconds);
    }
}
