namespace KnurlPilot.Workbench;

/// <summary>A place on a board where a bolt may sit, with the number of boards over it and how much better it could be.</summary>
internal readonly record struct Spot(Vector2 At, int Covers, float Flaw);
