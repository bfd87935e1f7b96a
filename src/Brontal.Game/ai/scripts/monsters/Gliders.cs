namespace Brontal;

/// <summary>Flitmoth: hovers for a moment, then glides off in any direction.</summary>
public class AI3002 : AIBase
{
    protected override void OnInit() =>
        AddAction(InOrder(Rest(500, 800), InOrder(new AIMove1004(m_Entity)).When(GetIsAlive)));
}

/// <summary>Moth Matron: glides with hardly a pause, and leaves two Flitmoths when she dies.</summary>
public class AI3019 : AIBase
{
    private const int Flitmoth = 3002;
    private const int DivideCount = 2;

    protected override void OnInit() =>
        AddAction(InOrder(Rest(200, 400), InOrder(new AIMove1004(m_Entity)).When(GetIsAlive)));

    protected override void OnDeadBefore() => Divide(Flitmoth, DivideCount);
}
