/*
 * Turns the effect texts of a buff's row into changes of the holder's health. First effects are
 * parsed and applied once while the buff is set up; interval effects are parsed then too, but kept
 * in mEffects, where each has its own clock that DealBuffHit checks on every update. Both kinds
 * pass through ExcuteBuff, which computes the amount from the holder's or the source's figures,
 * lets a subclass reshape it, adds the source's element bonus and applies the result.
 */
using static Brontal.ConstString.GoodsType;

namespace Brontal;

// What a buff does to its holder's health, at its start ("FixedDamage - 20") and at intervals ("Attack% - 500/10").
public partial class BuffAloneBase
{
    /// <summary>
    /// These names are matched against the row's text. A percent sign in one is more than a label:
    /// BuffData divides the number by 100 when it finds one.
    /// </summary>
    public const string Hit_Fixed = "FixedDamage";
    public const string HPRecover = "HPRecover";
    public const string Hit_AttackPercent = "Attack%";
    public const string Hit_AttackBasePercent = "AttackBase%";
    public const string BodyHitPercent = "BodyHit%";
    public const string Hit_HPMaxFrom = "SourceHPMax%";
    public const string Hit_HPFrom = "SourceHP%";
    public const string Hit_HPMaxTo = "TargetHPMax%";
    public const string Hit_HPTo = "TargetHP%";
    public const string RecoverHPPercent = "HPRecover%";
    public const string RecoverHPBasePercent = "HPRecoverBase%";

    /// <summary>
    /// Null when nobody caused the buff; amounts based on the source then come to 0 and no element
    /// bonus is added.
    /// </summary>
    private EntityData? SourceData => m_Target == null ? null : m_Target.m_EntityData;

    /// <summary>Null for a malformed text.</summary>
    public static BuffData? GetGoodDataFirst(string str) =>
        str.Split(' ') is [var hittype, var sign, var number] ? new BuffData(hittype, sign, number, 0) : null;

    /// <summary>Null for a malformed text.</summary>
    public static BuffData? GetGoodDataEvery(string str) =>
        str.Split(' ') is [var hittype, var sign, var rest]
        && rest.Split('/') is [var period, var number]
        && int.TryParse(period, out int milliseconds)
            ? new BuffData(hittype, sign, number, milliseconds)
            : null;

    /// <summary>Shapes an amount before the source's bonus for the element is added.</summary>
    protected virtual float OnValue(float value) => value;

    /// <summary>
    /// Subclasses override this to do something other than change health at each application, while
    /// the clock in DealBuffHit stays the same.
    /// </summary>
    protected virtual void ExcuteBuff(BuffData data)
    {
        if (data.hittype.Length == 0)
            return;
        float amount = ExcuteElement(OnValue(AmountOf(data)));
        // Amounts smaller than one point are dropped, not saved up: -0.9 does nothing, -1 is
        // applied.
        if (MathF.Abs(amount) >= 1f)
            Apply(m_Entity, m_Target, amount);
    }

    /// <summary>Negative hurts, positive heals.</summary>
    protected void Apply(EntityBase? entity, EntityBase? source, float amount)
    {
        if (entity != null)
            entity.m_EntityData.ExcuteBuffs(source, BuffID, buff_data.Attribute, amount);
    }

    protected void ReportRow(string fault) => SdkManager.Crash_Report(nameof(BuffAloneBase), $"Buff {BuffID}: {fault}");

    private void ExcuteFirstEffects()
    {
        // Thunder rows word their first effects differently, so these must not reach
        // GetGoodDataFirst. Their interval effects are still read in the usual way.
        if (buff_data.Attribute == Att_Thunder)
        {
            Excute_Thunder();
            return;
        }
        // The parts must be separated by single spaces; a doubled space yields a fourth part, and
        // the text is reported as invalid. A bad text does not stop the others.
        foreach (string text in buff_data.FirstEffects)
            if (GetGoodDataFirst(text) is { } data)
                ExcuteBuff(data);
            else
                ReportRow($"the first effect [{text}] is invalid.");
    }

    private void ExcuteEffects()
    {
        foreach (string text in buff_data.Effects)
            if (GetGoodDataEvery(text) is { } data)
            {
                // The clock starts here, not when the row's delay is over. Without a delay the
                // first application comes one full interval later; with a delay of 1 second and an
                // interval of 0.5, two are already due when updates begin.
                data.current_time = Updater.AliveTime;
                mEffects.Add(data);
            }
            else
                ReportRow($"the effect [{text}] is invalid.");
    }

    // An effect that is behind catches up by one application a frame.
    private void DealBuffHit()
    {
        // An application can kill the holder and so call Remove in the middle of this loop. Remove
        // leaves mEffects alone, which keeps the enumeration valid.
        foreach (var data in mEffects)
        {
            if (Updater.AliveTime - data.current_time < data.updatetime)
                continue;
            ExcuteBuff(data);
            // Moving on by the interval instead of to the present keeps the rhythm: with 0.5
            // seconds, a hit applied late at 0.52 is still followed by one due at 1.0.
            data.current_time += data.updatetime;
            data.hurtCount++;
        }
    }

    /// <summary>
    /// Multiplies the signed value by the figure its kind refers to. With "Attack% - 500/10" the
    /// value is -0.1, so a source attack of 200 gives -20. If the source also has a fire bonus of 5
    /// and 10%, a fire buff makes that (-20 - 5) * 1.1 = -27.5.
    /// </summary>
    private float AmountOf(BuffData data)
    {
        var (holder, source) = (m_Entity.m_EntityData, SourceData);
        // Null means that the kind needs a source and there is none; it counts as 0 below.
        float? factor = data.hittype switch
        {
            Hit_Fixed or HPRecover => 1f,
            Hit_AttackPercent => SourceAttack(),
            Hit_AttackBasePercent => source?.attribute.AttackValue.ValueCount,
            BodyHitPercent => source?.GetBodyHit(),
            Hit_HPMaxFrom => source?.MaxHP,
            Hit_HPFrom => source?.CurrentHP,
            Hit_HPMaxTo or RecoverHPPercent => holder.MaxHP,
            Hit_HPTo => holder.CurrentHP,
            RecoverHPBasePercent => holder.attribute.HPValue.ValueCount,
            _ => 0f,
        };
        return data.value * (factor ?? 0f);
    }

    /// <summary>
    /// The source's attack with its weapon counted in, or with 0 for the weapon if it has none. A
    /// source whose attack comes to 0 hurts by its body hit instead.
    /// </summary>
    private float SourceAttack()
    {
        if (SourceData is not { } source)
            return 0f;
        float attack = source.GetAttackBase(m_Target!.m_Weapon?.m_Data?.Attack ?? 0);
        return attack != 0f ? attack : source.GetBodyHit();
    }

    // Damage is negative, so subtracting the source's bonus makes it larger.
    private float ExcuteElement(float value) =>
        (buff_data.Attribute, SourceData?.attribute) switch
        {
            (Att_Fire, { } source) => (value - source.Att_Fire_Add.Value) * (1f + source.Att_Fire_AddPercent.Value),
            (Att_Poison, { } source) => (value - source.Att_Poison_Add.Value)
                * (1f + source.Att_Poison_AddPercent.Value),
            _ => value,
        };

    /// <summary>One effect of a buff, and its clock.</summary>
    public sealed class BuffData
    {
        public readonly string hittype;
        public readonly int symbol;

        /// <summary>Signed; a fraction for the kinds that end in a percent sign.</summary>
        public readonly float value;

        /// <summary>Seconds between applications.</summary>
        public readonly float updatetime;

        /// <summary>
        /// Applications since the time was last reset; ResetBuffTime sets it back to 0.
        /// </summary>
        public int hurtCount;
        /// <summary>
        /// When the last application was due, or when the effect was created if there has been
        /// none.
        /// </summary>
        public float current_time;

        public BuffData(string hittype, string sign, string number, int milliseconds)
        {
            this.hittype = hittype;
            symbol = Goods_goods.GetSymbol(sign);
            // The sign is folded in here, so later steps use value alone: "-" and "10" become -0.1
            // for a percent kind and -10 for a fixed one.
            value = GameTools.ParseFloat(number) * symbol / (hittype.Contains('%') ? 100f : 1f);
            updatetime = milliseconds / 1000f;
        }
    }
}
