namespace Korvane.Common.UI;

/// <summary>What the screen manager holds for one view path: the template, and the view if one lives.</summary>
internal sealed class UICachedUnit(string viewPath)
{
    public string viewPath { get; } = viewPath;

    /// <summary>The load that preloading began.</summary>
    public Routine? resourceRequest { get; set; }

    public Node? instanceUI { get => field is { IsAlive: true } ? field : null; set; }

    public Template? asset { get; set; }
}
