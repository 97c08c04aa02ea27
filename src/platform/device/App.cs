using System.Reflection;

namespace KnurlPilot.Platform;

/// <summary>The running application: its name, its version and the frame rate it asks for.</summary>
public static class App
{
    private static readonly RunLocal<int> FrameRate = new(() => 60);

    public static string ProductName { get; } = typeof(App).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }
}
