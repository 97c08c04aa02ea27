/*
 * Checks that faulty content stops the launch with a message naming the file and the field, and
 * how a rival's possible step times are worked out. The first test swaps one file's text through
 * Game.ContentOverrides before launching, while the second changes a loaded RaceConfig directly.
 */
using System.Text.RegularExpressions;

namespace KnurlPilot.Tests;

public sealed class ConfigTests : PlayerTest
{
    [Theory]
    [InlineData("config/common.json", "icons/coin", "icons/nothing", "COIN_IMG")]
    [InlineData("config/common.json", "\"MAX_HEART\": \\d+,", "", "MAX_HEART")]
    [InlineData("config/common.json", "\"HEART_RECOVER_TIME\": \\d+", "\"HEART_RECOVER_TIME\": 0", "HEART_RECOVER_TIME")]
    [InlineData("config/cities.json", "(?s).+", "[]", "cities is empty")]
    [InlineData("config/cities.json", "\"amount\": \\d+", "\"amount\": 0", "cities[0].rewards[0]")]
    [InlineData("config/race.json", "\"value\": \\[\\d+", "\"value\": [99999", "bot0DefaultDurations.durations[0]")]
    [InlineData("config/shop-sprites.json", "\"Shovel\": \"[^\"]+\",", "", "Shovel")]
    [InlineData("config/audio.json", "BoltIn.wav", "Nothing.wav", "clips[")]
    [InlineData("settings.json", "quietharbor_", "", "savePassPhrase")]
    [InlineData("texts/runtime-config.json", "\"dataVersion\": 3", "\"dataVersion\": \"three\"", "dataVersion")]
    public void AFaultyFileStopsTheLaunchWithItsNameAndTheField(string file, string pattern, string replacement, string field)
    {
        // The limit of 1 changes only the first match, which is why the expected fields carry
        // index 0. A pattern that no longer matches plants no fault, so it must follow the shipped
        // text.
        Game.ContentOverrides[file] = new Regex(pattern).Replace(Content.ReadText(file), replacement, 1);

        var fault = Assert.Throws<ContentException>(() => Game.Launch());

        Assert.StartsWith($"content/{file}: ", fault.Message);
        Assert.Contains(field, fault.Message, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Times start at the shortest and grow by the spacing while they do not pass the longest: 30,
    /// 55, and 80 is out. A spacing of zero, or a shortest above the longest, gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 10, new[] { 30, 40, 50, 60 })]
    [InlineData(30, 60, 25, new[] { 30, 55 })]
    [InlineData(30, 60, 0, new int[0])]
    [InlineData(61, 60, 10, new int[0])]
    public void ARivalsStepTimesLieOnAGridFromTheShortest(int shortest, int longest, int spacing, int[] times)
    {
        var race = RaceConfig.Load();
        // Durations and spacing must be replaced at the same bot and row that the call below asks
        // for, 4 and 1.
        race.bot4DefaultDurations.Durations[1] = new RaceBotListDuration([shortest, longest]);
        race.botDefaultDiffs[4].Diffs[1] = spacing;

        Assert.Equal(times, race.GetBotDurationsForRandom(4, 1));
    }
}
