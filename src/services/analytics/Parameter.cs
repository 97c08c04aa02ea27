namespace KnurlPilot.Services;

/// <summary>A named value of an event: a text, a 64-bit integer or a double.</summary>
public readonly record struct Parameter(string Name, object Value);
