/*
 * Loads a store from disk, holds its folder for one process and writes changes back in the
 * background. The constructor takes the lock before it reads, and Dispose gives it up after the
 * last write. In between, SaveChanges compares the store's version with the last one handed to a
 * write, copies the values and leaves the disk work to a task. At most one write runs at a time,
 * because all of them use the same draft file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastIsle.Platform.Storage;

/// <summary>Another running game already has the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Another game is using {folder}. Give this one a folder of its own with --data DIR.", cause);

/// <summary>
/// Keeps a store in store.json. The file is only ever replaced whole, so a kill leaves the old or the new content.
/// </summary>
public sealed partial class StoreFile : IDisposable
{
    public const string FileName = "store.json";

    readonly string path;
    readonly Log log;
    readonly FileStream folderLock;
    Task<bool> writing = Task.FromResult(true);
    int savedVersion;

    /// <summary>Claims the folder for this process and reads the store that it holds.</summary>
    /// <exception cref="DataFolderInUseException"/>
    public StoreFile(string folder, Log log, ISecretVault? secrets = null)
    {
        (path, this.log) = (Path.Combine(folder, FileName), log);
        Directory.CreateDirectory(folder);
        folderLock = Claim(folder);
        Store = new Store { Secrets = secrets ?? new MemoryVault() };
        if (File.Exists(path))
            Read();
        // Loading counts as changes too: three loaded values make version 3, which must not
        // trigger a save.
        savedVersion = Store.Version;
    }

    public Store Store { get; }

    /// <summary>Starts writing the store if a value changed. Call it every frame: it does not wait for the disk.</summary>
    public void SaveChanges()
    {
        // Changes made during a write keep the versions apart, so a later call picks them up.
        if (Store.Version == savedVersion || !writing.IsCompleted)
            return;
        savedVersion = Store.Version;
        // Copied on the caller's thread, so the task never reads the dictionary while the game
        // changes it.
        var content = Snapshot();
        writing = Task.Run(() => Write(content));
    }

    public void Dispose()
    {
        // Result waits for the running write. False means that it failed, so the content is
        // written once more even if the version is unchanged.
        if (!writing.Result || Store.Version != savedVersion)
            Write(Snapshot());
        folderLock.Dispose();
    }

    static FileStream Claim(string folder)
    {
        try
        {
            // The open handle is the lock, not the file's existence, so a lock file left by a
            // killed process does not block the next start.
            return new FileStream(Path.Combine(folder, "store.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
        }
        catch (IOException cause)
        {
            throw new DataFolderInUseException(folder, cause);
        }
    }

    void Read()
    {
        if (Parse(File.ReadAllBytes(path)) is not { } content)
        {
            SetAside();
            return;
        }
        foreach (var (key, value) in content.Ints)
            Store.SetInt(key, value);
        foreach (var (key, value) in content.Floats)
            Store.SetFloat(key, value);
        foreach (var (key, value) in content.Strings)
            Store.SetString(key, value);
    }

    static Content? Parse(byte[] json)
    {
        try
        {
            var content = JsonSerializer.Deserialize(json, Format.Default.Content);
            // The serializer's null checks do not reach into dictionary values, so a null string
            // is looked for here and counts as damage, as does a file holding just null.
            return content?.Strings.ContainsValue(null!) == false ? content : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void SetAside()
    {
        // Takes the first free number, so earlier damaged copies survive: with damaged1 present,
        // the next is damaged2.
        string aside =
            Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !File.Exists(name));
        File.Move(path, aside);
        log.Warning($"{FileName} was damaged. It is kept as {Path.GetFileName(aside)}, and the game starts with an empty store.");
    }

    /// <summary>
    /// One map per type keeps the kind of each value, since an int 1 and a float 1 look the same in
    /// JSON.
    /// </summary>
    Content Snapshot() => new(ValuesOf<int>(), ValuesOf<float>(), ValuesOf<string>());

    Dictionary<string, T> ValuesOf<T>() =>
        Store.Values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    bool Write(Content content)
    {
        string draft = path + ".new";
        try
        {
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, content, Format.Default.Content);
                // The draft must be on the disk and closed before it takes the old file's place,
                // or a power cut could leave the name pointing at incomplete content.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{FileName} could not be saved: {failure.Message}");
            return false;
        }
    }

    sealed record Content(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    [JsonSerializable(typeof(Content))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Format : JsonSerializerContext;
}
