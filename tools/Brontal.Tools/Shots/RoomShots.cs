using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>An island as a run sees it: both ends of its start room, then a fight, a visitor and a boss.</summary>
public abstract class IslandShot(int chapter) : IShot
{
    public void Take(GameDriver game)
    {
        // A chapter that cannot be opened yet would be played as another, under its name.
        if (chapter > Chapters.PlayableCount)
            return;
        var arena = game.StartArena(chapter, seed: 3);
        arena.Protect();
        arena.Disarm();
        game.Wait(1f);
        Snap(game, "gate", row: 4);
        Snap(game, "bridge", row: arena.Room.height - 1);
        WalkTo(game, () => game.RoomNumber > 10 && arena.Room.GetRoomType() == RoomGenerateBase.RoomType.eNormal);
        Snap(game, "fight", row: arena.Room.height / 2);
        WalkTo(game, arena.Room.IsAngleRoom);
        Snap(game, "visitor", row: 8);
        WalkTo(game, () => arena.Room.GetRoomType() == RoomGenerateBase.RoomType.eBoss);
        Snap(game, "boss", row: arena.Room.height / 2);
    }

    private static void WalkTo(GameDriver game, Func<bool> isThere)
    {
        do game.NextRoom();
        while (!isThere());
    }

    private void Snap(GameDriver game, string subject, int row)
    {
        var room = GameLogic.Release.MapCreatorCtrl;
        game.Hero.SetPosition(room.GetWorldPosition(room.GetNearestEmpty(new(room.width / 2, row))));
        // A step, which is what starts a wave.
        game.Hold(Key.W, 0.1f);
        game.Wait(1.8f);
        game.Snap($"island-{chapter}-{subject}");
    }
}

/// <summary>The Mossy Terraces.</summary>
public sealed class IslandTerracesShot() : IslandShot(1);

/// <summary>The Salt Pans.</summary>
public sealed class IslandPansShot() : IslandShot(2);

/// <summary>The Flooded Library.</summary>
public sealed class IslandLibraryShot() : IslandShot(3);

/// <summary>The Clockwork Orchard.</summary>
public sealed class IslandOrchardShot() : IslandShot(4);

/// <summary>The Ember Kilns.</summary>
public sealed class IslandKilnsShot() : IslandShot(5);

/// <summary>The Whistling Reeds.</summary>
public sealed class IslandReedsShot() : IslandShot(6);

/// <summary>The Hushed Drifts.</summary>
public sealed class IslandDriftsShot() : IslandShot(7);

/// <summary>Lampcap Hollow.</summary>
public sealed class IslandHollowShot() : IslandShot(8);

/// <summary>The Gale Wharf.</summary>
public sealed class IslandWharfShot() : IslandShot(9);

/// <summary>The Amber Hives.</summary>
public sealed class IslandHivesShot() : IslandShot(10);

/// <summary>The Thunder Forge.</summary>
public sealed class IslandForgeShot() : IslandShot(11);

/// <summary>The Eye of the Storm.</summary>
public sealed class IslandEyeShot() : IslandShot(12);

/// <summary>Every trap and every visitor, side by side in one room.</summary>
public sealed class RoomFurnitureShot : IShot
{
    public void Take(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        foreach (var (index, goods) in new[] { 1002, 1003, 1004, 1101, 1151, 1005 }.Index())
            arena.Place(goods, 1 + index * 3 / 2, 7);
        foreach (var (index, goods) in new[] { 9001, 9008, 9002, 9013 }.Index())
            arena.Place(goods, 1 + index * 8 / 3, 3);
        foreach (var (index, goods) in new[] { 1001, 1001, 1007, 1009, 1008, 1008 }.Index())
            arena.Place(goods, 2 + index, 9);
        game.Wait(4.6f);
        game.Snap("room-furniture");
    }
}

/// <summary>The merchants of a run, where the hero meets them: the pedlar, the potion seller, the whetstone, the reward
/// wheel and the cup player.</summary>
public sealed class RoomMerchantsShot : IShot
{
    public void Take(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        arena.MoveHero(5, 12);
        foreach (var (index, goods) in new[] { 9004, 9005, 9018 }.Index())
            arena.Place(goods, 1 + index * 4, 7);
        foreach (var (index, goods) in new[] { 9006, 9007 }.Index())
            arena.Place(goods, 3 + index * 4, 3);
        game.Wait(2.5f);
        game.Snap("room-merchants");
    }
}

/// <summary>The three rooms of the tutorial.</summary>
public sealed class TutorialShot : IShot
{
    public void Take(GameDriver game)
    {
        game.OpenBattle(tutorial: true);
        game.Wait(2f);
        for (int room = 0; room <= RoomGenerateLevelGuide.LastRoom; room++)
        {
            game.Wait(1.5f);
            game.Snap($"tutorial-{room}");
            game.NextRoom();
        }
    }
}

/// <summary>Fighters standing on the words of a wave room's line, which lie on the floor, in two wave chapters.</summary>
public sealed class FloorWordsWaveShot : IShot
{
    private static readonly int[] WaveChapters = [5, 8];

    public void Take(GameDriver game)
    {
        foreach (int chapter in WaveChapters)
        {
            var arena = game.StartArena(chapter, seed: 7);
            arena.Protect();
            arena.Disarm();
            string words = GameLogic.Hold.Language.GetLanguageByTID("battle_wave_line");
            do
            {
                game.NextRoom();
                game.Wait(1f);
            } while (!game.FindAll<WorldText>().Exists(label => label.Text == words));
            var line = FloorWords.Find(game, SortingLayers.Lettering);
            FloorWords.StandOn(arena.Hero, line, across: 0f, below: 0.15f);
            FloorWords.StandOn(arena.Dummy(2, 8), line, across: -2.2f, below: 0f);
            FloorWords.StandOn(arena.Dummy(8, 8, id: 3002), line, across: 2.2f, below: 0f);
            game.Wait(0.5f);
            game.Snap($"floor-words-wave-{chapter}");
            game.EndBattle();
        }
    }
}

/// <summary>The hero standing on the first lesson of the tutorial, which lies on the floor.</summary>
public sealed class FloorWordsTutorialShot : IShot
{
    public void Take(GameDriver game)
    {
        game.OpenBattle(tutorial: true);
        game.WaitUntil(
            () => game.FindAll<WorldText>().Exists(words => words.SortingLayer == SortingLayers.Ground),
            seconds: 10f,
            "the first lesson"
        );
        game.Wait(1f);
        var words = FloorWords.Find(game, SortingLayers.Ground);
        FloorWords.StandOn(game.Hero, words, across: 0.3f, below: 0f);
        game.Wait(0.5f);
        game.Snap("floor-words-tutorial");
    }
}

internal static class FloorWords
{
    public static Node Find(GameDriver game, string layer) =>
        game.FindAll<WorldText>().First(words => words.SortingLayer == layer).Node;

    public static void StandOn(EntityBase fighter, Node words, float across, float below) =>
        fighter.SetPosition(words.Position + new Vector3(across, 0f, -below));
}
