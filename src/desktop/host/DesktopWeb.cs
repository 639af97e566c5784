/*
 * Fetches bytes over HTTP, turns image files into textures and back, and hands links to the
 * system's browser. A failed download, an unreadable picture or an opener that cannot start comes
 * back as null or false. The methods share no state, and pixels pass through Skia in the one
 * layout that FormatOf gives.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LastIsle.Desktop;

/// <summary>The web as a desktop reaches it.</summary>
public sealed class DesktopWeb : IWeb
{
    /// <summary>A small file can unpack into a huge picture.</summary>
    const int LargestSide = 2048;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>
    /// GetAsync buffers the whole body, so one longer than mostBytes fails there with an
    /// HttpRequestException and yields null, as a timeout does. HttpClient rejects a limit of zero
    /// or less, and does so before the try begins.
    /// </summary>
    public async Task<byte[]?> Download(Uri address, int mostBytes)
    {
        using var http = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = mostBytes };
        try
        {
            using var response = await http.GetAsync(address);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsByteArrayAsync() : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }

    public Texture? DecodePicture(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The size is known before any pixels are unpacked: 2048 by 2048 passes, 2049 by 1 does
        // not. Bytes in no known format give a null codec, which fails the same test.
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info)
            return null;
        return codec.GetPixels(FormatOf(info.Width, info.Height), out byte[] pixels) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, MemoryMarshal.Cast<byte, uint>(pixels).ToArray()) { Repeats = false }
            : null;
    }

    public byte[] EncodePng(Texture picture)
    {
        using var image = SKImage.FromPixelCopy(FormatOf(picture.Width, picture.Height), MemoryMarshal.AsBytes(picture.Pixels));
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>The link is one argument of the system's opener; no shell ever sees it.</summary>
    public bool OpenInBrowser(Uri link)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            // Disposing the process lets go of its handle but leaves it running, so true means
            // that the opener started, not that a page appeared.
            using var process = Process.Start(opener);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
