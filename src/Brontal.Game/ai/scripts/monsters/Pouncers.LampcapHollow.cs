namespace Brontal;

/// <summary>Puffhopper: hops at the hero when he is within eight cells, else about; now and then it puffs a shot.</summary>
public sealed class AI3071 : AIBase
{
    private const float FindRange = 8f;

    protected override void OnInit() =>
        AddAction(
            OneOf(
                    (20, InOrder(new AIMove1045(m_Entity, findrange: FindRange), Rest(300, 600))),
                    (10, InOrder(Shoot(OwnWeapon), Rest(300, 600)))
                )
                .When(GetIsAlive)
        );
}
