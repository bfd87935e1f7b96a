namespace Brontal;

/// <summary>Bog Toad: closes to six cells and lobs three balls of mud, one straight after another.</summary>
public sealed class AI3055 : AIBase
{
    private const int Lobs = 3;

    /// <summary>Never changed: the three lobs follow one another with no pause.</summary>
    private readonly int waittime = 0;

    protected override void OnInit()
    {
        AddAction(new AIMove1022(m_Entity, nearpos: 6f));
        AddActions(Times(Lobs, () => GetActionAttackWait(OwnWeapon, waittime)));
    }
}
