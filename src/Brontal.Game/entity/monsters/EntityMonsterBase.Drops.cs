/*
 * Reacts to each health change: OnChangeHP drops what mDrop gives for it and, once the monster is
 * dead, counts the kill, has the door checked and, unless the monster splits, creates its loot.
 * OnGetGoodList gathers that loot, and CreateDeadGoods hands it to the mode with the monster's
 * position and drop radius. InitDrop picks the drop rule beforehand. DropRandomData stands apart
 * as a weighted draw.
 */
namespace Brontal;

// A monster's death, and what it leaves behind.
public partial class EntityMonsterBase
{
    /// <summary>
    /// Null until InitDrop runs, and afterwards too if the table has no row; it then adds no drops.
    /// </summary>
    private DropBase? mDrop;

    /// <summary>A monster that splits has no death to show: its offspring take its place at once.</summary>
    public override void DeadCallBack()
    {
        if (m_Data.Divide == 0)
        {
            base.DeadCallBack();
            return;
        }
        m_AniCtrl.DeadDown();
        DeInit();
    }

    public void CreateGoods()
    {
        OnCreateDeadGoods();
        CreateDeadGoods(OnGetGoodList());
    }

    /// <summary>
    /// Null and an empty list both mean that there is nothing to drop.
    /// </summary>
    public void CreateDeadGoods(List<BattleDropData>? list)
    {
        if (list is { Count: > 0 })
            GameLogic.Release.Mode.CreateGoods(position, list, m_SoldierData?.DropRadius ?? 0);
    }

    protected virtual void OnCreateDeadGoods() { }

    protected override void OnChangeHP(EntityBase? entity, long HP)
    {
        // Comes before the death check, so the hit that kills can drop something of its own as
        // well.
        CreateDeadGoods(mDrop?.GetHittedList(HP));
        if (!GetIsDead())
            return;
        if (Type == EntityType.Boss)
            Battle.AddKillBoss(ClassID);
        else
            Battle.AddKillMonsters(ClassID);
        TriggerEnd();
        GameLogic.Release.Mode.RoomGenerate?.CheckOpenDoor();
        if (DivideID.Length > 0)
            GameLogic.Release.Entity.RemoveDivide(DivideID);
        // A monster that splits skips its loot here.
        if (m_Data.Divide == 0)
            CreateGoods();
        RemoveMove();
    }

    /// <summary>Experience, loot and hearts. Summoned monsters leave none, or they could be farmed for ever.</summary>
    protected override List<BattleDropData> OnGetGoodList()
    {
        if (GameLogic.Release.Game.RoomState != RoomState.Runing || bCall || m_SoldierData is not { } row)
            return [];
        // With Exp 10 and a bonus of 0.25 this is 12.5, which the cast below cuts to 12.
        float experience = (1f + m_EntityData.attribute.Monster_ExpPercent.Value) * row.Exp;
        var goodsList = Battle.Challenge_DropExp() ? GameLogic.GetExpList((int)experience) : [];
        goodsList.AddRange(mDrop?.GetDropDead() ?? []);
        if (!Battle.Challenge_RecoverHP())
            return goodsList;
        // Each chance is rolled separately, so up to three hearts can fall: a chance of 30 with a
        // bonus of 0.5 succeeds on rolls below 45.
        foreach (int chance in (ReadOnlySpan<int>)[row.HPDrop1, row.HPDrop2, row.HPDrop3])
            if (GameLogic.Random(0f, 100f) < (1f + m_EntityData.attribute.Monster_HPDrop.Value) * chance)
                goodsList.Add(new(FoodType.eHP, FoodOneType.eHP0020, 0));
        return goodsList;
    }

    /// <summary>
    /// Needs the row that OnInit loads, so it is called from StartInit.
    /// </summary>
    private void InitDrop()
    {
        if (m_SoldierData == null)
            return;
        mDrop = Battle.GetMode() switch
        {
            GameMode.eGold1 => new DropGold(),
            >= GameMode.eChallenge101 and <= GameMode.eChallenge104 => new DropChallenge101(),
            _ => new DropDefault(),
        };
        mDrop.Init(m_SoldierData, m_EntityData.MaxHP);
    }

    /// <summary>A pickup and its weight.</summary>
    public readonly record struct DropData(int GoodID, int Weight);

    /// <summary>Draws one of some pickups by weight.</summary>
    public sealed class DropRandomData
    {
        private readonly List<DropData> mDropList = [];
        private int DropWeight;

        /// <param name="s">Each is "id,weight".</param>
        public void InitDrop(string[] s)
        {
            // Adds to what is already there, so a second call extends the draw; a number that does
            // not parse throws.
            foreach (string[] parts in s.Select(entry => entry.Split(',')))
            {
                var drop = new DropData(int.Parse(parts[0]), int.Parse(parts[1]));
                mDropList.Add(drop);
                DropWeight += drop.Weight;
            }
        }

        /// <summary>0 for nothing, which is also what a negative id stands for.</summary>
        public int GetRandom()
        {
            int roll = GameLogic.Random(0, DropWeight);
            // With weights 30 and 70, a roll of 29 goes below zero at the first pickup, while 30
            // leaves 0 there and falls to the second.
            foreach (var drop in mDropList)
                if ((roll -= drop.Weight) < 0)
                    return Math.Max(drop.GoodID, 0);
            return 0;
        }
    }
}
