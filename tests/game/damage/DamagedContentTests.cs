/*
 * Damages one content file at a time in several ways and expects the game to stop with a
 * ContentException that names the file. Afterwards the intact file is played again, to show that
 * the failed launches left the player's record alone.
 */
namespace KnurlPilot.Tests;

public sealed class DamagedContentTests : DamageTest
{
    public static TheoryData<string> Files =>
    [
        .. new[] { "config", "texts" }
            .SelectMany(folder => Directory.EnumerateFiles(Content.PathOf(folder), "*", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(Content.PathOf(""), path).Replace('\\', '/')).Order(),
        "settings.json",
        LevelFile.PathOf(LevelListConfig.Load().GetLevel(Level).Name),
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void ADamagedFileIsRefusedByNameAndTheRecordStaysAsItWas(string file)
    {
        var sound = File.ReadAllText(Content.PathOf(file));
        Game.UsesTestStartup = true;
        foreach (var damaged in new[] { null, "\0\0\0", "[null]", "{\"a\": 1, \"a\": null}", sound[..(sound.Length / 2)] })
        {
            Game.ContentOverrides[file] = damaged;

            // Some files are read only when a screen or feature opens, so the exception may come
            // from any of these three steps.
            var fault = Assert.Throws<ContentException>(() =>
            {
                Game.Launch();
                OpenSecondaryFeatures();
                VisitEveryScreen();
            });

            Game.Kill();
            Assert.Contains(Path.GetFileNameWithoutExtension(file), fault.Message);
        }

        // Both settings outlive a launch and must be undone before the normal start.
        Game.ContentOverrides.Remove(file);
        Game.UsesTestStartup = false;
        Game.Launch();
        Assert.Equal((Level, Coins), (Game.Core.CurrentLevel, Game.Core.CurrentCoin));
        Assert.Empty(Game.Errors);
    }
}
