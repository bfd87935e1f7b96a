namespace Brontal;

/// <summary>A monster that rams and then creeps after the hero, and wanders off when it is right on top of him.</summary>
public abstract class RammerScript : AIBase
{
    private const float OnTop = 0.5f;

    protected void AddRamming(ActionBase creep, ActionBase wanderOff)
    {
        ActionBase ram = new AIMove1009(m_Entity);
        if (IsElite)
            ram = OneOf((10, ram), (10, new AIMove1057(m_Entity)));
        AddAction(InOrder(If(GetCanMoveToHatred, InOrder(ram, creep), wanderOff)));
    }

    private bool GetCanMoveToHatred() =>
        m_Entity.m_HatredTarget is { } target && Vector3.Distance(target.position, m_Entity.position) > OnTop;
}

/// <summary>Hornbeetle: backs up, rams, and creeps on for two seconds. An elite's ram may spin off shots.</summary>
public class AI3001 : RammerScript
{
    protected override void OnInit() =>
        AddRamming(
            creep: new AIMove1006(m_Entity, min: 1800, max: 2500),
            wanderOff: InOrder(Rest(300, 600), new AIMove1002(m_Entity, min: 800, max: 1000))
        );
}

/// <summary>Ram Crab: rams like the Hornbeetle, with less creeping in between.</summary>
public class AI3018 : RammerScript
{
    protected override void OnInit() =>
        AddRamming(
            creep: new AIMove1006(m_Entity, min: 1000, max: 1600),
            wanderOff: InOrder(Rest(100, 300), new AIMove1002(m_Entity, min: 600, max: 800))
        );
}
