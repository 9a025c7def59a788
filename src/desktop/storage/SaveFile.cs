using System.Threading.Channels;

namespace Zorbit.Desktop;

/// <summary>The save on disk. It is written whole on a worker, swapped in atomically, and the last good one is kept.</summary>
public sealed class SaveFile : ISaveFile, IDisposable
{
    public const string FileName = "save.json";
    public const string BackupName = "save.previous.json";
    public const string DraftName = "save.new";
    public const string LockName = "save.lock";

    /// <summary>A save is tens of kilobytes. One this large was not written by the game, and reading it whole could run
    /// out of memory.</summary>
    public const int MostBytes = 64 * 1024 * 1024;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly FileStream claim;
    private readonly Task writer;

    // A slow disk skips to the newest snapshot, which holds all the older ones did.
    private readonly Channel<IReadOnlyDictionary<string, object>> snapshots =
        Channel.CreateBounded<IReadOnlyDictionary<string, object>>(
            new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private IReadOnlyDictionary<string, object>? newest;
    private volatile string? unwritablePlace;

    public SaveFile(string folder)
    {
        this.folder = folder;
        claim = Claim();
        writer = Task.Run(WriteSnapshots);
    }

    private string SavePath => Path.Combine(folder, FileName);

    private string BackupPath => Path.Combine(folder, BackupName);

    private string DraftPath => Path.Combine(folder, DraftName);

    public IReadOnlyDictionary<string, object> Load()
    {
        try
        {
            return newest ??= ReadOrSetAside(SavePath) ?? ReadOrSetAside(BackupPath) ?? [];
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new LaunchException($"The save in {folder} cannot be read: {fault.Message}");
        }
    }

    public void Save(IReadOnlyDictionary<string, object> snapshot) => snapshots.Writer.TryWrite(newest = snapshot);

    public string? UnwritablePlace => unwritablePlace;

    /// <summary>Waits until the newest snapshot is on disk.</summary>
    public void Dispose()
    {
        snapshots.Writer.TryComplete();
        writer.Wait();
        claim.Dispose();
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        string problem;
        try
        {
            // A folder in the save's place is told of when the first snapshot cannot be written there.
            if (Directory.Exists(path) || PlainFile.ReadAllBytesIfThere(path, MostBytes) is not { } bytes)
                return null;
            if (SaveFormat.Read(bytes) is { } values)
                return values;
            problem = "is damaged";
        }
        catch (StrangeFileException fault)
        {
            problem = fault.Problem;
        }
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"{path} {problem} and was set aside as {aside}.");
        return null;
    }

    /// <summary>Proves that the folder can be written, and takes a lock that is dropped however this process ends.</summary>
    private FileStream Claim()
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The probe's own name would only puzzle; the folder is what the player can mend.
            string why = FileInTheWay() is { } file ? $"{file} is a file, not a folder" : PlainFile.Reason(fault);
            throw new LaunchException($"The save folder {folder} cannot be written: {why}.");
        }
        string lockPath = Path.Combine(folder, LockName);
        try
        {
            return PlainFile.OpenHeld(lockPath);
        }
        catch (FileInUseException)
        {
            throw new LaunchException($"Another copy of the game is already using the save in {folder}.");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A folder or a pipe in the lock's place, or a lock that this user may not open, is no sign of another copy.
            throw new LaunchException($"The save's lock {lockPath} cannot be opened: {PlainFile.Reason(fault)}.");
        }
    }

    /// <summary>The nearest of the folder's parents that is there, when it is a file.</summary>
    private string? FileInTheWay()
    {
        for (string? place = folder; place is not null; place = Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place))
                return null;
            if (File.Exists(place))
                return place;
        }
        return null;
    }

    /// <summary>A snapshot that could not be written is tried again, or the newer one that came meanwhile, until one is
    /// written. After the game has quit, what is still unwritten is tried once more.</summary>
    private async Task WriteSnapshots()
    {
        IReadOnlyDictionary<string, object>? unwritten = null;
        while (true)
        {
            bool isPlaying = await WaitForSnapshot(isRetrying: unwritten is not null);
            if (snapshots.Reader.TryRead(out var newer))
                unwritten = newer;
            if (unwritten is not null && TryWrite(unwritten))
                unwritten = null;
            if (!isPlaying)
                return;
        }
    }

    /// <summary>False once the game has quit and every snapshot is taken.</summary>
    private async Task<bool> WaitForSnapshot(bool isRetrying)
    {
        if (!isRetrying)
            return await snapshots.Reader.WaitToReadAsync();
        using var retry = new CancellationTokenSource(RetryDelay);
        try
        {
            return await snapshots.Reader.WaitToReadAsync(retry.Token);
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    /// <summary>Any fault, of the disk or of the snapshot itself, is the player's to know, and the game plays on.</summary>
    private bool TryWrite(IReadOnlyDictionary<string, object> snapshot)
    {
        try
        {
            Write(snapshot);
            if (unwritablePlace is not null)
                Log.Info($"Progress is saved in {folder} again.");
            unwritablePlace = null;
            return true;
        }
        catch (Exception fault)
        {
            // Each retry would fail alike; one error says it.
            if (unwritablePlace is null)
                Log.Error($"Progress could not be saved in {folder}: {fault.Message}");
            unwritablePlace = Obstacle();
            return false;
        }
    }

    /// <summary>The file that a write could not replace when a folder stands in its place, or else the save itself.</summary>
    private string Obstacle() => new[] { DraftPath, SavePath, BackupPath }.FirstOrDefault(Directory.Exists) ?? SavePath;

    private void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        byte[] bytes = SaveFormat.Write(snapshot);
        PlainFile.Replace(SavePath, DraftPath, draft => draft.Write(bytes), backup: BackupPath);
    }
}
