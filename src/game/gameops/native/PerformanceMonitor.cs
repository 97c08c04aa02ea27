namespace Korvane.GameOps;

/// <summary>Marks for performance traces. No trace service is connected, so they record nothing.</summary>
public static class PerformanceMonitor
{
    public static void StartPMTrace(string name)
    {
    }

    public static void StopPMTrace(string name)
    {
    }

    public static void SetPMTraceAttribute(string name, string attribute, string value)
    {
    }

    public static void IncrementPMTraceMetric(string name, string metric, int value)
    {
    }
}
