namespace Brontal;

/// <summary>Decides what one monster drops as it is hurt and when it dies. The mode of play picks the class.</summary>
public abstract class DropBase
{
    protected readonly List<BattleDropData> mList = [];
    protected Soldier_soldier m_Data = null!;
    protected long MaxHP;
    protected long currentHP;

    public void Init(Soldier_soldier data, long hp)
    {
        (m_Data, MaxHP, currentHP) = (data, hp, hp);
        OnInit();
    }

    /// <param name="hit">The change of health that has just been applied.</param>
    public List<BattleDropData>? GetHittedList(long hit) => OnGetHittedList(hit);

    public List<BattleDropData> GetDropDead() => OnGetDropDead();

    protected virtual void OnInit() { }

    protected abstract List<BattleDropData> OnGetDropDead();

    protected virtual List<BattleDropData>? OnGetHittedList(long hit) => null;
}

/// <summary>Scrolls, equipment and stones, at death.</summary>
public class DropDefault : DropBase
{
    protected override List<BattleDropData> OnGetDropDead()
    {
        GameLogic.Hold.Drop.GetRandomLevel(mList, m_Data);
        return mList;
    }
}

/// <summary>The monsters of a challenge drop nothing of their own.</summary>
public sealed class DropChallenge101 : DropBase
{
    protected override List<BattleDropData> OnGetDropDead() => mList;
}

/// <summary>Spills its gold pile by pile as the monster loses health.</summary>
public sealed class DropGold : DropDefault
{
    private readonly List<BattleDropData> mHittedList = [];
    private int listcount;
    private int allcount;

    protected override void OnInit()
    {
        GameLogic.Hold.Drop.GetRandomGoldHitted(mList, m_Data);
        listcount = allcount = mList.Count;
    }

    protected override List<BattleDropData> OnGetHittedList(long hit)
    {
        mHittedList.Clear();
        currentHP += hit;
        int owed = (int)((float)currentHP / MaxHP * listcount);
        int due = Math.Clamp(allcount - owed, 0, mList.Count);
        allcount = owed;
        for (int i = 0; i < due; i++)
            mHittedList.Add(mList[i]);
        mList.RemoveRange(0, due);
        return mHittedList;
    }
}
