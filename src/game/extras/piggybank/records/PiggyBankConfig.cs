/*
 * Loads the piggy bank's settings from a JSON file and checks them before they are used. Load
 * calls Read, which builds the object and its lists from the parsed root, and then tests what the
 * other classes rely on. Unreadable content surfaces as a ContentException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbral;

/// <summary>The piggy bank's levels, rewards and texts.</summary>
/// <param name="json">Gives only the unlock level; <see cref="Load"/> fills the lists too.</param>
public sealed class PiggyBankConfig(string json)
{
    private const string FileName = "config/piggy-bank.json";
    private const int Stages = 3;

    public int UnlockLevel { get; } = Parse(json).Member<int>("unlock_level");

    public IReadOnlyList<PiggyBankLevelData> Levels { get; init; } = [];

    public IReadOnlyList<PiggyBankModeRewardData> Modes { get; init; } = [];

    /// <summary>For a bank that cannot be bought yet ("{0}" is the coins needed), that can, and that is full.</summary>
    public IReadOnlyList<string> StageDescriptions { get; init; } = [];

    public static PiggyBankConfig Load()
    {
        var config = Read(Content.ReadText(FileName));
        Content.Require(config.Levels.Count > 0, FileName, "levels is empty");
        // PiggyBankUI turns its three stages, 0 to 2, into an index into this list.
        Content.Require(config.StageDescriptions.Count == Stages, FileName, $"stage_descriptions needs {Stages} entries");
        foreach (var (index, level) in config.Levels.Index())
        {
            // PiggyBankLogic finds a level by position, as Levels[PiggyLevel - 1], so the entries
            // must run 1, 2, 3 without a gap or a swap.
            Content.Require(level.Level == index + 1, FileName, $"levels[{index}] must have the level {index + 1}");
            Content.Require(level.MaxCoin > 0, FileName, $"levels[{index}] must have a max_coin above 0");
        }

        return config;
    }

    private static JsonObject Parse(string json) =>
        Content.ParseJson(json) as JsonObject ?? throw new JsonException("it is no object");

    private static PiggyBankConfig Read(string json)
    {
        try
        {
            Content.RequireNoGaps(FileName, json);
            var root = Parse(json);
            // The constructor parses the text again for the unlock level, while root serves the
            // lists.
            return new PiggyBankConfig(json)
            {
                Levels = root.Member<List<JsonObject>>("levels").ConvertAll(level => new PiggyBankLevelData(level)),
                Modes = root.Member<List<JsonObject>>("modes").ConvertAll(mode =>
                    new PiggyBankModeRewardData(mode) { CoinRewardPerStars = mode.Member<List<int>>("coin_reward_per_stars") }),
                StageDescriptions = root.Member<List<string>>("stage_descriptions"),
            };
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // InvalidOperationException is caught as well because PriceData throws it for an
            // unknown price_type.
            throw new ContentException(FileName, fault.Message, fault);
        }
    }
}
