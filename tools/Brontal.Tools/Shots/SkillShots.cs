using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Every skill's icon, over its name.</summary>
public sealed class SkillIconsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // The main screen, which opens after the login, would hide the sheet.
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.CloseWindow(WindowID.WindowID_Main);
        var skills = LocalModelManager.Instance.Skill_skill.GetAllBeans().Where(row => row.SkillIcon == row.SkillID);
        new ContactSheet(game, "skill-icons", new(120f, 142f)).Show(
            skills,
            row => GameLogic.Hold.Language.GetSkillName(row.SkillID),
            row => Kit.Icon(SpriteManager.GetSkillIcon(row.SkillIcon)!, 108f)
        );
    }
}

/// <summary>The skill icons that show the hero's face, as each hero other than the fox sees them.</summary>
public sealed class SkillFacesShot : IShot
{
    private static readonly int[] Heroes = [10001, 10002, 10003, 10004, 10005];

    public void Take(GameDriver game)
    {
        game.LogIn();
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.CloseWindow(WindowID.WindowID_Main);
        var heroes = LocalSave.Instance.mCharacter;
        var faced = LocalModelManager
            .Instance.Skill_skill.GetAllBeans()
            .Where(row => row.SkillIcon == row.SkillID)
            .Where(row =>
                ResourceManager.GetSprite(SpriteManager.ATLAS_SKILLICON, $"{row.SkillIcon}_{Heroes[0]}") != null
            )
            .ToList();
        foreach (int hero in Heroes)
        {
            heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(hero));
            heroes.SelectCharacter(hero);
            new ContactSheet(game, $"skill-faces-{hero}", new(120f, 142f)).Show(
                faced,
                row => GameLogic.Hold.Language.GetSkillName(row.SkillID),
                row => Kit.Icon(SpriteManager.GetSkillIcon(row.SkillIcon)!, 108f)
            );
        }
    }
}

/// <summary>What skills and buffs put into a room, and what monsters drop.</summary>
public sealed class SkillEffectsShot : IShot
{
    private static readonly string[] Folders = ["Game/SkillPrefab/SkillAlone", "Effect/Buff/", "Game/Food/"];

    public void Take(GameDriver game)
    {
        game.LogIn();
        // The main screen, which opens after the login, would hide the sheet.
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.CloseWindow(WindowID.WindowID_Main);
        var paths = Templates.Paths.Where(path => Folders.Any(path.StartsWith) && !path.EndsWith("Follow"));
        new ContactSheet(game, "skill-effects", new(180f)) { Seconds = 0.25f }.Show(
            paths.Order(),
            path => path[(path.LastIndexOf('/') + 1)..].Replace("SkillAlone", ""),
            Still
        );
    }

    // Out of a battle, a patch would find its time up and leave at once.
    private static Node Still(string path)
    {
        var effect = Templates.Instantiate(path)!;
        effect.Get<PauseObject>()?.Enabled = false;
        return effect;
    }
}

/// <summary>The hero in a crowd with several builds, and the loot that each leaves.</summary>
public sealed class SkillFightsShot : IShot
{
    private static readonly (string Name, int[] Skills)[] Builds =
    [
        ("fire", [1000001, 1000003, 1000009, 1000018, 1000027, 1000044, 1000025, 1000040]),
        ("frost", [1000011, 1000045, 1000048, 1000022, 1000030, 1000029, 1000056, 1000049]),
        ("storm", [1000010, 1000020, 1000028, 1000047, 1000070, 1000069, 1000082, 1000012]),
    ];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(seed: 3);
        arena.Protect();
        foreach (var (name, skills) in Builds)
        {
            arena.MoveHero(3, 7);
            arena.Teach(skills);
            for (int i = 0; i < 8; i++)
                arena.Dummy(1 + i * 8 / 7, 2 + i % 3, health: i % 3 == 0 ? 150 : 4000, id: 3001 + i);
            game.Wait(1.2f);
            game.Hold(Key.D, 0.5f);
            game.Wait(0.9f);
            game.Snap($"skill-fight-{name}");
            Array.ForEach(skills, arena.Hero.RemoveSkill);
            game.ClearRoom();
        }
        DropLoot(game, arena);
    }

    private static void DropLoot(GameDriver game, Arena arena)
    {
        game.Wait(3f);
        List<BattleDropData> loot =
        [
            new(FoodType.eEquip, LocalSave.Instance.GetNewEquipByID(1010102, 1)),
            new(FoodType.eEquip, LocalSave.Instance.GetNewEquipByID(30101, 5)),
            .. GameLogic.GetExpList(27),
            new(FoodType.eHP, FoodOneType.eHP0020, 0),
        ];
        GameLogic.Release.Mode.CreateGoods(arena.PlaceOf(5, 2), loot, 3);
        game.Wait(0.9f);
        game.Snap("skill-fight-loot");
    }
}
