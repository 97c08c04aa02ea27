namespace KnurlPilot.Platform;

/// <summary>What a host decides about a run.</summary>
public sealed record EngineOptions
{
    /// <summary>The player's folder: the preference store, the log and the local services' files.</summary>
    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Lets a host make the preference store's writes fail, as a full disk would.</summary>
    public DiskFault? DiskFault { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Texts that stand in for content files, by path under content/; null hides the file.</summary>
    public IReadOnlyDictionary<string, string?> ContentOverrides { get; init; } = new Dictionary<string, string?>();

    /// <summary>Hears every line of the log.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>A fault in game code ends the run instead of being logged.</summary>
    public bool StopsOnException { get; init; }

    /// <summary>Each frame waits for work on other threads, so that its results arrive on the same frame in every run.</summary>
    public bool WaitsForBackgroundWork { get; init; }

    /// <summary>
    /// The game may stop every thread of the process for a few milliseconds, at a calm moment, to compact the heap. A process
    /// that plays several games side by side does without, or each game would wait for the others' collections.
    /// </summary>
    public bool MayCompactHeap { get; init; }
}
