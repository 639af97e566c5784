namespace LastIsle.Platform;

/// <summary>The way out to the web: downloads, the pictures in them, and the system's browser. Any thread may use it.</summary>
public interface IWeb
{
    /// <returns>Null if it failed or is longer than allowed.</returns>
    Task<byte[]?> Download(Uri address, int mostBytes);

    /// <returns>Null if the bytes are no picture, or one too large to show.</returns>
    Texture? DecodePicture(byte[] bytes);

    byte[] EncodePng(Texture picture);

    /// <returns>Whether a browser was started.</returns>
    bool OpenInBrowser(Uri link);
}

/// <summary>Tells web addresses from files, programs and whatever else an address can name.</summary>
public static class WebAddress
{
    /// <returns>Null for anything but an http or https address.</returns>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
