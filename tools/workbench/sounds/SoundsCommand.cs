/*
 * Create only builds the command; its action, WriteAll, renders and saves the sounds when the
 * command is invoked.
 */
using System.CommandLine;

namespace KnurlPilot.Workbench;

/// <summary>The command that synthesises every sound effect and the music; the same recipes always give the same files.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where to write the WAV files.",
            DefaultValueFactory = _ => new DirectoryInfo("content/audio"),
        };
        var command = new Command("sounds", "Synthesise the sound effects and the music.") { folder };
        command.SetAction(arguments => WriteAll(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        // Track.Save makes no directories, so this must come first; an existing folder is kept.
        folder.Create();
        // The music's file name follows the member, so renaming MainBG renames its WAV.
        foreach (var (name, make) in SoundEffects.All.Append((nameof(Music.MainBG), Music.MainBG)))
        {
            var path = Path.Combine(folder.FullName, $"{name}.wav");
            // Overwrites an existing file; if a later sound throws, earlier ones stay written.
            make().Save(path);
            Console.WriteLine(path);
        }
    }
}
