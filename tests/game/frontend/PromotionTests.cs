using System.Collections.Concurrent;
using LastIsle.Desktop;
using LastIsle.Game.Frontend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace LastIsle.Tests.Game.Frontend;

public sealed class PromotionTests : IDisposable
{
    const string Link = "https://example.org/offer", NotFetched = "A promotion picture could not be fetched.";

    readonly ScratchFolder data = new();
    readonly WebApplication server;
    readonly WatchedWeb web = new();
    readonly ConcurrentDictionary<string, byte[]> files = [];
    readonly ConcurrentQueue<string> requests = [];

    public PromotionTests()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(Serve);
        server.StartAsync().Wait();

        byte[] picture = Png(40, 30);
        files["/good"] = picture;
        files["/junk"] = "no picture"u8.ToArray();
        files["/cut"] = picture[..(picture.Length / 2)];
        files["/long"] = [.. picture, .. new byte[5 << 20]];
        files["/wide"] = Png(5000, 1);
    }

    string Site => server.Urls.First();
    string[] Cached => Directory.Exists(data.File("ImageCache")) ? Directory.GetFiles(data.File("ImageCache")) : [];

    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_servers_promotion_shows_opens_its_link_and_comes_from_the_cache_after_a_match()
    {
        files[ScreenResolutionController.PromotionPath] = System.Text.Encoding.UTF8.GetBytes($"{Site}/good;{Link};3\n");
        using var menu = NewMenu(new Uri(Site), SceneNames.StartUp);
        Await(menu, () => menu.CanClick("PromotionPicture"));
        menu.Click("PromotionPicture");
        Assert.Equal([Link], web.Opened);

        menu.Load(SceneNames.Begin);
        Assert.False(menu.CanClick("PromotionPicture"));
        Await(menu, () => menu.CanClick("PromotionPicture"));
        Assert.Equal([ScreenResolutionController.PromotionPath, "/good"], requests);
        Assert.Equal(new Vector2(40, 30), menu.Find<ClickButtonToWeb>().buttonWebImage.Sprite!.Size);
        menu.Click("ClosePromotion");
        Assert.False(menu.CanClick("PromotionPicture"));
    }

    [Fact]
    public void Without_a_server_nothing_is_fetched_or_shown_even_from_an_earlier_list()
    {
        using var menu = NewMenu(server: null, SceneNames.StartUp);
        menu.Store.SetString(StoredKeys.PromotionPicture(0), $"{Site}/good");
        menu.Store.SetInt(StoredKeys.PromotionWeight(0), 1);
        menu.World.Run(3);
        Assert.Equal((0, -1), (web.Downloads, menu.Find<ClickButtonToWeb>().PicsNum));
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/junk")]
    [InlineData("/cut")]
    [InlineData("/long")]
    [InlineData("/wide")]
    [InlineData("file")]
    public void A_bad_picture_is_neither_cached_nor_shown_and_the_last_one_keeps_its_link(string path)
    {
        File.WriteAllBytes(data.File("local.png"), Png(8, 8));
        using var menu = Showing(Link);
        var button = menu.Find<ClickButtonToWeb>();
        var shown = button.buttonWebImage.Sprite;
        button.OnGetPicLink($"{(path == "file" ? new Uri(data.File("local.png")) : Site + path)};https://example.org/other;1");
        Await(menu, () => menu.LogLines.Contains(NotFetched));
        menu.Click("PromotionPicture");

        Assert.Same(shown, button.buttonWebImage.Sprite);
        Assert.Single(Cached);
        Assert.Equal([Link], web.Opened);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/env")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    public void Only_web_links_open(string link)
    {
        using var menu = Showing(link);
        menu.Click("PromotionPicture");
        Assert.Empty(web.Opened);
    }

    [Fact]
    public void Broken_triples_are_skipped_and_a_second_list_replaces_the_first_in_the_store_too()
    {
        using var menu = new TestMenu();
        var button = menu.Find<ClickButtonToWeb>();
        button.OnGetPicLink("a;la;1;b;lb;heavy;;lc;1;d;ld;2;e;le;3;f;");
        Assert.Equal(["a", "d", "e"], button.Pics);

        button.OnGetPicLink("x;lx;4;");
        Assert.Equal(["x"], button.Pics);
        button.OnGameEnd();
        Assert.Equal(("x", "lx", 4), (button.Pics.Single(), button.Links.Single(), button.Pros.Single()));
    }

    [Theory]
    [InlineData("a;l;12;b;l;5", new[] { 0 })]
    [InlineData("a;l;-3;b;l;9;c;l;2000000000;d;l;1", new[] { 1, 2 })]
    [InlineData("a;l;0", new[] { -1 })]
    public void Weights_fill_a_bag_of_ten(string list, int[] picked)
    {
        using var menu = new TestMenu();
        var button = menu.Find<ClickButtonToWeb>();
        button.OnGetPicLink(list);
        var seen = new SortedSet<int>();
        for (int pick = 0; pick < 200; pick++)
        {
            button.OnShowWebButton();
            seen.Add(button.PicsNum);
        }
        Assert.Equal(picked, seen);
    }

    /// <summary>Downloads take real time, in which game time must not run on to the next rotation.</summary>
    static void Await(TestMenu menu, Func<bool> condition)
    {
        menu.World.Run(2);
        Assert.True(SpinWait.SpinUntil(StepAndTest, TimeSpan.FromSeconds(30)));

        bool StepAndTest()
        {
            menu.World.Step(TestWorld.Frame / 100);
            return condition();
        }
    }

    byte[] Png(int width, int height) => web.EncodePng(Texture.Paint(width, height, at => new Color(at.X, at.Y, 0.5f)));

    TestMenu NewMenu(Uri? server = null, string scene = SceneNames.Begin) => new(scene: scene,
        adjust: options => options with { Web = web, PromotionServer = server, Device = new Device { DataFolder = data.Path } });

    TestMenu Showing(string link)
    {
        var menu = NewMenu();
        menu.Find<ClickButtonToWeb>().OnGetPicLink($"{Site}/good;{link};1");
        Await(menu, () => menu.CanClick("PromotionPicture"));
        return menu;
    }

    async Task Serve(HttpContext exchange)
    {
        requests.Enqueue(exchange.Request.Path.Value!);
        if (files.TryGetValue(exchange.Request.Path.Value!, out byte[]? file))
            await exchange.Response.Body.WriteAsync(file);
        else
            exchange.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    /// <summary>The desktop's web, except that it notes links down where that would start a browser.</summary>
    sealed class WatchedWeb : IWeb
    {
        readonly DesktopWeb real = new();

        public List<string> Opened { get; } = [];
        public int Downloads { get; private set; }

        public Task<byte[]?> Download(Uri address, int mostBytes)
        {
            Downloads++;
            return real.Download(address, mostBytes);
        }

        public Texture? DecodePicture(byte[] bytes) => real.DecodePicture(bytes);

        public byte[] EncodePng(Texture picture) => real.EncodePng(picture);

        public bool OpenInBrowser(Uri link)
        {
            Opened.Add(link.AbsoluteUri);
            return true;
        }
    }
}
