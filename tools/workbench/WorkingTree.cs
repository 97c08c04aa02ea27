/*
 * Finds files of the checkout by climbing from the program's folder to the nearest one that holds
 * the solution.
 */
namespace KnurlPilot.Workbench;

/// <summary>The checkout that the workbench was built from.</summary>
internal static class WorkingTree
{
    private const string Solution = "KnurlPilot.slnx";

    public static string PathOf(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, Solution)))
        {
            // Parent is null at the root, which ends the climb with an error.
            folder = folder.Parent
                ?? throw new FileNotFoundException($"There is no {Solution} above {AppContext.BaseDirectory}.");
        }

        return Path.Combine(folder.FullName, path);
    }
}
