namespace Brontal;

public sealed partial class SoundManager
{
    private const string MusicKey = "Music";

    private static readonly Dictionary<BackgroundMusicType, BGMusicData> mBGList = new()
    {
        [BackgroundMusicType.eMain] = new("uibg", 1f),
        [BackgroundMusicType.eBattle] = new("battlebg", 0.5f),
    };

    private bool bMusic;

    public enum BackgroundMusicType
    {
        eMain,
        eBattle,
    }

    public sealed record BGMusicData(string path, float volume);

    private static SoundSource Music => GameNode.BackgroundMusic;

    public bool GetMusic() => bMusic;

    public bool GetMusicLocal() => PlayerPrefsEncrypt.GetBool(MusicKey, true);

    public void InitMusic()
    {
        bMusic = GetMusicLocal();
        UpdateMusicVolume();
    }

    public void SetMusic(bool on)
    {
        PlayerPrefsEncrypt.SetBool(MusicKey, on);
        bMusic = on;
        UpdateMusicVolume();
    }

    public bool ChangeMusic()
    {
        SetMusic(!bMusic);
        return bMusic;
    }

    public void UpdateMusicVolume() => SetBackgroundVolume(bMusic ? 1f : 0f);

    public void SetBackgroundVolume(float volume) => Music.Volume = volume;

    /// <summary>A piece gets its own volume the first time that it plays, and again after each battle.</summary>
    public void PlayBackgroundMusic(BackgroundMusicType type)
    {
        var piece = IslandPiece(type) ?? mBGList[type];
        float volume =
            _soundDictionary.ContainsKey(piece.path) ? Music.Volume
            : bMusic ? piece.volume
            : 0f;
        if (ClipOf(piece.path, Utils.FormatString("Sound/BG/{0}", piece.path)) is { } clip)
            Play(Music, clip, volume);
        else
            StopBackgroundMusic();
    }

    /// <summary>The battle piece of the chapter's island, such as "battlebg5", where the island has one of its own.</summary>
    private BGMusicData? IslandPiece(BackgroundMusicType type)
    {
        if (type != BackgroundMusicType.eBattle)
            return null;
        var battle = mBGList[type];
        string path = Utils.FormatString("{0}{1}", battle.path, GameLogic.Hold.BattleData.BattleStage);
        return ClipOf(path, Utils.FormatString("Sound/BG/{0}", path)) is null ? null : battle with { path = path };
    }

    public void PauseBackgroundMusic() => Music.Pause();

    public void ResumeBackgroundMusic() => Music.Resume();

    public void StopBackgroundMusic() => Music.Stop();
}
