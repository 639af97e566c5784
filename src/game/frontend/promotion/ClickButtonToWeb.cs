namespace LastIsle.Game.Frontend;

/// <summary>The promotion button: shows one picture of the host's list at a time, and opens its link when tapped.</summary>
public sealed partial class ClickButtonToWeb : Component
{
    const string AnimStatus = "AnimStatus";
    const int Wiggles = 3;
    const float RotationSeconds = 30;

    public required Button buttonCloseWeb;

    /// <summary>The picture; its object also carries the tap button, and may carry an animator.</summary>
    public required Image buttonWebImage;

    string linkValue = "", pictureValue = "";

    /// <summary>The link that belongs to the picture on the button.</summary>
    string shownLink = "";
    Button button = null!;
    Animator? buttonAnim;
    PromotionPictures? pictures;

    /// <summary>Which of the wiggles has its turn.</summary>
    public int AnimationStatus { get; private set; }

    public static Sprite GetSprite(Texture tex) => new(tex);

    public void OnGoToWebButton()
    {
        if (WebAddress.Parse(linkValue) is not { } link)
            Log.Warning("A promotion's link is no web address.");
        else if (World.Options.Web?.OpenInBrowser(link) == false)
            Log.Warning("No browser could be started.");
    }

    public void OnCloseWebBtn()
    {
        buttonCloseWeb.Object.SetActive(false);
        buttonWebImage.Object.SetActive(false);
    }

    /// <summary>Called by the host with a picture's address.</summary>
    public void OnGetTitleSuccess_picture(string msg) => ASyncLoadImage(pictureValue = msg);

    /// <summary>Called by the host with the link to open.</summary>
    public void OnGetTitleSuccess_link(string msg) => linkValue = shownLink = msg;

    /// <summary>Nothing needs asking for: the host sends the picture unasked.</summary>
    public void GetTitleData_picture() { }

    /// <summary>Nothing needs asking for: the host sends the link unasked.</summary>
    public void GetTitleData_link() { }

    protected override void OnCreate()
    {
        pictures = World.Options.Web is { } web ? new PromotionPictures(web, World.Device.DataFolder) : null;
        button = buttonWebImage.Require<Button>();
        buttonAnim = Scenes.ActiveIndex == 0 ? buttonWebImage.Get<Animator>() : null;
        button.Interactive = buttonCloseWeb.Interactive = false;
        CallRepeating(nameof(OnChangeBtnAnim), 0, RotationSeconds);
    }

    protected override void OnEnable() => EmptyLists();

    protected override void OnDisable() => CancelCalls();

    void OnChangeBtnAnim()
    {
        if (!button.Interactive)
            return;
        AnimationStatus = Random.Range(0, Wiggles);
        buttonAnim?.SetInt(AnimStatus, AnimationStatus);
    }

    void ASyncLoadImage(string picUrl)
    {
        if (pictures != null)
            StartRoutine(File.Exists(pictures.FileOf(picUrl)) ? LoadCacheImage(picUrl) : DownLoadNewPicture(picUrl));
    }

    Routine LoadCacheImage(string picUrl)
    {
        var reading = pictures!.Read(pictures.FileOf(picUrl)!);
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Result is { } picture)
            Show(picture);
        else
            StartRoutine(DownLoadNewPicture(picUrl));
    }

    Routine DownLoadNewPicture(string picUrl)
    {
        var download = pictures!.Download(picUrl, warning => World.Post(() => Log.Warning(warning)));
        yield return Wait.Until(() => download.IsCompleted);
        if (download.Result is { } picture)
        {
            Show(picture);
            yield break;
        }
        Log.Warning("A promotion picture could not be fetched.");
        linkValue = shownLink;
    }

    void Show(Texture picture)
    {
        buttonWebImage.Sprite = GetSprite(picture);
        shownLink = linkValue;
        button.Interactive = buttonCloseWeb.Interactive = true;
        OnChangeBtnAnim();
    }
}
