using System.Text.Json.Serialization;

namespace Nimbral;

/// <summary>Which clip each sound id plays.</summary>
public sealed class ScriptableAudioConfig(ScriptableAudioConfig.AudioClipData[] audioClipData)
{
    private readonly AudioClipData[] _audioClipData = audioClipData;

    public IReadOnlyList<AudioClipData> AudioData => _audioClipData;

    public static ScriptableAudioConfig Load()
    {
        var file = new ConfigFile("audio");
        var clips = file.Read<AudioClipData[]>();
        file.RequireEach(clips, "clips", clip => Content.Exists(clip.File), "names a file that is missing");
        return new ScriptableAudioConfig(clips);
    }

    /// <summary>A sound id and its file, which is not read until the sound is first played.</summary>
    public sealed record AudioClipData(string AudioId, string File)
    {
        [JsonIgnore]
        public AudioClip AudioClip => AudioClip.Load(File);
    }
}
