namespace Brontal;

// How much each kind of heal gives. They are sent as hits, so that they show a number.
public sealed partial class EntityData
{
    /// <summary>The share of the base health that a flat heal gives on top.</summary>
    private const float FlatHealBonus = 0.05f;

    private static float RoomHealFactor => 1f + GameConfig.MapGood.GetHPAddPercent();
    private float OwnHealFactor => 1f + attribute.HPAddPercent.Value;

    /// <summary>The heal bonus for the health that is missing.</summary>
    public float GetHP2HPAddPercent() => attribute.HP2HPAddPercent.Value * MissingShare;

    public void Attribute_HP(long value)
    {
        float points =
            RoomHealFactor * value + attribute.HPAdd.Value + MathZor.CeilBig(attribute.GetHPBase() * FlatHealBonus);
        Recover(points * OwnHealFactor * (1f + GetHP2HPAddPercent()));
    }

    public void Attribute_HPPercent(long value) =>
        Recover(ShareOf(attribute.HPValue.Value, value) * (1f + GetHP2HPAddPercent()));

    public void Attribute_HPBasePercent(long value) => Recover(ShareOf(attribute.GetHPBase(), value));

    public void ExcuteHitAdd()
    {
        if (attribute.HitVampireResult > 0)
            GameLogic.Send_Recover(m_Entity, attribute.HitVampireResult);
    }

    public void ExcuteKillAdd()
    {
        if (attribute.KillVampireResult > 0)
            GameLogic.Send_Recover(m_Entity, attribute.KillVampireResult);
    }

    private void OnCritEvent(long value)
    {
        if (attribute.CritAddHP.Value > 0f)
            GameLogic.Send_Recover(m_Entity, (long)(attribute.CritAddHP.Value * MaxHP));
    }

    private float ShareOf(long health, long percent) =>
        (percent * health / Whole * RoomHealFactor + attribute.HPAdd.Value) * OwnHealFactor;

    /// <summary>A negative amount never kills.</summary>
    private void Recover(float amount) => GameLogic.Send_Recover(m_Entity, Math.Max((long)amount, 1 - CurrentHP));
}
