namespace Brontal.Tests;

/// <summary>The line of every wave room: where it lies, where the waves are called, and where its words are written.</summary>
public sealed class WaveLineTests
{
    private const string LineName = "WaveLine";

    /// <summary>How far the words may lie from the line, in rows: beside its row, or beside the next where a rope fills it.</summary>
    private const float FarthestRows = 1.5f;

    [Fact]
    public void In_every_wave_room_of_the_islands_the_waves_are_called_on_the_line_and_its_words_lie_by_it_off_ropes_and_clear_of_the_hero() =>
        Scenario.Run(game =>
        {
            List<string> faults = [];
            foreach (int chapter in new[] { 3, 5, 8 })
            {
                game.StartChapter(chapter, seed: 3);
                var maps = WaveMapsOf(chapter, storm: false).ToList();
                Assert.True(maps.Count >= 5, $"chapter {chapter} has {maps.Count} wave rooms");
                faults.AddRange(maps.SelectMany(map => Walk(game, map)));
                game.EndBattle();
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void In_every_wave_room_of_the_storm_the_waves_are_called_on_the_line_and_its_words_lie_by_it_off_ropes_and_clear_of_the_hero() =>
        Scenario.Run(game =>
        {
            game.LogInAsStormVeteranOf(3);
            GameLogic.Hold.BattleData.SetHeroMode();
            game.StartChapter(3, seed: 3);
            Assert.True(GameLogic.Hold.BattleData.IsHeroMode(), "the run is of the storm chapter");
            var maps = WaveMapsOf(3, storm: true).ToList();
            Assert.True(maps.Count >= 5, $"the storm chapter has {maps.Count} wave rooms");
            var faults = maps.SelectMany(map => Walk(game, map)).ToList();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>Lays the map in the room, reads its line and words, and steps the hero over the line.</summary>
    private static List<string> Walk(GameDriver game, string map)
    {
        var (room, control) = (GameLogic.Release.MapCreatorCtrl, game.WaitFor<RoomControl>());
        room.waveroom_killseq();
        control.Clear();
        room.CreateMap(
            new()
            {
                roomctrl = control,
                resourcesid = room.GetRoomResourceID(map),
                tmxid = map,
            }
        );
        game.Step();
        List<string> faults = [];
        if (Line(control) is not { } line)
            return [$"{map}: no line"];
        // The waves are called where the hero's middle reaches world z 0: that row's middle.
        int row = room.GetRoomXY(Vector3.Zero).Y;
        var chevrons = line.GetAllInChildren<SpriteRenderer>();
        if (chevrons.Count == 0)
            faults.Add($"{map}: no chevron shows the line");
        foreach (var chevron in chevrons)
        {
            var at = chevron.Node.Position;
            if (Math.Abs(at.Z) > 0.001f)
                faults.Add($"{map}: a chevron lies at z {at.Z}, not where the waves are called");
            if (!room.IsEmpty(room.GetRoomXY(at)))
                faults.Add($"{map}: a chevron lies on {room.GetRoomXY(at)}, where the hero's middle cannot come");
        }
        var words = line.GetInChildren<WorldText>()!;
        faults.AddRange(CoveredBy(room, control, words).Select(what => $"{map}: {what}"));

        // On a free cell under the words, and then far from them.
        var hero = game.Hero;
        if (FreeCellUnder(room, words) is { } under)
        {
            hero.SetPosition(room.GetWorldPosition(under.X, under.Y));
            game.Wait(0.3f);
            if (words.Alpha > 0f)
                faults.Add($"{map}: the words show at {words.Alpha:0.00} with the hero on them, on {under}");
        }
        hero.SetPosition(room.GetWorldPosition(room.width / 2, room.height - 1));
        game.Wait(0.3f);
        if (words.Alpha < 1f)
            faults.Add($"{map}: the words stay faded at {words.Alpha:0.00} with the hero far from them");

        // Across the line by a column that is free on it; only the hero's middle counts, not what he would touch.
        int column = Enumerable
            .Range(0, room.width)
            .Where(x => room.IsEmpty(x, row))
            .MinBy(x => Math.Abs(x - room.width / 2));
        hero.SetPosition(room.GetWorldPosition(column, row) - new Vector3(0f, 0f, 0.05f));
        hero.SetPositionBy(new(0f, 0f, 0.03f));
        game.Step();
        if (Line(control) == null)
            faults.Add($"{map}: the waves came with the hero's middle at z {hero.position.Z}, short of the line");
        hero.SetPositionBy(new(0f, 0f, 0.04f));
        game.Step();
        if (Line(control) != null)
            faults.Add($"{map}: no wave came with the hero's middle at z {hero.position.Z}, past the line");
        room.waveroom_killseq();
        return faults;
    }

    private static Node? Line(RoomControl control) =>
        control.GoodsParent.Children.ToArray().FirstOrDefault(child => child.Name == LineName && !child.IsDestroyed);

    /// <summary>How far the words lie from the line, and the ropes of the two rows that they lie between, under them.</summary>
    private static IEnumerable<string> CoveredBy(MapCreator room, RoomControl control, WorldText words)
    {
        var place = words.Node.Position;
        if (MathF.Abs(place.Z) > FarthestRows * Cell.Depth)
            yield return $"the words lie {MathF.Abs(place.Z) / Cell.Depth:0.0} rows from the line, at z {place.Z}";
        float half = words.PreferredWidth * words.Unit * words.Node.LocalScale.X / 2f;
        float wall = room.width / 2f;
        if (place.X - half < -wall || place.X + half > wall)
            yield return $"the words reach out of the room, from x {place.X - half} to {place.X + half}";
        // They lie on the border between two rows.
        float row = room.CombineOffset.Y - place.Z / Cell.Depth;
        var (above, below) = ((int)MathF.Floor(row), (int)MathF.Ceiling(row));
        string rope = MapCreator.Good_FenceID.ToString();
        foreach (var goods in control.GoodsParent.Children.ToArray().Where(child => child.Name == rope))
        {
            var cell = room.GetRoomXY(goods.Position);
            float x = room.CombineOffset.X + cell.X;
            if ((cell.Y == above || cell.Y == below) && x + 0.5f > place.X - half && x - 0.5f < place.X + half)
                yield return $"the words lie over a rope at {cell}";
        }
    }

    /// <summary>A cell that the hero may stand on in the two rows that the words lie between, under them.</summary>
    private static Cell? FreeCellUnder(MapCreator room, WorldText words)
    {
        var place = words.Node.Position;
        float half = words.PreferredWidth * words.Unit * words.Node.LocalScale.X / 2f;
        float row = room.CombineOffset.Y - place.Z / Cell.Depth;
        foreach (int y in new[] { (int)MathF.Floor(row), (int)MathF.Ceiling(row) })
            for (int x = 0; x < room.width; x++)
            {
                float middle = room.CombineOffset.X + x;
                if (MathF.Abs(middle - place.X) < half && room.IsEmpty(x, y))
                    return new(x, y);
            }
        return null;
    }

    private static IEnumerable<string> WaveMapsOf(int chapter, bool storm)
    {
        var layers = LocalModelManager.Instance.Stage_Level_chapter101.GetStageLevel(chapter, storm);
        return Enumerable
            .Range(1, layers.Count)
            .SelectMany(layer => layers.GetRoomIds(layer, count: 0).Concat(layers.GetRoomIds(layer, count: 1)))
            .Where(map =>
                MapCreator.CheckTmxID(map) is RoomGenerateBase.RoomType.eNormal or RoomGenerateBase.RoomType.eBoss
            )
            .Distinct()
            .Order(StringComparer.Ordinal);
    }
}
