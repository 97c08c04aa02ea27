namespace KnurlPilot.Workbench;

/// <summary>One sitting in front of the camera: a fresh game is brought into some states, each saved as a picture.</summary>
/// <param name="Name">The start of its pictures' file names.</param>
/// <param name="Play">Gets the game, not yet launched, and a shutter that takes the name of the state.</param>
internal sealed record Shoot(string Name, Action<GameDriver, Action<string>> Play);
