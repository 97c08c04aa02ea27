/// <summary>Holds the configuration for the whole run.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    public readonly SoundConfig audioCfg = new();
    public readonly GameConfig gameCfg = new();
}
