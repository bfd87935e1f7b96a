/*
 * Stages three battles in one login and takes one picture in each: a crowd, the top of a wave
 * room, and drops at the side walls. The hero is added and selected before the first arena starts,
 * and the selection serves all three. Each of the first two battles is ended before the next arena
 * is started. Hits, heals and the wave's count-down are sent directly by the code, so the pictures
 * don't depend on how a fight goes.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// What the hero reads about himself in a crowd: another hero than the fox with four companions among monsters that
/// are being hit, in a late chapter, and the same hero hit at the top of a wave room, under the wave's count-down.
/// </summary>
public sealed class OverheadsShot : IShot
{
    private const int Bramble = 10001;
    private const int HomingWing = 1010401;
    private const int Firefly = 1000029;
    private const int Wren = 1000060;
    private const int Twins = 1000072;

    public void Take(GameDriver game)
    {
        game.LogIn();
        var heroes = LocalSave.Instance.mCharacter;
        heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(Bramble));
        heroes.SelectCharacter(Bramble);
        Crowd(game, 9);
        game.EndBattle();
        WaveTop(game);
        game.EndBattle();
        WallDrops(game);
    }

    /// <summary>Items dropped by both side walls, whose names stay whole on the screen.</summary>
    private static void WallDrops(GameDriver game)
    {
        var arena = game.StartArena(seed: 7);
        arena.Protect();
        arena.Disarm();
        arena.MoveHero(5, 8);
        // Columns 0 and 10 lie five to either side of the hero's column 5, so one picture holds
        // both drops.
        foreach (int column in new[] { 0, 10 })
        {
            var item = new BattleDropData(FoodType.eEquip, LocalSave.Instance.GetNewEquipByID(HomingWing, 1));
            GameLogic.Release.Mode.CreateGoods(arena.PlaceOf(column, 3), [item], 0);
        }
        game.Wait(1f);
        game.Snap("overheads-wall-drops");
    }

    private static void Crowd(GameDriver game, int chapter)
    {
        var arena = game.StartArena(chapter, seed: 7);
        arena.Teach(Firefly, Wren, Twins);
        game.NextRoom();
        arena.Disarm();
        arena.MoveHero(5, 7);
        var near = new List<EntityBase>();
        // Six dummies stand within two cells of the hero at (5, 7). The hits below add up to 22134
        // on each, far under 90000, so they are sized to outlast all twelve beats.
        foreach (var (column, row) in new[] { (4, 6), (6, 6), (5, 5), (3, 7), (7, 7), (5, 8) })
            near.Add(arena.Dummy(column, row, health: 90000));
        game.Wait(0.5f);
        for (int beat = 0; beat < 12; beat++)
        {
            // The amount grows by 111 a beat, from 1234 to 2455, so successive numbers differ.
            foreach (var monster in near)
                GameLogic.SendHit_Skill(monster, -(1234 + beat * 111));
            GameLogic.SendHit_Trap(arena.Hero, -(200 + beat));
            // Gives back what the trap hit asked for, such as 203 against 203 on beat 3.
            GameLogic.Send_Recover(arena.Hero, 200 + beat);
            game.Step(3);
        }
        game.Snap($"overheads-crowd-{chapter}");
    }

    private static void WaveTop(GameDriver game)
    {
        var arena = game.StartArena(5, seed: 7);
        arena.Protect();
        string line = GameLogic.Hold.Language.GetLanguageByTID("battle_wave_line");
        // Moves on at least once, then until a label's text equals the wave line exactly; the
        // second's wait comes before each look.
        do
        {
            game.NextRoom();
            game.Wait(1f);
        } while (!game.FindAll<WorldText>().Exists(label => label.Text == line));
        arena.Disarm();
        // Protection covers the walk through the rooms and is lifted here, before the trap hits
        // below.
        arena.Hero.m_EntityData.Modify_Invincible(false);
        game.Wait(1.5f);
        var waves = new BattleLevelWaveData
        {
            showui = true,
            currentwave = 1,
            maxwave = 3,
            lasttime = 11,
        };
        Facade.Instance.SendNotification(NotifyConst.BattleUI.level_wave_update, waves);
        arena.MoveHero(5, 0);
        game.Wait(0.5f);
        for (int beat = 0; beat < 4; beat++)
        {
            GameLogic.SendHit_Trap(arena.Hero, -500);
            GameLogic.Send_Recover(arena.Hero, 500);
            game.Step(4);
        }
        // Taken right after the last beat's four steps, with no further wait, while the hits are
        // recent.
        game.Snap("overheads-wave-top");
    }
}
