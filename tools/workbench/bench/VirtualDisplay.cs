using System.Diagnostics;

namespace KnurlPilot.Workbench;

/// <summary>An Xvfb server for the processes that are started while it lives.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Variable = "DISPLAY";

    private readonly Process _server;

    private VirtualDisplay()
    {
        // The server chooses a free display, and prints its number once it is ready. It complains of each that is taken.
        _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var number = _server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd());
        Environment.SetEnvironmentVariable(Variable, $":{number}");
    }

    public static VirtualDisplay? StartIfThereIsNone() =>
        OperatingSystem.IsLinux() && IsUnset(Variable) && IsUnset("WAYLAND_DISPLAY") ? new VirtualDisplay() : null;

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, null);
        _server.Kill();
        _server.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
