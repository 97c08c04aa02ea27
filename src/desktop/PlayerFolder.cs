using System.Runtime.InteropServices;

namespace KnurlPilot.Desktop;

/// <summary>This process's claim on a data folder, which keeps two copies from overwriting each other's save.</summary>
internal sealed partial class PlayerFolder : IDisposable
{
    private const UnixFileMode GroupAndOthers = (UnixFileMode)0b000_111_111;

    // The system lets go of the lock when the process ends, however it ends, so a stale file blocks nobody.
    private readonly FileStream _lock;

    public PlayerFolder(string path)
    {
        // A folder that the player made may be open to others; what the game puts into it never is.
        if (!OperatingSystem.IsWindows())
        {
            WithholdFromNewFiles(GroupAndOthers);
        }

        try
        {
            FullPath = Path.GetFullPath(path);
            DataFolder.Create(FullPath);
            File.Create(Path.Combine(FullPath, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, fault);
        }

        try
        {
            _lock = new FileStream(Path.Combine(FullPath, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw Unwritable(path, fault);
        }
        catch (IOException)
        {
            throw new LaunchException($"another copy is already running on the data folder '{FullPath}'.");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "KnurlPilot");

    public string FullPath { get; }

    /// <summary>Refuses a save that cannot be written now, before the player has made progress that it would lose.</summary>
    public static void OpenSave()
    {
        try
        {
            Prefs.Load();
        }
        catch (Exception fault) when (StorageFaults.IsStorage(fault))
        {
            throw Unwritable(Engine.Current.Options.DataFolder, fault);
        }
    }

    public void Dispose() => _lock.Dispose();

    // A full disk is told as one, whatever SQLite made of it. The system's own words go to the log with the cause, and tell
    // what the game has no words for, such as a name that is no path.
    private static LaunchException Unwritable(string path, Exception cause)
    {
        var fault = StorageFaults.KindOf(cause, path);
        var reason = fault is StorageFault.Other ? cause.Message : $"{StorageWords.Reason(fault)}.";
        return new($"cannot write to the data folder '{path}': {reason}", cause);
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial void WithholdFromNewFiles(UnixFileMode permissions);
}
