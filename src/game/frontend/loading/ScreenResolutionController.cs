namespace LastIsle.Game.Frontend;

/// <summary>
/// The start-up scene: sets the frame rate, asks for a resolution that fits the design size, and opens the menu.
/// </summary>
public sealed class ScreenResolutionController : Component
{
    public const string PromotionPath = "/uppic//Home/Index/index/sid/33";

    const int FrameRate = 30;
    const int DesignWidth = 1280, DesignHeight = 720;
    const float MenuDelay = 0.5f;

    /// <summary>The promotion service's server, such as "https://example.org".</summary>
    public string promotionServer = "";

    /// <summary>The chosen resolution; 0 where the screen's own will do.</summary>
    public int scaleWidth, scaleHeight;

    protected override void OnEnable() => SendToAndroid.Instance.SendToAndroidWithStringInfo(promotionServer + PromotionPath);

    protected override void OnStart()
    {
        World.Device.TargetFrameRate = FrameRate;
        StartRoutine(setDesignContentScale());
    }

    Routine setDesignContentScale()
    {
        if (scaleWidth == 0 && scaleHeight == 0)
            FitDesignSize(World.Device.ScreenWidth, World.Device.ScreenHeight);
        if (scaleWidth > 0 && scaleHeight > 0)
        {
            scaleWidth += scaleWidth % 2 == 0 ? 1 : -1;
            World.Device.RequestedResolution = (scaleWidth, scaleHeight);
        }
        yield return Wait.Seconds(MenuDelay);
        Scenes.Load(SceneNames.Begin);
    }

    void FitDesignSize(int screenWidth, int screenHeight)
    {
        var (width, height) = screenWidth * DesignHeight > screenHeight * DesignWidth
            ? (DesignHeight * screenWidth / screenHeight, DesignHeight)
            : (DesignWidth, DesignWidth * screenHeight / screenWidth);
        if (width < screenWidth)
            (scaleWidth, scaleHeight) = (width, height);
    }
}
