namespace Brontal;

/// <summary>One aiming line that shows two rebounds.</summary>
public sealed class EntityAttack1013 : EntityAttack1007
{
    protected override int ReboundCount => 2;
}

/// <summary>Three aiming lines, 60 degrees apart.</summary>
public sealed class EntityAttack1078 : EntityAttack1007
{
    protected override float linetimemin => 0.8f;
    protected override float linetimemax => 0.8f;
    protected override int count => 3;
    protected override float perangle => 60f;
}

/// <summary>A boss's line shot, which leaves while its lines are still following the hero.</summary>
public abstract class SnapShotAttack : EntityAttack1007
{
    protected override float linetimemin => 0.2f;
    protected override float linetimemax => 0.5f;
    protected override int ReboundCount => 2;
}

/// <summary>A snap shot along one line with two rebounds.</summary>
public sealed class EntityAttack5012 : SnapShotAttack;

/// <summary>A snap shot along three lines, 45 degrees apart, with one rebound each.</summary>
public sealed class EntityAttack5013 : SnapShotAttack
{
    protected override int count => 3;
    protected override float perangle => 45f;
    protected override int ReboundCount => 1;
}

/// <summary>Three snap shots in a row along one line with two rebounds.</summary>
public sealed class EntityAttack5014 : SnapShotAttack;
