namespace Korvane.Common.Utils;

/// <summary>Helpers for the studio's date texts and for folders.</summary>
public static class KorvaneUtils
{
    /// <summary>Midnight of the date that the text begins with, written as yyyyMMdd.</summary>
    public static DateTime ParseKorvaneDate(string text) =>
        new(int.Parse(text[..4]), int.Parse(text[4..6]), int.Parse(text[6..8]));

    public static void CopyDirectory(string sourceDir, string destinationDir, bool recursive)
    {
        var source = new DirectoryInfo(sourceDir);
        if (!source.Exists)
        {
            throw new DirectoryNotFoundException($"Source directory not found: {source.FullName}");
        }

        // Listed first, because the destination may lie inside the source.
        var subfolders = recursive ? source.GetDirectories() : [];
        Directory.CreateDirectory(destinationDir);
        foreach (var file in source.GetFiles())
        {
            var copy = Path.Combine(destinationDir, file.Name);
            file.CopyTo(copy, overwrite: true);
            Log.Info($"Copied: {copy}");
        }

        foreach (var subfolder in subfolders)
        {
            CopyDirectory(subfolder.FullName, Path.Combine(destinationDir, subfolder.Name), recursive);
        }
    }
}
