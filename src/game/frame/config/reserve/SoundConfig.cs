/// <summary>Music and sound effects as lists with their volumes.</summary>
public sealed class SoundConfig
{
    public List<Bgm> listBgm = [];
    public List<Sfx> listSfx = [];
    public float volumeBgm = 1;
    public float volumeSfx = 1;
}

/// <summary>A piece of music and its name.</summary>
public sealed record Bgm(string name, AudioClip track);

/// <summary>A sound effect and its clip.</summary>
public sealed record Sfx(AudioClip audioClip, TypeSound typeSound)
{
    public AudioClip Audioclip => audioClip;
}
