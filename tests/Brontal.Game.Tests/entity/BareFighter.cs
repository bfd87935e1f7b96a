namespace Brontal.Tests;

/// <summary>A fighter with numbers and a shape but no model, for the rules that need no content.</summary>
public sealed class BareFighter : EntityBase
{
    public const float Radius = 0.5f;

    /// <summary>The hits that it has been sent; none of them is applied.</summary>
    public List<HitStruct> Received { get; } = [];

    /// <summary>Starts the services that fighters expect.</summary>
    public static EntityManager OpenArena()
    {
        new Node().Add<HoldManager>();
        return new Node().Add<ReleaseManager>().Entity;
    }

    /// <param name="attributes">Attribute texts, joined by "; ".</param>
    public static BareFighter Make(string attributes = "", EntityType type = EntityType.Soldier)
    {
        var node = new Node();
        node.Add(new CapsuleCollider { Radius = Radius, Height = 2f });
        var fighter = Equip(node.Add<BareFighter>(), type, attributes);
        fighter.mHitCtrl.Init(fighter);
        fighter.AddController<Recorder>();
        return fighter;
    }

    public static EntityHero MakeHero(string attributes = "")
    {
        var hero = new Node().Add<EntityHero>();
        GameLogic.Release.Entity.SetSelf(hero);
        return Equip(hero, EntityType.Hero, attributes);
    }

    /// <summary>Gives a fighter 1000 health and then the attributes.</summary>
    private static T Equip<T>(T fighter, EntityType type, string attributes)
        where T : EntityBase
    {
        fighter.m_Data = new();
        fighter.SetEntityType(type);
        var data = fighter.m_EntityData = new() { m_Entity = fighter, attribute = new() };
        data.attribute.OnHPUpdate = data.OnHPUpdate;
        data.attribute.Excute("HPMax + 1000");
        foreach (string text in attributes.Split("; ", StringSplitOptions.RemoveEmptyEntries))
            Assert.True(data.attribute.Excute(text), $"no attribute is called {text}");
        return fighter;
    }

    private sealed class Recorder : EntityCtrlBase
    {
        public override void ExcuteCommend(EBattleAction id, object action) { }

        public override void TakeHit(in HitStruct hit) => ((BareFighter)m_Entity).Received.Add(hit);
    }
}
