/*
 * Sets up a battle, keeps its room generator and joystick, and passes calls about rooms on to that
 * generator. Init works in a fixed order: stage and battle data, the hero, the saved battle, the
 * joystick, and last the rooms, which SwitchMode picks by tutorial or mode and starts. While the
 * generator is null, those calls do nothing and the room id is 0. DeInit has to come between one
 * Init and the next, or ClearLastRoom would be subscribed twice.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brontal;

/// <summary>Runs one battle: makes the hero and the joystick, and hands the rooms to the generator of the mode.</summary>
public sealed class ReleaseModeManager
{
    public const string HeroTemplate = "Game/Player/PlayerNode";

    private const int DropSound = 5000009;

    /// <summary>In the bomb dodge the hero is a smaller target.</summary>
    private const float DodgerColliders = 0.7f;

    /// <summary>Where the hero waits, out of sight, to drop in.</summary>
    private static readonly Vector3 AboveTheRoom = new(0f, 1000f, 0f);

    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "A kill effect asks which room it is before any battle starts, in the program, the tools and the tests alike."
    )]
    internal static void TakeHooks()
    {
        // Only the lambda is stored when the module loads; the mode manager is looked up at each
        // call, and without a generator the answer is 0.
        SkillAlone1023.CurrentRoom = static () => GameLogic.Release.Mode.GetCurrentRoomID();
    }

    /// <summary>Raised by the room generator when the hero enters a room.</summary>
    public Action<RoomGenerateBase.Room>? OnGotoNextRoom;

    private readonly DeadGoodMgr mDeadGoodMgr = new();
    /// <summary>
    /// Copied from the battle data in Init, and read again at the tutorial's end to pick the real
    /// run's generator.
    /// </summary>
    private GameMode mMode;
    private Node? goodsParent;
    private Node? MoveJoy;

    /// <summary>Null before and after the battle.</summary>
    public RoomGenerateBase? RoomGenerate { get; private set; }
    public bool HasRoomGenerator => RoomGenerate != null;

    /// <summary>The unscaled time at which the battle began.</summary>
    public float mStartTime { get; private set; }

    private static HoldManager Hold => GameLogic.Hold;

    public void Init()
    {
        // From here on the rehearsal's next step drops the pieces it still has queued, and the
        // battle makes them as it needs them.
        GameLogic.SetInGame(true);
        init_battlestage();
        AdsRequestHelper.send_high = true;
        Updater.GetUpdater().Init();
        Hold.BattleDataReset();
        GameLogic.SelfAttribute.ClearBattle();
        GameLogic.Release.Form.InitData();
        // Handlers run in the order added, so the old room's drops are cleared before the skills
        // hear of the new room.
        OnGotoNextRoom += ClearLastRoom;
        OnGotoNextRoom += SkillAloneAttrGoodBase.OnGotoNextRoom;
        SkillAloneAttrGoodBase.InitData();
        mStartTime = Clock.UnscaledTime;
        mMode = Hold.BattleData.GetMode();
        mDeadGoodMgr.Init();
        CreatePlayer();
        LocalSave.Instance.BattleIn_Restore();
        Hold.GotoBattle();
        CreateJoy();
        SwitchMode();
    }

    public void DeInit()
    {
        SkillAloneAttrGoodBase.DeInitData();
        OnGotoNextRoom -= ClearLastRoom;
        mDeadGoodMgr.DeInit();
        RoomGenerate?.DeInit();
        RoomGenerate = null;
    }

    public GameMode GetMode() => mMode;

    /// <summary>0 in the start room, and when there is no room.</summary>
    public int GetCurrentRoomID() => RoomGenerate?.GetCurrentRoomID() ?? 0;

    public Node? GetMoveJoy() => MoveJoy;

    public void EnterDoor() => RoomGenerate?.EnterDoor();

    public void PlayerDead() => RoomGenerate?.PlayerDead();

    public void SetGoodsParent(Node node) => goodsParent = node;

    /// <summary>Scatters drops onto the free cells within <paramref name="radius"/>.</summary>
    public void CreateGoods(Vector3 position, List<BattleDropData> goodslist, int radius)
    {
        Hold.Sound.PlayBattleSpecial(DropSound, position);
        mDeadGoodMgr.StartDrop(position, goodslist, radius, goodsParent);
    }

    /// <summary>
    /// The tutorial is played on stage 1, whatever the mode. Otherwise a daily mode takes its own
    /// level, eLevel and eMainHero take the saved stage, and the rest stage 1.
    /// </summary>
    public void init_battlestage()
    {
        var mode = Hold.BattleData.GetMode();
        bool tutorial = Hold.Guide.GetNeedGuide();
        if (!tutorial && mode.IsDaily())
            Hold.BattleData.SetBattleStage(DailyActivity.DailyScoreManager.Instance.GetDailyLevel(mode));
        else
            Hold.BattleData.SetBattleStage(
                !tutorial && mode is GameMode.eLevel or GameMode.eMainHero ? LocalSave.Instance.BattleIn_GetStage() : 1
            );
    }

    public void CreatePlayer()
    {
        var hero = ResourceManager.Instantiate(HeroTemplate, GameNode.m_Battle).Require<EntityHero>();
        var row = LocalModelManager.Instance.PlayerCharacter_Character.Require(
            LocalSave.Instance.mCharacter.curCharacter
        );
        GameLogic.SelfAttribute.Init();
        hero.SetCharacterData(row);
        hero.Init(row.CharacterID);
        foreach (string text in row.Attributes)
            if (int.TryParse(text, out int skill))
                hero.AddCharacterSkill(skill);
        hero.Node.Position = AboveTheRoom;
        GameLogic.SelfAttribute.InitBabies();
        // Comes after the hero is put in place, but takes only his z: from (0, 1000, 0) the camera
        // goes to z 0, held within its bounds, and not up to him.
        CameraControlM.Instance.ResetCameraPosition();
        var drop = new HeroDropCtrl();
        drop.Init(hero);
        drop.StartDrop();
    }

    /// <summary>The joystick stays hidden until the hero has landed.</summary>
    public void CreateJoy()
    {
        // If Load gives null, so is MoveJoy, and the lines below, like GameManager's ShowJoy and
        // RemoveJoy, do nothing.
        MoveJoy = ResourceManager
            .Load("Game/UI/MoveJoy")
            ?.Instantiate(BattleParents.GetParent(BattleParents.Event_GetJoyParent));
        MoveJoy?.LocalPosition = Vector3.Zero;
        MoveJoy?.LocalScale = Vector3.One;
        MoveJoy?.SetActive(false);
    }

    public void SwitchMode()
    {
        if (Hold.Guide.GetNeedGuide())
            RoomGenerate = new RoomGenerateLevelGuide();
        else
            SwitchModeNotGuide();
        StartRooms();
        RoomGenerate?.SetGuideEndAction(GuideEndAction);
    }

    public void SwitchModeNotGuide()
    {
        // The named modes are tried before the daily arm, so a daily mode listed by name gets the
        // generator named there. A mode that fits no arm gives null, which is reported below and
        // leaves the battle without rooms.
        RoomGenerate = mMode switch
        {
            GameMode.eLevel or GameMode.eMainChallenge => new RoomGenerateLevel(),
            GameMode.eGold1 => new RoomGenerateGold1(),
            GameMode.eChest1 => new RoomGenerateChest1(),
            GameMode.eChallenge101 or GameMode.eBombArena => new RoomGenerateChallenge101(),
            GameMode.eChallenge102 => new RoomGenerateChallenge102(),
            GameMode.eChallenge103 => new RoomGenerateChallenge103(),
            GameMode.eChallenge104 => new RoomGenerateChallenge104(),
            GameMode.eBombDodge => new RoomGenerateBombDodge(),
            GameMode.eFlyDodge => new RoomGenerateFlyDodge(),
            GameMode.eMatchDefenceTime => new RoomGenerateMatchDefenceTime(),
            _ when mMode.IsDaily() => new DailyActivity.RoomGenerateDaily(),
            _ => null,
        };
        // Needs the hero, so CreatePlayer has to run first. After a tutorial he shrinks only when
        // the real run is set up.
        if (mMode == GameMode.eBombDodge)
            GameLogic.Self?.SetCollidersScale(DodgerColliders);
        if (RoomGenerate == null)
            SdkManager.Crash_Report(
                "ReleaseModeManager.cs",
                $"SwitchModeNotGuide In {nameof(ReleaseModeManager)} the GameNode.{mMode} is not achieve!"
            );
    }

    /// <summary>The tutorial's last door leads into the first room of a real run.</summary>
    public void GuideEndAction()
    {
        // Has to happen before SwitchModeNotGuide overwrites the field. EnterDoor comes last
        // because it goes to the new generator, which must have been started.
        RoomGenerate?.DeInit();
        SwitchModeNotGuide();
        StartRooms();
        EnterDoor();
    }

    private void StartRooms()
    {
        RoomGenerate?.Init();
        RoomGenerate?.StartGame();
    }

    /// <summary>
    /// The drop manager's Init runs once a battle but its DeInit at each room change, so it must
    /// still serve StartDrop after a DeInit.
    /// </summary>
    private void ClearLastRoom(RoomGenerateBase.Room room)
    {
        GameLogic.Release.MapEffect.MapCache();
        mDeadGoodMgr.DeInit();
    }
}
