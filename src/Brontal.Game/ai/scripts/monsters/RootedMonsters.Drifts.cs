namespace Brontal;

/// <summary>
/// Prism Bloom: never moves; gathers a glow in its crystal and fires a broad beam at the hero. While the first battle's
/// lessons are still to come, it only sits there.
/// </summary>
public sealed class AI3066 : AIBase
{
    private const int Beam = 1048;

    protected override void OnInit()
    {
        if (GameLogic.Hold.Guide.GetNeedGuide())
            return;
        AddAction(InOrder(Rest(300, 600), InOrder(Rest(300, 600), Shoot(Beam), Rest(100, 500)).When(Conditions)));
    }

    private bool Conditions() => GetIsAlive() && m_Entity.m_HatredTarget != null;
}
