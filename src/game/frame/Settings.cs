using System.Text;

namespace Nimbral;

/// <summary>What differs from one deployment to the next, from content/settings.json.</summary>
public sealed class Settings
{
    private const string File = "settings.json";
    private const int SaveKeyBytes = 32;

    private static readonly RunLocal<Settings> Loaded = new(Load);

    public static Settings Current => Loaded.Value;

    /// <summary>The key of the saved records. A release that changes it cannot read the saves of earlier ones.</summary>
    public required string SavePassPhrase { get; init; }

    /// <summary>The address of the game's store page; empty for none.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The address of the privacy policy; empty for the notice that ships with the game.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    public LumoID.AccountSettings Accounts { get; init; } = new();

    private static Settings Load()
    {
        var settings = Content.ReadJson<Settings>(File);
        var keyBytes = Encoding.UTF8.GetByteCount(settings.SavePassPhrase);
        Content.Require(keyBytes == SaveKeyBytes, File, $"savePassPhrase must be {SaveKeyBytes} bytes long, not {keyBytes}");
        return settings;
    }
}
