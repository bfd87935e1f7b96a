using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brontal;

/// <summary>Runs the three tutorials: the hints of the first battle, the first talent and the first equipment.</summary>
public sealed partial class GuideManager
{
    private const int HintRooms = 3;
    private const int NewAccountGold = 100;
    private const int TutorialPlayed = 1;
    private const int TutorialSkipped = 2;

    /// <summary>How long the hero holds his fire once a tutorial room has faded in: time to read its hint and see what it is about.</summary>
    private const float ReadingSeconds = 1.5f;

    private const float NotYetShown = -1f;

    private int guideStep;
    private Node? currentobj;
    private bool bBattleNeedGuide = true;
    private float readUntil = NotYetShown;

    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "The hero and the tutorial's rooms ask the guide before any battle starts, in the program, the tools and the tests alike."
    )]
    internal static void TakeHooks()
    {
        HeroAttackControl.GuideLetsFire = static () => GameLogic.Hold.Guide.GetHeroAttack();
        RoomGenerateLevelGuide.AfterTheCover = AnnounceTheClimb;
    }

    public GuideCard mCard { get; set; } = new();
    public GuideEquip mEquip { get; set; } = new();

    private static LocalSave Save => LocalSave.Instance;
    private static PlayerPrefsMgr.PrefDataBool BattleTutorialDone => CInstance<PlayerPrefsMgr>.Instance.guide_battle;

    private static bool IsVeteran =>
        !Save.GetNoCard()
        || Save.mStage.MaxLevel >= 1
        || Save.GetHaveEquips(true).Count >= 2
        || Save.GetGold() > NewAccountGold;

    /// <summary>Works out from the save which tutorials are still due.</summary>
    public void Init()
    {
        if (IsVeteran)
            MarkBattleTutorialDone();
        if (bBattleNeedGuide && BattleTutorialDone.value)
            EndBattleTutorial(TutorialSkipped);
        Card_Init();
        Equip_Init();
    }

    public void Card_Init() => mCard.Init(Save.GetServerUserID());

    public void Equip_Init() => mEquip.Init(Save.GetServerUserID());

    public void DeInit()
    {
        RemoveLastGuide();
        Card_DeInit();
        Equip_DeInit();
    }

    public void Card_DeInit() => mCard.DeInit();

    public void Equip_DeInit() => mEquip.DeInit();

    /// <summary>The battle tutorial is due or running.</summary>
    public bool GetNeedGuide() => bBattleNeedGuide;

    /// <summary>The first monsters hold their fire while the player reads the hints.</summary>
    public bool GetFlowerAttack() => !bBattleNeedGuide || GameLogic.Release.Mode.GetCurrentRoomID() >= HintRooms;

    /// <summary>
    /// In a tutorial room the hero holds his fire until it has faded in and its hint has been read. The game runs again
    /// while the cover lifts, so it is the room's state, not the cover, that says when the room has faded in.
    /// </summary>
    public bool GetHeroAttack()
    {
        if (GameLogic.Release.Mode.RoomGenerate is not RoomGenerateLevelGuide)
            return true;
        if (GameLogic.Release.Game.RoomState != RoomState.Runing)
            return false;
        if (readUntil == NotYetShown)
            readUntil = Updater.AliveTime + ReadingSeconds;
        return Updater.AliveTime >= readUntil;
    }

    /// <summary>Puts the next hint into the room that is being set up. The last hint ends the tutorial.</summary>
    public void GuideBattleNext()
    {
        readUntil = NotYetShown;
        if (!bBattleNeedGuide)
            return;
        RemoveLastGuide();
        currentobj = GetGuideObj(++guideStep);
        GameLogic.Release.Mode.RoomGenerate?.AddGuildToMap(currentobj);
        if (guideStep < HintRooms)
            return;
        MarkBattleTutorialDone();
        EndBattleTutorial(TutorialPlayed);
    }

    /// <summary>Once the tutorial's last door has led into chapter 1, says that the lessons are over and the climb begins.</summary>
    public static void AnnounceTheClimb()
    {
        var language = GameLogic.Hold.Language;
        TipsManager.Instance.Show(
            language.GetLanguageByTID("tutorial_over_title"),
            language.GetLanguageByTID("tutorial_over_text")
        );
    }

    public void RemoveLastGuide()
    {
        currentobj?.Destroy();
        currentobj = null;
    }

    /// <summary>Makes a hint to lie on a room's floor.</summary>
    public Node GetGuideObj(int index)
    {
        var hint = ResourceManager.Instantiate(Utils.FormatString("Game/Map/Guide/Guide{0}", index));
        foreach (var mesh in hint.GetAllInChildren<MeshRenderer>())
            mesh.SortingLayer = SortingLayers.MapBG;
        var label = hint.Find("text_content")?.Get<WorldText>();
        label?.Text = GameLogic.Hold.Language.GetLanguageByTID(Utils.FormatString("新手引导_{0}", index));
        return hint;
    }

    private static void MarkBattleTutorialDone()
    {
        if (BattleTutorialDone.value)
            return;
        BattleTutorialDone.value = true;
        BattleTutorialDone.flush();
    }

    private void EndBattleTutorial(int outcome)
    {
        bBattleNeedGuide = false;
        Save.SaveExtra.SetGuideBattleProcess(outcome);
    }
}
