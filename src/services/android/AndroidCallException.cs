namespace KnurlPilot.Services;

/// <summary>The system could not answer a call.</summary>
public sealed class AndroidCallException(string message) : Exception(message);
