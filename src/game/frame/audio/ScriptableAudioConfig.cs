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

        // A damaged clip is to be refused at the start, not in the middle of the level that first plays it.
        Array.ForEach(clips, clip => AudioClip.Load(clip.File));
        return new ScriptableAudioConfig(clips);
    }

    /// <summary>A sound id and its file.</summary>
    public sealed record AudioClipData(string AudioId, string File)
    {
        [JsonIgnore]
        public AudioClip AudioClip => AudioClip.Load(File);
    }
}
