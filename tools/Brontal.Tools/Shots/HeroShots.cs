using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The choice of heroes on one to claim, one for gold with his skill held and one chosen; the question before a purchase; a level-up; the storm chapters' greeting; the choice of mode.</summary>
public sealed class HeroShot : IShot
{
    private const int Wren = 10002;
    private const int Bramble = 10001;
    private const int Stones = 31001;

    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        var save = LocalSave.Instance;
        save.mEquip.UpdateMaterial(Stones, 9);
        save.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        Show(game, Bramble, "hero-claim");
        Show(game, Wren, "hero-buy");
        var window = game.Find<SelectCharacterUICtrl>()!;
        var skill = window.skillParent.GetAllInChildren<SelectCharacter_Skill>().First(icon => icon.Node.Active);
        Input.Feed.MovePointer(GameDriver.MiddleOf(skill.Node));
        Input.Feed.Button(down: true);
        game.Wait(0.4f);
        game.Snap("hero-skill");
        Input.Feed.Button(down: false);
        game.Wait(0.2f);
        game.Press(window.btnBuy);
        game.Wait(0.6f);
        game.Snap("hero-buy-pop");
        WindowUI.CloseWindow(WindowID.WindowID_SelectCharacterPop);
        Show(game, LocalSave.FirstCharacterID, "hero-chosen");
        game.Press(window.btnUpgrade);
        game.Wait(0.8f);
        game.Snap("hero-upgrade");
        WindowUI.CloseWindow(WindowID.WindowID_CharUpgrade);
        WindowUI.CloseWindow(WindowID.WindowID_SelectCharacter);
        WindowUI.ShowWindow(WindowID.WindowID_UnlockHeroMode);
        game.Wait(1.4f);
        game.Snap("hero-mode-open");
        WindowUI.CloseWindow(WindowID.WindowID_UnlockHeroMode);
        WindowUI.ShowWindow(WindowID.WindowID_ChangeMode);
        game.Wait(0.6f);
        game.Snap("change-mode");
    }

    private static void Show(GameDriver game, int hero, string name)
    {
        WindowUI.CloseWindow(WindowID.WindowID_SelectCharacter);
        game.Wait(0.2f);
        WindowUI.ShowWindow(WindowID.WindowID_SelectCharacter, new SelectCharacterData { goto_charid = hero });
        game.Wait(1f);
        game.Snap(name);
    }
}

/// <summary>The battle page turned to the storm chapters, with its switch; the greeting of a new one, their list and a room.</summary>
public sealed class StormPageShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsStormVeteranOf(1);
        game.Wait(1.5f);
        WindowUI.CloseWindow(WindowID.WindowID_UnlockHeroMode);
        game.Wait(0.3f);
        game.Press(game.Find<MainUIChangeModeCtrl>()!.Button_ChangeMode);
        game.Wait(1f);
        game.Snap("storm-page");
        game.FinishChapter(1);
        var greeting = game.WaitFor<UnlockStageHeroUICtrl>();
        game.WaitUntil(() => greeting.Button_Close.Node.Active);
        game.Snap("storm-unlock-2");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Snap("storm-page-2");
        game.Press(game.Find<MainUIHeroCtrl>()!.mStageItem.Button_Click);
        var list = game.WaitFor<StageListHeroUICtrl>();
        game.Wait(0.5f);
        game.Snap("storm-chapters-open");
        foreach (var (index, name) in new[] { (2, "locked"), (Chapters.HeroCount, "to-come") })
        {
            list.mScrollInt.GotoInt(index);
            game.Wait(0.5f);
            game.Snap($"storm-chapters-{name}");
        }
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Press(game.Find<MainUIHeroCtrl>()!.Button_Start);
        game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "a storm run");
        game.NextRoom();
        game.Wait(1.5f);
        game.Snap("storm-room");
    }
}

/// <summary>Each boss room that a run of a storm chapter climbs through, with its boss at work.</summary>
public abstract class StormBossesShot(int chapter) : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsStormVeteranOf(chapter);
        game.Wait(1.5f);
        WindowUI.CloseWindow(WindowID.WindowID_UnlockHeroMode);
        game.Wait(0.3f);
        game.Press(game.Find<MainUIChangeModeCtrl>()!.Button_ChangeMode);
        game.Wait(1f);
        game.Press(game.Find<MainUIHeroCtrl>()!.Button_Start);
        game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "a storm run");
        var arena = new Arena(game);
        arena.Protect();
        arena.Disarm();
        int rooms = LocalModelManager.Instance.Stage_Level_stagechapter.GetCurrentMaxLevel(chapter, heroMode: true);
        while (game.RoomNumber < rooms)
        {
            game.NextRoom();
            if (arena.Room.GetRoomType() != RoomGenerateBase.RoomType.eBoss)
                continue;
            var room = arena.Room;
            Vector3 Cell(int row) => room.GetWorldPosition(room.GetNearestEmpty(new(room.width / 2, row)));
            // A step past the middle is what starts a wave; then the hero stands back and the boss is given time to strike.
            game.Hero.SetPosition(Cell(room.height / 2));
            game.Hold(Key.W, 0.1f);
            game.Wait(0.5f);
            game.Hero.SetPosition(Cell(room.height - 4));
            game.Wait(2.5f);
            game.Snap($"storm-{chapter}-boss-{game.RoomNumber}");
        }
    }
}

/// <summary>The Mossy Terraces in the storm.</summary>
public sealed class StormTerracesBossesShot() : StormBossesShot(1);

/// <summary>The Salt Pans in the storm.</summary>
public sealed class StormPansBossesShot() : StormBossesShot(2);

/// <summary>The Flooded Library in the storm.</summary>
public sealed class StormLibraryBossesShot() : StormBossesShot(3);

/// <summary>Every hero's icon, large and at the size of the button that shows it, over his name.</summary>
public sealed class HeroIconsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // The main screen, which opens after the login, would hide the sheet.
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.CloseWindow(WindowID.WindowID_Main);
        var heroes = LocalModelManager.Instance.PlayerCharacter_Character.GetAllBeans();
        new ContactSheet(game, "hero-icons", new(170f, 190f)).Show(
            heroes.SelectMany(row => new[] { (row, 150f), (row, 44f) }),
            each => GameLogic.Hold.Language.GetLanguageByTID(each.row.Name),
            each => Kit.Icon(SpriteManager.GetHeroIcon(each.row.Id)!, each.Item2)
        );
    }
}
