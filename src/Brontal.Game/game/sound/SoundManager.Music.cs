/*
 * Drives the one background music channel, GameNode.BackgroundMusic, from a saved on/off
 * preference and requests for a kind of piece. InitMusic, run when the component starts, copies
 * the preference into bMusic; later switches write both and push a volume of 1 or 0 to the
 * channel. Switching off therefore mutes the music without stopping it. Clips go through the same
 * dictionary as the effects, keyed by bare name.
 */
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
        var piece = mBGList[type];
        string path = type == BackgroundMusicType.eBattle ? IslandPiece(piece.path) : piece.path;
        // Must be worked out before ClipOf, which adds the path to the dictionary. With music on,
        // "battlebg" first starts at 0.5; until DeInit clears the dictionary, a replay keeps
        // whatever volume the channel has.
        float volume =
            _soundDictionary.ContainsKey(path) ? Music.Volume
            : bMusic ? piece.volume
            : 0f;
        if (ClipOf(path, Utils.FormatString("Sound/BG/{0}", path)) is { } clip)
            Play(Music, clip, volume);
        else
            StopBackgroundMusic();
    }

    public void PauseBackgroundMusic() => Music.Pause();

    /// <summary>An island may have a battle piece of its own, named after its style, as "battlebg0401".</summary>
    private string IslandPiece(string path)
    {
        string own = path + SpriteManager.GetStylePrefix();
        return ResourceManager.TryLoad<SoundClip>(Utils.FormatString("Sound/BG/{0}", own), out _) ? own : path;
    }

    public void ResumeBackgroundMusic() => Music.Resume();

    public void StopBackgroundMusic() => Music.Stop();
}
