namespace KnurlPilot.Workbench;

/// <summary>One note or noise, which yields its samples at the given rate.</summary>
internal delegate float[] Voice(int sampleRate);
