using System.Security.Cryptography;
using System.Text;

namespace LastIsle.Game.Frontend;

/// <summary>Fetches promotion pictures off the world's thread, each only once: from then on it comes from a file.</summary>
/// <param name="dataFolder">Null where nothing is kept between runs.</param>
public sealed class PromotionPictures(IWeb web, string? dataFolder)
{
    const int LargestDownload = 4 << 20;

    readonly string? path = dataFolder == null ? null : dataFolder + "/ImageCache/";

    public string? FileOf(string address) =>
        path == null ? null : path + BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(address)));

    /// <returns>Null if the file is gone or damaged.</returns>
    public Task<Texture?> Read(string file) => Task.Run(() =>
    {
        try
        {
            return web.DecodePicture(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    });

    /// <returns>Null if the download failed, was too large or is no picture.</returns>
    public Task<Texture?> Download(string address, Action<string> warn) => Task.Run(async () =>
    {
        if (WebAddress.Parse(address) is not { } source || await web.Download(source, LargestDownload) is not { } bytes
            || web.DecodePicture(bytes) is not { } picture)
        {
            return null;
        }
        if (FileOf(address) is { } file)
            Keep(picture, file, warn);
        return picture;
    });

    void Keep(Texture picture, string file, Action<string> warn)
    {
        try
        {
            Directory.CreateDirectory(path!);
            File.WriteAllBytes(file, web.EncodePng(picture));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            warn($"A promotion picture cannot be kept: {failure.Message}");
        }
    }
}
