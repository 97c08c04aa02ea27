namespace KnurlPilot.Services;

/// <summary>A signed-in player, with the custom id that leads back to the account. Only its digest outlives the run.</summary>
internal sealed record Session(string PlayerId, CustomIdInfo CustomId, bool IsNewAccount)
{
    private const string EntityType = "player";

    public LoginResult Result => new(PlayerId, new EntityKey(PlayerId, EntityType), IsNewAccount);
}
