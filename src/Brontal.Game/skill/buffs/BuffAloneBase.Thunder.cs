/*
 * Strikes once, while the buff is being set up. Excute_Thunder first reads every first effect into
 * the three thunder fields, then scales the damage, hits the holder and finally those around him.
 * It calls Apply directly, so OnValue, the element bonus and the one-point minimum of ExcuteBuff
 * do not affect lightning. Renewing a running buff does not strike again.
 */
namespace Brontal;

// A thunder buff's first effects describe lightning that leaps from its holder to those around him.
public partial class BuffAloneBase
{
    public const string SelfAttackPercent = "SelfAttack%";
    public const string SelfFixedDamage = "SelfFixedDamage";
    public const string OtherAttackPercent = "OtherAttack%";
    public const string OtherFixedDamage = "OtherFixedDamage";
    public const string ThunderRange = "Range";

    private const int ChainSound = 5000010;

    private float thunder_range;
    private float thunder_otherhit;
    private float thunder_selfhit;

    private void Excute_Thunder()
    {
        foreach (string text in buff_data.FirstEffects)
            ReadThunder(Goods_goods.GetGoodData(text));
        // The sender may weaken or strengthen the strike: 0.5 turns -40 into -20. The range is not
        // scaled.
        float strength = args.Length > 0 ? args[0] : 1f;
        thunder_selfhit *= strength;
        thunder_otherhit *= strength;
        if (thunder_selfhit != 0f)
            Apply(m_Entity, m_Target, thunder_selfhit);
        var around = GameLogic.Release.Entity.GetRoundEntities(m_Entity, thunder_range, false);
        for (int i = around.Count - 1; i >= 0; i--)
        {
            Apply(around[i], m_Target, thunder_otherhit);
            // The row's first number, cut to a whole one, is the id of the line effect; without it
            // the neighbours are hurt but no line is drawn.
            if (buff_data.Args is [var line, ..])
                GameLogic.EffectGet((int)line)?.Require<ThunderLineCtrl>().UpdateEntity(m_Entity, around[i]);
        }
        if (around.Count > 0)
            GameLogic.Hold.Sound.PlayBattleSpecial(ChainSound, m_Entity.position);
    }

    private void ReadThunder(Goods_goods.GoodData data)
    {
        float share = (float)data.value / EntityAttributeBase.Whole;
        switch (data.goodType)
        {
            // Without a source the guard fails and the damage stays 0.
            case SelfAttackPercent when SourceData is { } source:
                thunder_selfhit = share * source.GetAttackBase();
                break;
            case OtherAttackPercent when SourceData is { } source:
                thunder_otherhit = share * source.GetAttackBase();
                break;
            case SelfFixedDamage:
                thunder_selfhit = data.value;
                break;
            case OtherFixedDamage:
                thunder_otherhit = data.value;
                break;
            case ThunderRange:
                // Ranges add up over the texts, whereas a later damage text replaces an earlier
                // one.
                thunder_range += data.value;
                break;
        }
    }
}
