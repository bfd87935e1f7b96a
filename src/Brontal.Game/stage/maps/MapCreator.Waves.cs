using RoomType = Brontal.RoomGenerateBase.RoomType;

namespace Brontal;

// Wave rooms: one layer of the map is the ground, and each of the others is a wave of monsters.
public sealed partial class MapCreator
{
    /// <summary>The mark across the room's middle that shows where the waves begin.</summary>
    public const string WaveLineTemplate = "Game/Map/WaveLine";

    private const int NoWave = -1;
    private const int AllWavesOver = int.MaxValue;

    private readonly Dictionary<RoomType, WaveRules> waveRules = [];
    private readonly List<TmxMap.Layer> waveroom_nodelist = [];
    private readonly SequencePool waveroom_pool = new();
    private readonly BattleLevelWaveData mWaveData = new();
    private readonly BattleDailyWaveData dailyWaveData = new();

    private int waveroom_currentwave = NoWave;
    private Node? waveLine;

    /// <summary>The warning is over, and the current wave's monsters exist.</summary>
    private bool waveroom_currentwave_createend;
    private bool waveroom_startwave;

    private readonly record struct WaveRules(int LastWave, int SecondsBetween, int SurvivalSeconds);

    private WaveRules Waves => waveRules.GetValueOrDefault(mRoomType, new(NoWave, -1, -1));
    private bool HasWavesLeft => waveroom_currentwave < Waves.LastWave;

    public void waveroom_init()
    {
        if (mRoomType is not (RoomType.eNormal or RoomType.eBoss))
        {
            SdkManager.Crash_Report("MapCreator_WaveRoom", $"RoomType:{mRoomType} in wave type  is not a valid type.");
            return;
        }
        ListenToHero(true);
        waveRules[RoomType.eBoss] = new(
            Stage.waveroom_get_bosswave() - 1,
            Stage.waveroom_get_bosswave_time(),
            Stage.waveroom_get_bosssurivival_time()
        );
        waveRules[RoomType.eNormal] = new(
            Stage.waveroom_get_monsterwave() - 1,
            Stage.waveroom_get_monsterwave_time(),
            Stage.waveroom_get_monstersurivival_time()
        );
        waveroom_currentwave = NoWave;
        waveroom_startwave = false;
        waveroom_battlecache_init();
        waveroom_create_good();
        if (HasWavesLeft)
            ShowWaveLine();
    }

    /// <summary>The room that an interrupted run is taken up in has had all its waves.</summary>
    public void waveroom_battlecache_init()
    {
        if (IsResuming)
            (waveroom_currentwave, waveroom_currentwave_createend) = (AllWavesOver, true);
    }

    public void waveroom_create_good()
    {
        var layers = LoadRoomMap().Layers;
        waveroom_nodelist.Clear();
        waveroom_nodelist.AddRange(layers.Where(layer => layer.Name != TmxMap.BaseLayer));
        foreach (var ground in layers.Where(layer => layer.Name == TmxMap.BaseLayer).DefaultIfEmpty(layers[0]))
            waveroom_createmap(ground);
    }

    public void waveroom_createmap(TmxMap.Layer layer)
    {
        tiledata = layer.Tiles;
        initRoomRealRectGoods();
        CreateAllGoods();
    }

    /// <summary>The waves begin when the hero reaches the middle of the room.</summary>
    public void waveroom_playermove(Vector3 offset)
    {
        if (waveroom_startwave || GameLogic.Self is not { position.Z: >= 0f })
            return;
        waveroom_startwave = true;
        HideWaveLine();
        if (!HasWavesLeft)
            return;
        waveroom_createnext_wave();
        // On a map without waves nobody will die to open the door.
        if (waveroom_is_clear() && GameLogic.Release.Mode.RoomGenerate is { } rooms && !rooms.IsDoorOpen())
            rooms.CheckOpenDoor();
    }

    public void waveroom_createnext_wave()
    {
        if (waveroom_nodelist.Count == 0)
        {
            (waveroom_currentwave, waveroom_currentwave_createend) = (Waves.LastWave, true);
            return;
        }
        tiledata = waveroom_random_node().Tiles;
        waveroom_currentwave++;
        send_ui(Waves.SecondsBetween);
        waveroom_currentwave_createend = false;
        WarnThen(waveroom_pool, CreateWave);
        if (HasWavesLeft)
            waveroom_pool.Get().AppendInterval(Waves.SecondsBetween).AppendCallback(waveroom_createnext_wave);
    }

    /// <summary>Draws a wave, which will not come again.</summary>
    public TmxMap.Layer waveroom_random_node()
    {
        int index = GameLogic.Random(0, waveroom_nodelist.Count);
        var layer = waveroom_nodelist[index];
        waveroom_nodelist.RemoveAt(index);
        return layer;
    }

    /// <summary>Every monster is dead, so the next wave need not wait for its time.</summary>
    public void waveroom_currentwave_clear()
    {
        if (!HasWavesLeft || !waveroom_currentwave_createend)
            return;
        waveroom_killseq();
        waveroom_createnext_wave();
    }

    /// <summary>No more monsters will come.</summary>
    public bool waveroom_is_clear() => waveroom_currentwave_createend && !HasWavesLeft;

    public void waveroom_killseq() => waveroom_pool.Clear();

    public void waveroom_deinit()
    {
        ListenToHero(false);
        HideWaveLine();
        waveroom_currentwave_createend = false;
        waveroom_killseq();
    }

    public void send_ui(int time)
    {
        if (Mode is GameMode.eDailyNear or GameMode.eDailyFar or GameMode.eDailySurvival)
            send_survival_ui(time);
        else
            send_normal_ui(time);
    }

    public void send_normal_ui(int time)
    {
        mWaveData.maxwave = Waves.LastWave + 1;
        mWaveData.currentwave = waveroom_currentwave + 1;
        mWaveData.showui = mWaveData.maxwave > 1 && HasWavesLeft;
        mWaveData.lasttime = time;
        WindowHooks.Send(NotifyConst.BattleUI.level_wave_update, mWaveData);
    }

    public void send_survival_ui(int time)
    {
        dailyWaveData.MaxWave = Waves.LastWave + 1;
        dailyWaveData.CurrentWave = waveroom_currentwave + 1;
        dailyWaveData.ShowWave = dailyWaveData.MaxWave > 1 && HasWavesLeft;
        dailyWaveData.ShowSurvival = true;
        dailyWaveData.LastTime = time;
        dailyWaveData.SurvivalTime = Waves.SurvivalSeconds;
        WindowHooks.Send(NotifyConst.BattleUI.daily_wave_update, dailyWaveData);
    }

    private void CreateWave()
    {
        CreateAllGoods();
        waveroom_currentwave_createend = true;
    }

    /// <summary>
    /// Lays the line where the hero calls the waves: at world z 0, which his middle reaches as he crosses it, and only
    /// over the cells of that row that he can stand on; where water or an obstacle fills the row he stops short of it,
    /// and a mark there would promise waves that do not come. It writes its own words, which are then laid beside
    /// it.
    /// </summary>
    private void ShowWaveLine()
    {
        HideWaveLine();
        waveLine = ResourceManager.Instantiate(WaveLineTemplate, mRoomCtrl?.GoodsParent);
        waveLine.Position = Vector3.Zero;
        foreach (var chevron in waveLine.GetAllInChildren<SpriteRenderer>())
            chevron.Node.SetActive(IsEmpty(RoundToCell(chevron.Node.LocalPosition.X - CombineOffset.X), LineRow));
        if (waveLine.GetInChildren<WorldText>() is not { } words)
            return;
        var (place, scale) = WaveLineWordsPlace(words.PreferredWidth * words.Unit);
        words.Node.LocalPosition = place;
        words.Node.LocalScale = new(scale);
    }

    private void HideWaveLine()
    {
        waveLine?.Destroy();
        waveLine = null;
    }

    private void ListenToHero(bool listen)
    {
        if (GameLogic.Self is not { } hero)
            return;
        hero.Event_PositionBy -= waveroom_playermove;
        if (listen)
            hero.Event_PositionBy += waveroom_playermove;
    }
}
