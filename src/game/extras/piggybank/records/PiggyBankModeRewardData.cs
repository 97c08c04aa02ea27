using System.Text.Json.Nodes;

namespace Nimbral;

/// <summary>What each star of an easy or a hard level puts into the piggy bank.</summary>
public sealed class PiggyBankModeRewardData(JsonObject json)
{
    public string ModeId { get; } = json.Member<string>("mode_id");

    public List<int> CoinRewardPerStars { get; init; } = [];
}
