/*
 * Counts the run's hits and kills and keeps the health that its bosses share. The dictionaries are
 * raised by Tally and summed by Total, while killMonsterCount is a counter of its own, raised by
 * OnMonsterDead. At Reset the dictionaries start empty even in a resumed run, but killMonsterCount
 * is then taken from the save.
 */
namespace Brontal;

public sealed partial class BattleModuleData
{
    /// <summary>Hits on the hero, by room.</summary>
    private readonly Dictionary<int, int> hittedcounts = [];

    // Kills by character id.
    private readonly Dictionary<int, int> killmonsters = [];
    private readonly Dictionary<int, int> killboss = [];
    private int killMonsterCount;

    // All the bosses of a room share one health bar.
    public long BossMaxHP { get; private set; }
    public long BossCurrentHP { get; private set; }

    public void OnMonsterDead() => killMonsterCount++;

    /// <summary>Every death but the hero's, also those before the run was interrupted.</summary>
    public int GetKillMonster() => killMonsterCount;

    public void ResetKillMonster() => killMonsterCount = Save.BattleIn_GetIn() ? Save.BattleIn_GetKillMonster() : 0;

    public void AddKillMonsters(int entityid) => Tally(killmonsters, entityid);

    public int GetKillMonsters(int entityid) => killmonsters.GetValueOrDefault(entityid);

    public int GetKillMonsters() => Total(killmonsters);

    public void AddKillBoss(int entityid) => Tally(killboss, entityid);

    public int GetKillBoss(int entityid) => killboss.GetValueOrDefault(entityid);

    public int GetKillBoss() => Total(killboss);

    public void AddHittedCount(int roomid) => Tally(hittedcounts, roomid);

    public int GetHittedCount() => Total(hittedcounts);

    /// <summary>The hits taken in rooms 1 to <paramref name="layer"/>.</summary>
    public int GetHittedCount(int layer) => Total(hittedcounts, 1, layer);

    public void AddBossMaxHP(long hp)
    {
        // Both rise together, so a bar at 100 of 200 goes to 200 of 300 when a boss with 100
        // joins.
        BossMaxHP += hp;
        BossCurrentHP += hp;
        AnnounceBossHealth();
    }

    public void BossChangeHP(long hp)
    {
        // The change is signed, negative for damage. Listeners are told before the bar is cleared;
        // clearing the maximum as well lets the next boss start a fresh bar.
        BossCurrentHP += hp;
        AnnounceBossHealth();
        if (BossCurrentHP < 1)
            BossHPClear();
    }

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 for 400 of 500 instead of
    /// 0.8.
    /// </summary>
    public float GetBossHPPercent() => BossMaxHP == 0 ? 0f : (float)BossCurrentHP / BossMaxHP;

    public void BossHPClear() => BossMaxHP = BossCurrentHP = 0;

    private void AnnounceBossHealth() =>
        Facade.Instance.SendNotification("BATTLE_UI_BOSSHP_UPDATE", GetBossHPPercent());

    private void ClearTallies()
    {
        killmonsters.Clear();
        killboss.Clear();
        hittedcounts.Clear();
    }

    private static void Tally(Dictionary<int, int> counts, int key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    /// <summary>
    /// Both bounds are included: with 2 hits in room 1, 1 in room 3 and 5 in room 4, rooms 1 to 3
    /// give 3.
    /// </summary>
    private static int Total(Dictionary<int, int> counts, int firstKey = int.MinValue, int lastKey = int.MaxValue)
    {
        int total = 0;
        foreach (var (key, count) in counts)
            if (key >= firstKey && key <= lastKey)
                total += count;
        return total;
    }
}
