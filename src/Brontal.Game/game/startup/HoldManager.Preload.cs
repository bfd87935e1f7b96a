namespace Brontal;

// Making things ahead of need and handing them straight back fills the pools before the fighting starts.
public sealed partial class HoldManager
{
    private const int NothingLoaded = -1;
    private const int OwnShotsPreloaded = 3;
    private const int ScatterDepth = 5000;

    /// <summary>The highest room whose things have been made in this battle.</summary>
    private int mPreLoadCount = NothingLoaded;

    public void BattleDataReset()
    {
        BattleData.Reset();
        mPreLoadCount = NothingLoaded;
        PreLoad(0);
        PreLoadPlayerBullet(LocalSave.Instance.GetBattleWeapon(), OwnShotsPreloaded);
    }

    public void GotoBattle() => Drop.Reset();

    /// <summary>Makes what the preload table lists for a room, once a battle.</summary>
    public void PreLoad(int roomId)
    {
        if (mPreLoadCount >= roomId || LocalModelManager.Instance.Preload_load.GetBeanById(roomId) is not { } row)
            return;
        mPreLoadCount = roomId;
        PreLoadPlayerBullets(row.PlayerBulletsPath);
        PreLoadBullets(row.BulletsPath);
        PreLoadEffects(row.EffectsPath);
        PreLoadMapEffects(row.MapEffectsPath);
        PreLoadGoods(row.GoodsPath);
    }

    public void PreLoadPlayerBullets(string[] entries) => PreLoadBullets(entries);

    public void PreLoadBullets(string[] entries) => ForEachEntry<int>(entries, PreLoadBullet);

    public void PreLoadMapEffects(string[] entries) => ForEachEntry<string>(entries, PreLoadMapEffect);

    public void PreLoadGoods(string[] entries) => ForEachEntry<int>(entries, PreLoadGoods);

    public void PreLoadEffects(int[] ids)
    {
        foreach (int id in ids)
            PreLoadEffect(id, 1);
    }

    public void PreLoadPlayerBullet(int id, int count) => PreLoadBullet(id, count);

    public void PreLoadBullet(int id, int count) => Warm(count, () => FireOffStage(id), bullet => bullet.DeInit());

    public void PreLoadEffect(int id, int count) => Warm(count, () => GameLogic.EffectGet(id), GameLogic.EffectCache);

    public void PreLoadGoods(int goodid, int count) =>
        Warm(count, () => GameLogic.EffectGet("Game/Food/" + goodid), GameLogic.EffectCache);

    /// <summary>These go back with all other map effects at the next door.</summary>
    public void PreLoadMapEffect(string path, int count)
    {
        for (int i = 0; i < count; i++)
            GameLogic.Release.MapEffect.Get(path);
    }

    private static BulletBase? FireOffStage(int id)
    {
        if (GameLogic.GetBullet(id) is not { } bullet)
            return null;
        bullet.Node.Position = Pooled.OffStage.WithZ(GameLogic.Random(-ScatterDepth, ScatterDepth));
        bullet.Init(null, id);
        return bullet;
    }

    /// <summary>Takes them all before giving any back, or the pool would hand out the same one each time.</summary>
    private static void Warm<T>(int count, Func<T?> take, Action<T> giveBack)
        where T : class => Enumerable.Range(0, count).Select(_ => take()).OfType<T>().ToList().ForEach(giveBack);

    /// <summary>Each entry is "what,count".</summary>
    private static void ForEachEntry<T>(string[] entries, Action<T, int> preload)
        where T : IParsable<T>
    {
        foreach (string entry in entries)
        {
            if (
                entry.Split(',') is [var first, var second]
                && T.TryParse(first, null, out var what)
                && int.TryParse(second, out int count)
            )
                preload(what, count);
            else
                Log.Error($"Preload_load: \"{entry}\" is not of the form what,count.");
        }
    }
}
