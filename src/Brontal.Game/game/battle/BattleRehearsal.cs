namespace Brontal;

/// <summary>
/// Does ahead, one piece a tick while the main screen shows, what the first tick of a battle would otherwise do for
/// the first time: reads the tables and maps that it reads, runs its weighted pools' code once, and rehearses the
/// templates of the hero, his weapon and shot, the hero's parts that are no template, the first room's preloads, the island's rooms and the head-up display.
/// Nothing of it counts: no instance id is taken and no chance is drawn, so a run plays the same with it or without
/// it. A battle that begins before it is done makes the rest itself, as it always could.
/// </summary>
public static class BattleRehearsal
{
    /// <summary>The room whose row of the preload table a battle makes first.</summary>
    private const int FirstRoom = 0;

    /// <summary>Pieces of the head-up display and the hero's markers, which every battle makes at once.</summary>
    private static readonly string[] Display =
    [
        "UIPanel/BattleUI/BattleLevelPanel",
        "Game/UI/MoveJoy",
        "Game/UI/HPLine",
        "Game/Player/FootDirection",
        "Effect/Target",
        "Game/UI/Target_Red",
        SoundManager.SourceTemplate,
    ];

    private static readonly int[] RoomHeights =
    [
        MapCreator.ShortRoomHeight,
        MapCreator.MiddleRoomHeight,
        MapCreator.LongRoomHeight,
    ];

    private static readonly Queue<Action> pending = [];
    private static bool stepping;

    /// <summary>Whether the tables and maps have been read, which is once a process; templates may change with the hero.</summary>
    private static bool readAhead;

    private static LocalModelManager Table => LocalModelManager.Instance;

    public static void Listen()
    {
        WindowUI.OnInGameWindowOpen -= OnWindowOpen;
        WindowUI.OnInGameWindowOpen += OnWindowOpen;
    }

    private static void OnWindowOpen(WindowID id, List<WindowID> open)
    {
        if (id != WindowID.WindowID_Main)
            return;
        pending.Clear();
        Plan();
        if (!stepping)
        {
            stepping = true;
            World.Current.Post(Step);
        }
    }

    /// <summary>One piece, and the next at the start of the next tick. It stops once a battle has begun.</summary>
    private static void Step()
    {
        if (GameLogic.InGame || pending.Count == 0)
        {
            stepping = false;
            pending.Clear();
            return;
        }
        // Asked for first, so that a piece that fails leaves the rest to follow.
        World.Current.Post(Step);
        RunNext();
    }

    /// <summary>Runs the next piece at once; false if none is left.</summary>
    internal static bool RunNext()
    {
        if (!pending.TryDequeue(out var piece))
            return false;
        piece();
        return true;
    }

    private static void Plan()
    {
        if (!readAhead)
        {
            foreach (var table in Tables())
                pending.Enqueue(table);
            pending.Enqueue(static () => _ = new GameFormManager());
            pending.Enqueue(MapCreator.RehearseReading);
            pending.Enqueue(RehearseHeroParts);
            foreach (string tileSet in TmxMap.TileSets)
                pending.Enqueue(() => MapCreator.ReadAhead(tileSet));
            pending.Enqueue(static () => readAhead = true);
        }
        pending.Enqueue(PlanTemplates);
    }

    /// <summary>
    /// Makes, and drops, the parts of the hero that are no template: his battle state, his buffs' and life's keepers
    /// and his controls, whose code would otherwise run for the first time while the hero is made. None of them is
    /// given a fighter, so none reaches the scene, the updater or the dice.
    /// </summary>
    private static void RehearseHeroParts()
    {
        _ = new EntityData();
        _ = new EntityAttributeBase();
        List<EBattleAction> actions = [];
        new BuffCtrl().OnStart(actions);
        new EntityLifeCtrl().OnStart(actions);
        _ = new MoveControlHero();
        _ = new HeroAttackControl();
    }

    /// <summary>A piece of its own, since it reads tables of its own.</summary>
    private static void PlanTemplates()
    {
        foreach (string path in TemplatePaths())
            pending.Enqueue(() => ResourceManager.Load(path)?.Rehearse());
    }

    /// <summary>Those that the battle's first tick reads, which nothing on the main screen needs: one a piece.</summary>
    private static Action[] Tables() =>
        [
            () => Table.Weapon_weapon.DoNothing(),
            () => Table.Exp_exp.DoNothing(),
            () => Table.Fx_fx.DoNothing(),
            () => Table.Goods_goods.DoNothing(),
            () => Table.Preload_load.DoNothing(),
            () => Table.Room_room.DoNothing(),
            () => Table.Room_eventangelskill.DoNothing(),
            () => Table.Room_eventdemontext2skill.DoNothing(),
            () => Table.Room_eventgameturn.DoNothing(),
            () => Table.Skill_dropin.DoNothing(),
            () => Table.Skill_greedyskill.DoNothing(),
            () => Table.Skill_slotin.DoNothing(),
            () => Table.Sound_sound.DoNothing(),
        ];

    /// <summary>In the order in which the first tick makes them.</summary>
    internal static List<string> TemplatePaths()
    {
        List<string> paths = [ReleaseModeManager.HeroTemplate];
        var save = LocalSave.Instance;
        if (
            Table.PlayerCharacter_Character.GetBeanById(save.mCharacter.curCharacter) is { } hero
            && Table.Character_Char.GetBeanById(hero.CharacterID) is { } body
        )
            paths.Add(EntityBase.ModelOf(body, self: true));
        AddEffect(paths, EntityBase.HeroBarEffect);

        int weapon = save.GetBattleWeapon();
        paths.Add($"Game/WeaponHand/WeaponHand{weapon}");
        AddShot(paths, weapon);

        if (Table.Preload_load.GetBeanById(FirstRoom) is { } preload)
        {
            foreach (int shot in Ids(preload.PlayerBulletsPath).Concat(Ids(preload.BulletsPath)))
                AddShot(paths, shot);
            foreach (int effect in preload.EffectsPath)
                AddEffect(paths, effect);
            paths.AddRange(preload.MapEffectsPath.Select(entry => entry.Split(',')[0]));
            paths.AddRange(Ids(preload.GoodsPath).Select(goods => $"Game/Food/{goods}"));
        }

        int chapter = save.BattleIn_GetStage();
        if (Table.Stage_Level_stagechapter.GetBeanByChapter(chapter) is { StyleSequence: [var style, ..] })
        {
            foreach (int rows in RoomHeights)
                paths.Add(RoomGenerateBase.MapTemplate(style, MapCreator.ResourceIdOf(rows)));
        }
        paths.AddRange(Display);
        return [.. paths.Distinct()];
    }

    private static void AddShot(List<string> paths, int weapon)
    {
        paths.Add($"Game/Bullet/Bullet{weapon}");
        if (Table.Weapon_weapon.GetBeanById(weapon) is not { } row)
            return;
        paths.Add($"Game/BulletModels/{row.ModelID}");
        if (row.CreateEffectID != 0)
            AddEffect(paths, GameLogic.BulletCreateEffects + row.CreateEffectID);
    }

    private static void AddEffect(List<string> paths, int fxid)
    {
        if (Table.Fx_fx.GetBeanById(fxid) is { } row)
            paths.Add(row.Path);
    }

    /// <summary>The ids of entries of the form "id,count"; a malformed one is the battle's to report.</summary>
    private static IEnumerable<int> Ids(string[] entries)
    {
        foreach (string entry in entries)
            if (int.TryParse(entry.Split(',')[0], out int id))
                yield return id;
    }
}
