namespace Brontal;

/// <summary>The Spark Cricket's aim: three lines 30 degrees apart follow the hero, then a dart flies along each.</summary>
public sealed class EntityAttack3043 : EntityAttack1007
{
    protected override float linetimemin => 0.8f;
    protected override float linetimemax => 0.8f;
    protected override int count => 3;
    protected override float perangle => 30f;
}
