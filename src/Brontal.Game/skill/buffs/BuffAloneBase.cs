/*
 * Runs the life of one buff, from Init through repeated OnUpdate calls to a single Remove. Init
 * sets the clock before it applies anything, and what it adds (stun, visual, element, attributes)
 * is remembered in fields so that Remove can take back exactly that. The owner polls IsEnd and
 * must call Remove itself, since a buff whose time is up only stops acting.
 */
using static Brontal.ConstString.GoodsType;

namespace Brontal;

/// <summary>A timed state on one fighter, as its row describes it: a stun, a burn, a heal, a change of attributes.</summary>
[ClassFamily("BuffAlone")]
public partial class BuffAloneBase
{
    private const int StunType = 1;
    private const int HealthBarNode = 7;

    protected Buff_alone buff_data = null!;

    /// <summary>The holder.</summary>
    protected EntityBase m_Entity = null!;

    /// <summary>Who caused it, if anybody.</summary>
    protected EntityBase? m_Target;

    /// <summary>
    /// Numbers from whoever sent the buff, empty if none were given; check the length before
    /// reading.
    /// </summary>
    protected float[] args = [];

    /// <summary>
    /// What was added to the holder, kept so that Remove can add the opposite.
    /// </summary>
    private readonly List<Goods_goods.GoodData> attrList = [];
    private readonly List<BuffData> mEffects = [];
    private float startTime;
    private float endTime;
    private bool bForever;
    private bool isEnd;
    /// <summary>
    /// Set when the stun roll succeeded; bCanDizzy tells whether the holder could be stunned. Only
    /// both together mean that Remove owes a dizzy count back.
    /// </summary>
    private bool bDizzyTrue;
    private bool bCanDizzy;
    private EElementType changeElement;
    private Node? effect;

    public int BuffID { get; private set; }

    private bool IsStun => buff_data.BuffType == StunType;

    public void Init(EntityBase entity, BattleStruct.BuffStruct data, Buff_alone buff_data)
    {
        (this.buff_data, BuffID) = (buff_data, buff_data.BuffID);
        (m_Entity, m_Target, args) = (entity, data.entity, data.args ?? []);
        // A time of 0 means no end: such a buff lasts until it is removed.
        bForever = buff_data.Time == 0;
        ResetBuffTime(true);
        InitEffects();
        OnStart();
    }

    /// <summary>Starts its time afresh. A stun is prolonged only by force.</summary>
    public void ResetBuffTime(bool force)
    {
        if (IsStun && !force)
            return;
        // Runs during Init as well, before any effect is applied, so overrides may rely on the
        // holder and the row but not on OnStart.
        OnResetBuffTime();
        // Time is in milliseconds, Delay_time in seconds. Ice holds a boss half as long: 3000
        // gives 1.5 seconds.
        float duration = buff_data.Time / 1000f;
        if (buff_data.Attribute == Att_Ice && m_Entity.Type == EntityType.Boss)
            duration /= 2f;
        startTime = Updater.AliveTime + buff_data.Delay_time;
        endTime = startTime + duration;
        foreach (var data in mEffects)
            data.hurtCount = 0;
    }

    public void OnUpdate(float delta)
    {
        if (Updater.AliveTime < startTime || isEnd)
            return;
        // Hits come before the end check, so one that falls due in the buff's last frame still
        // lands.
        DealBuffHit();
        isEnd = IsEnd();
    }

    public bool IsEnd() => !bForever && Updater.AliveTime >= endTime;

    public void Remove()
    {
        RemoveAttributes();
        if (bDizzyTrue && bCanDizzy)
            m_Entity.m_EntityData.UpdateDizzy(-1);
        RemoveEffect();
        if (changeElement != EElementType.eNone)
            m_Entity.m_Body?.RemoveElement(changeElement);
        OnRemove();
    }

    /// <summary>After the first effects have been applied.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnResetBuffTime() { }

    protected virtual void OnRemove() { }

    /// <summary>
    /// A stun that fails its roll, or meets a holder who cannot be stunned, still deals its first
    /// effects, but gives no element, attributes or interval effects.
    /// </summary>
    private void InitEffects()
    {
        bool takesHold = true;
        if (IsStun)
            takesHold = RollStun();
        else
            CreateEffect();
        ExcuteFirstEffects();
        if (!takesHold)
            return;
        ExcuteAttribute();
        ExcuteAttributes();
        ExcuteEffects();
    }

    private bool RollStun()
    {
        // The roll runs from 0 to 99, so a chance of 30 succeeds on 0 to 29, and 100 always does.
        if (GameLogic.Random(0, 100) >= buff_data.DizzyChance)
            return false;
        CreateEffect();
        bDizzyTrue = true;
        bCanDizzy = m_Entity.m_EntityData.GetCanDizzy();
        if (bCanDizzy)
            m_Entity.m_EntityData.UpdateDizzy(1);
        // The visual stays even when the holder resists.
        return bCanDizzy;
    }

    private void CreateEffect()
    {
        if (effect != null || LocalModelManager.Instance.Fx_fx.GetBeanById(buff_data.FxId) is not { } row)
            return;
        effect = GameLogic.EffectGet(row.Path);
        effect.SetParentNormal(m_Entity.GetKetNode(row.Node));
        if (row.Node == HealthBarNode && effect is RectNode badge)
            badge.AnchoredPosition = Vector2.Zero;
    }

    private void RemoveEffect()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }

    private void ExcuteAttribute()
    {
        if (buff_data.Attribute is not (Att_Fire or Att_Ice))
            return;
        changeElement = GameLogic.GetElement(buff_data.Attribute);
        m_Entity.m_Body?.AddElement(changeElement);
    }

    private void ExcuteAttributes()
    {
        foreach (string text in buff_data.Attributes)
        {
            attrList.Add(Goods_goods.GetGoodData(text));
            // Despite its name this call applies the attribute to the holder.
            Goods_goods.GetAttribute(m_Entity, attrList[^1]);
        }
    }

    private void RemoveAttributes()
    {
        foreach (var attribute in attrList)
        {
            // The stored entry itself is negated, so the list must be cleared afterwards, or a
            // second pass would add the attribute again.
            attribute.value = -attribute.value;
            Goods_goods.GetAttribute(m_Entity, attribute);
        }
        attrList.Clear();
    }
}
