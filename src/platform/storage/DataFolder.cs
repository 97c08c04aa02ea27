namespace KnurlPilot.Platform;

/// <summary>The player's folder, readable by its owner only.</summary>
public static class DataFolder
{
    public static string PathOf(string name) => Path.Combine(Engine.Current.Options.DataFolder, name);

    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Replaces a file in one step, so that a killed process leaves the old text or the new one.</summary>
    public static void WriteText(string name, string text)
    {
        var path = PathOf(name);
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>The first path of the form stem-1.extension, stem-2.extension that no file has yet.</summary>
    public static string UnusedPath(string stem, string extension) => Enumerable.Range(1, int.MaxValue)
        .Select(number => PathOf($"{stem}-{number}.{extension}")).First(path => !File.Exists(path));
}
