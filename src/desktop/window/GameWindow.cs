using LastIsle.Desktop.Rendering;
using LastIsle.Desktop.Ui;
using Raylib_cs;

namespace LastIsle.Desktop;

/// <summary>How much the 3D part of a frame drew.</summary>
public readonly record struct DrawCounts(int Triangles, int Draws);

/// <summary>The process's one window. It shows whichever world it is given, and feeds that world its keys and pointer.</summary>
public sealed class GameWindow : IDisposable
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    readonly Gl gl;
    readonly SceneRenderer renderer;
    readonly UiRenderer ui = new();
    readonly WindowInput input = new();
    readonly GarbagePacer garbage = new();
    readonly bool fullQuality;
    bool closing, eventsUnread, disposed;

    public GameWindow(WindowOptions options)
    {
        WindowSystem.Open(options.Width, options.Height);
        gl = new Gl();
        fullQuality = options.FullQuality
            ?? !SoftwareRenderers.Any(name => gl.DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));
        renderer = new SceneRenderer(gl, smooth: fullQuality);
    }

    public string DeviceName => gl.DeviceName;
    public bool CloseRequested => closing |= Raylib.WindowShouldClose();

    /// <summary>Gives a new world the window's size and the quality that suits this machine.</summary>
    public void Adopt(World world)
    {
        world.Graphics.Shadows = fullQuality ? ShadowQuality.Soft : ShadowQuality.None;
        ReportSize(world.Device);
    }

    /// <summary>
    /// Between a frame and the next step: tells the world what happened to the window, the keys and the pointer. The more
    /// often it is called, the shorter the clicks that it notices.
    /// </summary>
    public void ReadInput(World world)
    {
        if (!eventsUnread)
        {
            closing = CloseRequested;
            Raylib.PollInputEvents();
        }
        eventsUnread = false;
        input.Read(world.Input);
        ReportSize(world.Device);
        bool focused = Raylib.IsWindowFocused();
        if (focused != world.Device.HasFocus)
            world.SetFocus(focused);
    }

    /// <summary>
    /// After a step: draws the main camera's view and the interface over it. Nothing shows until <see cref="Present"/>.
    /// </summary>
    public DrawCounts Draw(World world)
    {
        Raylib.BeginDrawing();
        var counts = default(DrawCounts);
        if (world.Graphics.MainCamera is { } camera && !Raylib.IsWindowMinimized())
            counts = renderer.Draw(world, camera, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        else
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        ui.Draw(world);
        Rlgl.DrawRenderBatchActive();
        return counts;
    }

    /// <summary>Waits until all that was drawn is really done, for timing it.</summary>
    public unsafe void WaitForDrawing() => gl.Finish();

    /// <summary>Saves what was drawn and not yet presented as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"The picture {path} could not be written.");
    }

    /// <summary>Shows the frame and takes in the window's events.</summary>
    public void Present()
    {
        closing = CloseRequested;
        Raylib.EndDrawing();
        eventsUnread = true;
        garbage.EndFrame();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        ui.Dispose();
        input.Dispose();
        Raylib.CloseWindow();
    }

    static void ReportSize(Device device)
    {
        if (Raylib.GetScreenWidth() > 0 && Raylib.GetScreenHeight() > 0)
            (device.ScreenWidth, device.ScreenHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }
}
