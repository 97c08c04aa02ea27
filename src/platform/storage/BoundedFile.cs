using System.Text;

namespace KnurlPilot.Platform;

/// <summary>A text file that grows by lines and starts afresh when full, keeping one older file beside it.</summary>
public sealed class BoundedFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private FileStream? _stream;

    /// <summary>Appends a line. A full or read-only disk loses the line and nothing else.</summary>
    public void AppendLine(string line)
    {
        try
        {
            _stream ??= Open();
            if (_stream.Position >= maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open();
            }

            _stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
