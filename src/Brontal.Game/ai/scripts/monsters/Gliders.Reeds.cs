namespace Brontal;

/// <summary>Down Moth: glides like the Moth Matron, and bursts into two Downlings.</summary>
public sealed class AI3073 : AI3019
{
    private const int Downling = 3074;
    private const int DivideCount = 2;

    protected override void OnDeadBefore() => Divide(Downling, DivideCount);
}

/// <summary>Downling: hovers and glides off like a Flitmoth.</summary>
public sealed class AI3074 : AI3002;
