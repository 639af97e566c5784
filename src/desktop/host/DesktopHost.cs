using System.Text;
using LastIsle.Game.Frontend;
using LastIsle.Game.Match;

namespace LastIsle.Desktop;

/// <summary>
/// Stands where a phone would have its shell. It takes no money, shows no adverts and answers on a later frame.
/// </summary>
public sealed class DesktopHost : IHost
{
    const int LongestPromotionList = 16 << 10;

    /// <summary>The promotion list, from its arrival on.</summary>
    string? promotions;

    /// <summary>The button that was served last; each visit to the menu has a new one.</summary>
    ClickButtonToWeb? served;

    public void Call(World world, string method, params object[] arguments)
    {
        if (method == SendToAndroid.ItemMethod && arguments is [int item])
            HandleEvent(world, item);
        else if (method == SendToAndroid.StringMethod && arguments is [string address])
            FetchPromotions(world, address);
    }

    void HandleEvent(World world, int item)
    {
        var events = SendToAndroid.Instance;
        if (item == SendToAndroid.PlayModeRequest)
            Answer(world, nameof(LoadMain.ToGetRealMode), "multiple");
        else if (item == events.DoubleCoinBtn)
            Answer(world, nameof(MatchControllerBase.OnRewardedVideoCompleted), "");
        else if (item == events.MenuScene)
            world.Post(() => ServePromotions(world));
        // The second pack's event is also that of the lobby's remove-adverts button.
        else if (item == events.Buy2 && world.Scenes.Find<DiamondShopPanel>() == null)
            Answer(world, nameof(MiddlePanelCom.DiamondPageFailed));
        else if (CoinsFor(item, events) is { } coins)
            Answer(world, nameof(DiamondShopPanel.OnCoinsGranted), $"{coins}");
    }

    static int? CoinsFor(int item, HostEvents events) =>
        item == events.FreeCoinBtn ? CoinPacks.Free
        : item == events.Buy1 ? CoinPacks.First
        : item == events.Buy2 ? CoinPacks.Second
        : item == events.Buy3 ? CoinPacks.Third
        : null;

    /// <summary>Where no promotion server is set, the address is a bare path and nothing is fetched.</summary>
    void FetchPromotions(World world, string address)
    {
        if (WebAddress.Parse(address) is not { } service || world.Options.Web is not { } web)
            return;
        Task.Run(async () =>
        {
            byte[]? list = await web.Download(service, LongestPromotionList);
            world.Post(() => TakePromotions(world, list));
        });
    }

    void TakePromotions(World world, byte[]? list)
    {
        if (list == null)
        {
            world.Log.Warning("The promotion list could not be fetched.");
            return;
        }
        promotions = Encoding.UTF8.GetString(list);
        ServePromotions(world);
    }

    /// <summary>The first button gets the list; those of later visits find it in the store.</summary>
    void ServePromotions(World world)
    {
        if (promotions == null || world.Scenes.Find<ClickButtonToWeb>() is not { } button || button == served)
            return;
        button.Object.Send(served == null ? nameof(button.OnGetPicLink) : nameof(button.OnGameEnd), promotions);
        served = button;
    }

    /// <summary>Calls the method on whichever objects of the scene have it by then.</summary>
    static void Answer(World world, string method, string? argument = null) => world.Post(() =>
    {
        var receivers = world.Scenes.FindAll<Component>().Where(component => NamedCalls.Accepts(component, method, argument));
        foreach (var receiver in receivers.Select(component => component.Object).Distinct().ToList())
            receiver.Send(method, argument);
    });
}
