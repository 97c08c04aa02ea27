namespace KnurlPilot.Workbench;

/// <summary>What a player sees when the level is at rest.</summary>
/// <param name="Clear">The free bolts that no board even comes near.</param>
/// <param name="Last">The bolts that hold a board alone.</param>
internal readonly record struct Sight(BoltSet Left, BoltSet Free, BoltSet Clear, BoltSet FitsBox, BoltSet FitsNext, BoltSet Last);
