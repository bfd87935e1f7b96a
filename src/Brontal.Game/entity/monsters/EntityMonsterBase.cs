/*
 * Runs a monster's life from set-up to removal. OnCreateModel applies the room's attributes,
 * OnInit loads the table row and registers the monster with its collider off, and StartInit turns
 * the collider on, chooses the drops and begins an elite's entrance. After that UpdateProcess
 * drives attack and touch damage, and UpdateFixed drives knock-back and movement. Delayed steps go
 * through mSequencePool, which OnDeInitLogic clears. Subclasses extend these hooks and call the
 * base version first, since they rely on what it has set up.
 */
namespace Brontal;

/// <summary>A monster, elite or boss: as strong as its room makes it, and the door stays shut while it lives.</summary>
public partial class EntityMonsterBase : EntityCallBase
{
    private const int MonsterBarEffect = 1200008;
    private const int EliteBarEffect = 1200009;
    private const int EliteEntranceEffect = 3100051;
    private const float EliteStrikeDelay = 0.1f;
    private const float EliteChangeDelay = 0.23f;
    private const float EliteAfterglow = 0.5f;
    private const float SummonedBarDelay = 0.3f;
    private const float TowardsTheEntrance = 180f;

    /// <summary>
    /// Holds the delayed steps that call back into this monster, so it has to be cleared when the
    /// monster is taken down.
    /// </summary>
    protected readonly SequencePool mSequencePool = new();
    /// <summary>
    /// Set only between the lightning strike and the end of the entrance.
    /// </summary>
    private Node? elite_thunder;

    /// <summary>Null only if the table lacks the row; such a monster leaves nothing behind.</summary>
    public Soldier_soldier? m_SoldierData { get; private set; }

    protected override string ModelPath => "Game/Soldier/Soldier";

    protected override bool KeepsToTheFloor => true;

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    /// <summary>The entrance of a summoned monster: its bar comes a moment after it.</summary>
    public void StartCall()
    {
        ShowHP(false);
        mSequencePool.Get().AppendInterval(SummonedBarDelay).AppendCallback(() => ShowHP(true));
    }

    /// <summary>Founds a family of its own.</summary>
    public void InitDivideID() => DivideID = Node.InstanceId.ToString();

    protected override void OnInitBefore()
    {
        base.OnInitBefore();
        // The ordinary bar; UpdateElite changes the id for an elite that is not a boss.
        HPSliderID = MonsterBarEffect;
    }

    protected override void OnCreateModel()
    {
        base.OnCreateModel();
        ExcuteSoldierUp();
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitControls();
        m_SoldierData = LocalModelManager.Instance.Soldier_soldier.GetBeanById(ClassID);
        // A missing row is reported but does not stop the set-up, so later code has to allow for
        // null.
        if (m_SoldierData == null)
            SdkManager.Crash_Report("EntityMonsterBase.cs", $"Soldier_soldier dont have {ClassID} monster");
        GameLogic.Release.Entity.Add(this);
        m_AttackCtrl.SetRotate(TowardsTheEntrance);
        // Off until StartInit, so that the monster takes no part in contacts before it has
        // started.
        SetCollider(false);
    }

    protected override void StartInit()
    {
        base.StartInit();
        SetCollider(true);
        InitDrop();
        PlayElite();
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        // Checked after the base update, so a monster that dies during it neither attacks nor
        // hurts by touch in the same frame.
        if (GetIsDead())
            return;
        m_AttackCtrl.UpdateProgress();
        UpdateContact();
    }

    protected override void UpdateFixed()
    {
        // Runs for a dead monster too, so a push under way at death still wears off, while
        // ordinary movement stops.
        UpdateHittedBack();
        if (!GetIsDead())
            m_MoveCtrl.UpdateProgress();
    }

    protected override void OnDeInitLogic()
    {
        // Comes before the pool is cleared, because the step that would have handed the effect
        // back may still be waiting there.
        EndEliteEntrance();
        mSequencePool.Clear();
        TriggerEnd();
        base.OnDeInitLogic();
    }

    protected override long GetBossHP() => m_EntityData.MaxHP;

    /// <summary>
    /// Draws of 0 to 3 give 45, 135, 225 and 315 degrees.
    /// </summary>
    protected void FaceAnyDiagonal() => m_AttackCtrl.SetRotate(45f + 90f * GameLogic.Random(0, 4));

    /// <summary>Applies the room's monster attributes, raised for an elite and by the mode.</summary>
    private void ExcuteSoldierUp()
    {
        const long Whole = EntityAttributeBase.Whole;
        // Without mode data the monster keeps the attributes it has.
        if (Battle.mModeData is not { } rules)
            return;
        foreach (var bonus in rules.GetMonsterTmxAttributes().Select(Goods_goods.GetGoodData))
        {
            // Health bonuses are shares on top of a Whole, so the elite factor is applied to the
            // full amount and the Whole taken off again: a bonus of half a Whole with factor 2
            // becomes 1.5 × 2 - 1, or two Wholes. The activity's ratio is then applied to health,
            // body hit and attack; other kinds pass unchanged.
            long value = bonus.goodType switch
            {
                ConstString.GoodsType.HPMaxPercent => EntityAttributeBase.Strengthen(
                    (bonus.value + Whole) * GameLogic.EliteHealthFactor(this) - Whole,
                    rules.GetActivityHPRatio()
                ),
                ConstString.GoodsType.BodyHitPercent => EntityAttributeBase.Strengthen(
                    bonus.value,
                    rules.GetActivityBodyHitRatio()
                ),
                ConstString.GoodsType.AttackPercent => EntityAttributeBase.Strengthen(
                    bonus.value,
                    rules.GetActivityAttackRatio()
                ),
                _ => bonus.value,
            };
            m_EntityData.ExcuteAttributes(bonus.goodType, value);
        }
    }

    /// <summary>An elite is struck by lightning and grows; its offspring are born that way.</summary>
    private void PlayElite()
    {
        if (!IsElite)
            return;
        if (bDivide)
        {
            UpdateElite();
            return;
        }
        // The delays add up: the strike comes at 0.1, the change at 0.33 and the end of the effect
        // at 0.83.
        mSequencePool
            .Get()
            .AppendInterval(EliteStrikeDelay)
            .AppendCallback(BeginEliteEntrance)
            .AppendInterval(EliteChangeDelay)
            .AppendCallback(UpdateElite)
            .AppendInterval(EliteAfterglow)
            .AppendCallback(EndEliteEntrance);
    }

    private void BeginEliteEntrance()
    {
        elite_thunder = GameLogic.EffectGet(EliteEntranceEffect);
        // Scale and place are set once, at the strike; the effect is not attached to the monster.
        elite_thunder?.LocalScale = new(m_Data.BodyScale);
        elite_thunder?.Position = position;
    }

    private void EndEliteEntrance()
    {
        if (elite_thunder != null)
            GameLogic.EffectCache(elite_thunder);
        // Forgetting the node lets both the sequence and OnDeInitLogic call this without handing
        // it back twice.
        elite_thunder = null;
    }

    private void UpdateElite()
    {
        if (Type != EntityType.Boss)
        {
            // The id is set before CreateHP so that the new bar is the elite one; a boss keeps its
            // bar and only its body changes.
            HPSliderID = EliteBarEffect;
            CreateHP();
            m_HPSlider?.Init(this);
        }
        m_Body.UpdateElite();
    }
}
