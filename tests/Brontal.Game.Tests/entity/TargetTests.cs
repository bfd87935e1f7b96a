/*
 * Places a hero and several monsters at chosen distances and headings, then asks the entity
 * registry for targets, neighbours and sectors. Each monster is there to be picked or passed over
 * by a particular query.
 */
namespace Brontal.Tests;

public class TargetTests
{
    [Fact]
    public void Queries_keep_to_their_team_range_and_sector() =>
        Scenario.Run(_ =>
        {
            var registry = BareFighter.OpenArena();
            var hero = BareFighter.MakeHero();
            var burrowed = Monster(new(1f, -0.5f, 0f));
            var (first, asNear) = (Monster(new(0f, 0f, 3f)), Monster(new(0f, 0f, -3f)));
            var (pastNorth, outside) = (Monster(Vector3.FromHeading(5f) * 4f), Monster(Vector3.FromHeading(325f) * 4f));
            // At 0.5 it would be the nearest of them all, so every answer below also shows that
            // the dead are passed over.
            Monster(new(0f, 0f, 0.5f)).m_EntityData.CurrentHP = 0;

            Assert.Same(burrowed, registry.GetTarget(hero));
            Assert.Same(first, registry.GetNearTarget(hero));
            Assert.Same(hero, registry.GetNearEntity(asNear, 3.1f, sameteam: false));
            Assert.Null(registry.GetNearEntity(asNear, 3f, sameteam: false));
            // The heading 5 lies 15 degrees from 350, across north, and is in; 325 lies 25 away
            // and is out.
            Assert.Equal([first, pastNorth], registry.GetSectorEntities(hero, 5f, 350f, 20f, sameteam: false));
            Assert.Equal(5, registry.GetActiveEntityCount());

            var node = outside.Node;
            Assert.Same(outside, registry.GetEntityByChild(node));
            node.DestroyNow();
            Assert.Null(registry.GetEntityByChild(node));
            Assert.Equal(4, registry.GetActiveEntityCount());
        });

    private static EntityBase Monster(Vector3 place)
    {
        var monster = BareFighter.Make();
        monster.SetPosition(place);
        GameLogic.Release.Entity.Add(monster);
        return monster;
    }
}
