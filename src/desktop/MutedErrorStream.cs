/*
 * Points the process's error descriptor at /dev/null and keeps a duplicate of the old one, which
 * Dispose puts back and closes. The descriptor is shared by all threads, so keep the muted stretch
 * short.
 */
using System.Runtime.InteropServices;

namespace KnurlPilot.Desktop;

/// <summary>Until it is disposed, discards what native libraries write to the console's error stream on Linux.</summary>
internal sealed partial class MutedErrorStream : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Stays -1 off Linux, and is negative when dup fails; constructor and Dispose then change
    /// nothing.
    /// </summary>
    private readonly int _original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public MutedErrorStream()
    {
        if (_original >= 0)
        {
            using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        }
    }

    public void Dispose()
    {
        if (_original >= 0)
        {
            Redirect(_original, StandardError);
            Close(_original);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial void Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial void Close(int descriptor);
}
