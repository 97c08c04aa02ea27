using System.Text.Json;
using System.Text.Json.Serialization;

namespace KnurlPilot.Services;

/// <summary>Who has been signed in. It holds no credential, so it may be logged.</summary>
public sealed record LoginResult(string PlayerId, EntityKey Entity, bool NewlyCreated);

/// <summary>The service's name for a player within one game.</summary>
public sealed record EntityKey(string Id, string Type);

/// <summary>One row of a leaderboard; the best player's position is 1.</summary>
public sealed record LeaderboardEntry(int Position, int StatValue, string DisplayName);

/// <summary>What the service knows of an account; a way of signing in that the account lacks is null.</summary>
public sealed record AccountInfo(string PlayerId)
{
    public string? Username { get; init; }

    public PrivateInfo? PrivateInfo { get; init; }

    public FacebookInfo? FacebookInfo { get; init; }

    public GoogleInfo? GoogleInfo { get; init; }

    public AppleAccountInfo? AppleAccountInfo { get; init; }

    public CustomIdInfo? CustomIdInfo { get; init; }

    /// <summary>The record without its custom id, for the log.</summary>
    public string ToJson() => JsonSerializer.Serialize(this);
}

/// <summary>What only the account's owner may see.</summary>
public sealed record PrivateInfo(string? Email);

/// <summary>A linked Facebook account.</summary>
public sealed record FacebookInfo(string? FullName);

/// <summary>A linked Google account.</summary>
public sealed record GoogleInfo(string? GoogleName);

/// <summary>A linked Apple account.</summary>
public sealed record AppleAccountInfo;

/// <summary>The id that signs a device in. It is as good as a password, so no text form shows it.</summary>
public sealed record CustomIdInfo([property: JsonIgnore] string CustomId)
{
    public override string ToString() => nameof(CustomIdInfo);
}
