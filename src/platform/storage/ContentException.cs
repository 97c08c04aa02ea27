namespace KnurlPilot.Platform;

/// <summary>A content file is missing or wrong; the message names the file and what is wrong in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
