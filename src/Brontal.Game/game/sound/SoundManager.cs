namespace Brontal;

/// <summary>Interface sounds that have a name; the values are rows of the sound table.</summary>
public enum SoundUIType
{
    ePopUI = 1000013,
    eRebornSecond = 1000014,
}

/// <summary>Plays every sound of the game. Each effect gets a pooled node, which is also the answer; null means silence.</summary>
public sealed partial class SoundManager : Component
{
    public const string SoundPath = "Sound/";

    private const string SoundKey = "Sound";
    public const string SourceTemplate = "Sound/AudioSource";
    private const float RowVolume = -1f;

    /// <summary>Effects by their resource path, music by its bare name.</summary>
    private readonly Dictionary<string, SoundClip> _soundDictionary = [];
    private readonly Dictionary<string, Queue<SoundData>> _soundObjDic = [];

    /// <summary>Resource paths by row, so that a shot builds no text.</summary>
    private readonly Dictionary<(int Id, bool Numbered), string> rowPaths = [];
    private bool bSound;

    /// <summary>One pooled node that plays a sound.</summary>
    public sealed class SoundData(Node obj)
    {
        public readonly Node obj = obj;
        public readonly SoundSource audio = obj.Require<SoundSource>();

        public bool Valid => obj != null && audio != null;
    }

    public bool GetSound() => bSound;

    public bool GetSoundLocal() => PlayerPrefsEncrypt.GetBool(SoundKey, true);

    public void InitSound() => bSound = GetSoundLocal();

    public void SetSound(bool on)
    {
        PlayerPrefsEncrypt.SetBool(SoundKey, on);
        bSound = on;
    }

    public bool ChangeSound()
    {
        SetSound(!bSound);
        return bSound;
    }

    // These rows name a folder or a prefix, to which the id is appended.
    public Node? PlayEntityDead(int id, Vector3 pos) => PlayRow(id, pos, numbered: true);

    public Node? PlayBodyHit(int id, Vector3 pos) => PlayRow(id, pos, numbered: true);

    public Node? PlayGetGoods(int id, Vector3 pos) => PlayRow(id, pos, numbered: true);

    public Node? PlayBulletHitWall(int id, Vector3 pos) => PlayRow(id, pos, numbered: true);

    public Node? PlayBulletDead(int id, Vector3 pos) => PlayRow(id, pos, numbered: true);

    public Node? PlayBulletCreate(int id, Vector3 pos) => PlayRow(id, pos, numbered: true);

    // These rows name the sound itself.
    public Node? PlayBattleSpecial(int id, Vector3 pos) => PlayRow(id, pos);

    public Node? PlayMonsterSkill(int id, Vector3 pos) => PlayRow(id, pos);

    /// <summary>A negative volume stands for the row's own.</summary>
    public Node? PlayHitted(int id, Vector3 pos, float volumn = RowVolume) => PlayRow(id, pos, volume: volumn);

    public Node? PlayUI(int id) => PlayRow(id, Vector3.Zero);

    public Node? PlayUI(SoundUIType type) => PlayUI((int)type);

    public Node? PlayAudioAttack(string path, Vector3 pos, float volumn) => PlayAtPoint("attack/" + path, pos, volumn);

    public Node? PlayAtPoint(string audioEffectName, Vector3 pos, float volume) =>
        PlayAudio(SoundPath + audioEffectName, pos, volume);

    /// <summary>Plays a sound by its whole resource path.</summary>
    public Node? PlayAudio(string sound, Vector3 pos, float volume)
    {
        if (
            !bSound
            || ClipOf(sound, sound) is not { } clip
            || (TakeIdle(sound) ?? MakeSource(sound, clip)) is not { } data
        )
            return null;
        data.obj.SetActive(true);
        data.obj.Position = pos;
        Play(data.audio, clip, volume);
        return data.obj;
    }

    /// <summary>Parks a node whose sound has ended.</summary>
    public void DespawnSoundCallback(string sound, SoundData? data)
    {
        if (data is not { Valid: true })
            return;
        if (!_soundObjDic.TryGetValue(sound, out var idle))
            _soundObjDic[sound] = idle = new();
        idle.Enqueue(data);
        data.obj.SetActive(false);
    }

    public void PreloadSound(string path) { }

    /// <summary>Cuts off and forgets all effects, at the end of a battle.</summary>
    public void DeInit()
    {
        _soundDictionary.Clear();
        _soundObjDic.Clear();
        GameNode.SoundNode.DestroyChildren();
    }

    protected override void OnCreated()
    {
        GameLogic.Hold.SetSound(this);
        audioSourceEffect = Node.Require<SoundSource>();
    }

    protected override void OnStarted()
    {
        InitSound();
        InitMusic();
    }

    private static void Play(SoundSource source, SoundClip clip, float volume)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    private Node? PlayRow(int id, Vector3 pos, bool numbered = false, float volume = RowVolume)
    {
        if (LocalModelManager.Instance.Sound_sound.GetBeanById(id) is not { } row)
        {
            SdkManager.Crash_Report("SoundManager", Utils.FormatString("{0} is not in Sound_sound.", id));
            return null;
        }
        if (!rowPaths.TryGetValue((id, numbered), out string? path))
            rowPaths[(id, numbered)] = path = SoundPath + row.Path + (numbered ? id.ToString() : "");
        return PlayAudio(path, pos, volume < 0f ? row.Volumn : volume);
    }

    private SoundClip? ClipOf(string key, string path)
    {
        if (!_soundDictionary.TryGetValue(key, out var clip) && ResourceManager.TryLoad(path, out clip))
            _soundDictionary[key] = clip;
        return clip;
    }

    private SoundData? TakeIdle(string sound)
    {
        if (_soundObjDic.TryGetValue(sound, out var idle))
            while (idle.TryDequeue(out var data))
                if (data.Valid)
                    return data;
        return null;
    }

    private SoundData? MakeSource(string sound, SoundClip clip)
    {
        if (GameLogic.HoldGet(SourceTemplate) is not { } node)
            return null;
        node.Name = sound;
        var timer = node.Require<AutoDespawnSound>();
        timer.callback = DespawnSoundCallback;
        timer.SetDespawnTime(clip.Length);
        return timer.sounddata = new SoundData(node);
    }
}
