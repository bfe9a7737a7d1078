namespace QZ;

/// <summary>Sounds whose asset has the member's name.</summary>
public enum SoundName
{
    button,
    pickup,
    Bgm1_1,
    Bgm1_2,
    Bgm1_3,
    Bgm2_1,
}

/// <summary>One looping music source and two effect sources. With sound off, no effect plays and no music starts.</summary>
public class SoundManager : Component
{
    /// <summary>This effect silences the others on its source.</summary>
    private const string CuttingEffect = "sound_335";

    private static SoundManager? m_Instance;

    /// <summary>Also remembers the names that have no sound.</summary>
    private readonly Dictionary<string, Sound?> m_SoundDic = [];

    public static SoundManager Instance => SharedComponent.OnBootNode(ref m_Instance);

    /// <summary>Where the three sources are heard.</summary>
    public Mixer m_AudioListener => Mixer.Current;

    public SoundSource m_ASBGM { get; private set; } = null!;

    public SoundSource m_ASEffect { get; private set; } = null!;

    public SoundSource m_ASEffect2 { get; private set; } = null!;

    public static void PlayBtnClick() => Instance.PlayEffect(SoundName.button);

    public void Init()
    {
        m_ASBGM = Node.Add(new SoundSource { Loop = true });
        m_ASEffect = Node.Add<SoundSource>();
        m_ASEffect2 = Node.Add<SoundSource>();
    }

    /// <summary>
    /// Music that is playing already goes on. With sound off the music is only chosen, for <see cref="PlayBGM()"/>.
    /// </summary>
    public void PlayBGM(string? SoundName)
    {
        var music = Find(SoundName);
        var wasPlaying = m_ASBGM.IsPlaying;

        // Music is too large to keep once it has played.
        if (music is not null)
            m_SoundDic.Remove(music.Name);
        if (wasPlaying && m_ASBGM.Sound == music)
            return;

        m_ASBGM.Sound = music;
        if (wasPlaying || GameDataManager.IsOpenSound)
            m_ASBGM.Play();
    }

    public void PlayBGM(SoundName SoundName) => PlayBGM(SoundName.ToString());

    /// <summary>Resumes the music, if sound is on.</summary>
    public void PlayBGM()
    {
        if (GameDataManager.IsOpenSound)
            m_ASBGM.Play();
    }

    public void PauseBGM() => m_ASBGM.Pause();

    public void StopBGM() => m_ASBGM.Stop();

    public void PlayEffect(string? SoundName) => Play(m_ASEffect, SoundName);

    public void PlayEffect(SoundName SoundName) => PlayEffect(SoundName.ToString());

    public void PlayEffect2(string? SoundName) => Play(m_ASEffect2, SoundName);

    public void PlayEffect2(SoundName SoundName) => PlayEffect2(SoundName.ToString());

    public void StopEffect() => m_ASEffect.Stop();

    public void StopEffect2() => m_ASEffect2.Stop();

    public bool EffectIsPlay() => m_ASEffect.IsPlaying;

    public bool Effect2IsPlay() => m_ASEffect2.IsPlaying;

    private void Play(SoundSource source, string? name)
    {
        if (!GameDataManager.IsOpenSound)
            return;

        if (name == CuttingEffect)
            source.Stop();
        source.PlayOneShot(Find(name));
    }

    private Sound? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (!m_SoundDic.TryGetValue(name, out var sound))
        {
            m_SoundDic[name] = sound = AssetBundleManager.GetAudioClip(name);
            if (sound is null)
                Log.w($"There is no sound named \"{name}\".");
        }
        return sound;
    }
}
