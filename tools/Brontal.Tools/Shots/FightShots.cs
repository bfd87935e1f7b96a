/*
 * Drives a running game through scripted moments and saves a named picture at each. A shot's Take
 * moves the game on by steps, timed waits and conditions, and snaps once the scene is ready. The
 * fight is one continuous battle, so every picture rests on the state the earlier ones left:
 * Skirmish runs between the landing and the level-up, on the same arena and hero.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The moments of a fight: the landing, an exchange of shots, a level, a death and a revive.</summary>
public sealed class FightShot : IShot
{
    public void Take(GameDriver game)
    {
        game.OpenBattle();
        game.Step(5);
        // Waits for the hero's height to be exactly 0, so the picture comes 0.15 seconds after he
        // touches down, however long the fall takes.
        game.WaitUntil(() => game.Hero.position.Y == 0f);
        game.Wait(0.15f);
        game.Snap("fight-landing");

        game.Wait(1f);
        var arena = new Arena(game);
        Skirmish(game, arena);

        arena.Hero.LevelUp();
        GameLogic.Send_Recover(arena.Hero, 120);
        game.Wait(0.25f);
        game.Snap("fight-level");

        arena.Hero.m_EntityData.UseDeadRecover();
        Arena.Kill(arena.Hero);
        game.Wait(1f);
        game.Snap("fight-fallen");
        arena.Hero.DoReborn();
        game.Wait(0.3f);
        game.Snap("fight-revived");
    }

    private static void Skirmish(GameDriver game, Arena arena)
    {
        arena.MoveHero(4, 8);
        var target = arena.Dummy(7, 5, health: 900);
        var doomed = arena.Dummy(8, 8, health: 900, id: 3014);
        arena.Spawn(3003, 2, 2);
        arena.Spawn(3002, 8, 1);
        arena.Spawn(3006, 5, 1, elite: true);
        arena.Dummy(0, 4, id: 3015).m_Body.AddElement(EElementType.eFire);
        arena.Dummy(10, 3, id: 3015).m_Body.AddElement(EElementType.eIce);
        // Either dummy losing more than 200 of its 900 health ends the wait, so the picture does
        // not depend on which of them is aimed at.
        game.WaitUntil(() => target.m_EntityData.CurrentHP < 700 || doomed.m_EntityData.CurrentHP < 700);
        GameLogic.SendHit_Trap(arena.Hero, -140);
        game.Step(4);
        game.Snap("fight-hit");

        Arena.Kill(doomed);
        // The key stays down through the wait and the picture, so the hero is caught running, and
        // is released only afterwards.
        Input.Feed.Key(Key.D, down: true);
        game.WaitUntil(() => doomed.IsDestroyed);
        game.Step(6);
        game.Snap("fight-run");
        Input.Feed.Key(Key.D, down: false);
    }
}

/// <summary>The effects that any fighter can show.</summary>
public sealed class FighterEffectsShot : IShot
{
    public void Take(GameDriver game) =>
        new ContactSheet(game, "fighter-effects", new(180f)) { Seconds = 0.14f }.ShowTemplates("Effect/Fighter/");
}

/// <summary>Four companions as a room starts, each in its own place in front of the hero, and after they have flitted.</summary>
public sealed class CompanionsShot : IShot
{
    private const int Firefly = 1000029;
    private const int Wren = 1000060;
    private const int Twins = 1000072;

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(seed: 7);
        arena.Protect();
        arena.Teach(Firefly, Wren, Twins);
        game.NextRoom();
        arena.Disarm();
        game.Snap("companions-arrive");
        game.Wait(4f);
        game.Snap("companions-flit");
    }
}
