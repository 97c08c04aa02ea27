/// <summary>The settings that the studio can change in installed games.</summary>
public interface IRemoteConfigsManager
{
    bool IsInitialized { get; }

    /// <summary>In Unix seconds; 0 before the run's first fetch.</summary>
    long LastSuccessfulFetchTimeStamp { get; }

    bool IsFirstFetchCompleted { get; }

    bool IsFirstFetchSuccessful { get; }

    void CheckApplyLastFetchedConfigs();

    void Initialize(IReadOnlyDictionary<string, object> defaultConfigs);

    /// <summary>Starts fetching.</summary>
    void Run();

    IConfigValue? GetValue(string key);
}
