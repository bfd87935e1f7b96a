/*
 * Takes the game from a bare component to a playable state. The component's own callbacks prepare
 * layers, screen size, resources, config and the facade; the public stages init1 to init4 then run
 * in that order, singly or together through init. Later stages lean on earlier ones: init4 works
 * on the save that init1 loads and may call the preferences manager that init3 initialises. The
 * end of init4 raises GameLogic.bInitSuccess, which ApplicationEvent checks before it reports a
 * sitting. The private factories are handed to the pools in init1 and turn an id into a node.
 */
namespace Brontal;

/// <summary>Brings the game up: measures the screen, opens the first window, and offers it the four start-up stages.</summary>
public sealed class GameLauncher : Component
{
    private const int ParkedPerId = 50;

    /// <summary>
    /// Set by init1 and read only by init, so running init1 by itself already turns a later init
    /// into a no-op.
    /// </summary>
    private bool bInit;

    /// <summary>
    /// Null until OnStarted runs, despite the non-nullable type, so code that runs during creation
    /// cannot rely on it.
    /// </summary>
    public static GameLauncher Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        LayerManager.Init();
        GameLogic.MeasureScreen();
        GameLogic.ResetMaxResolution();
    }

    protected override void OnStarted()
    {
        Instance = this;
        ResourceManager.Init();
        GameConfig.Init();
        _ = new AppFacade();
    }

    /// <summary>
    /// Starts reading, on other threads, the tables that the launcher and the title screen load before the first frame,
    /// so that the window can show sooner. Nothing depends on it: a table that is asked for first reads itself.
    /// </summary>
    public static void ReadTablesAhead()
    {
        // InitTables covers a smaller set: of the chapter tables read here, 101 to 112 and 201 to
        // 212, it initialises only 101.
        TableFile.ReadAhead<UI_ui>();
        TableFile.ReadAhead<Skill_slotout>();
        TableFile.ReadAhead<Skill_slotoutcost>();
        TableFile.ReadAhead<Equip_equip>();
        TableFile.ReadAhead<Shop_AdMysticShopShow>();
        TableFile.ReadAhead<Achieve_Achieve>();
        TableFile.ReadAhead<Shop_MysticShop>();
        TableFile.ReadAhead<Shop_MysticShopShow>();
        TableFile.ReadAhead<Character_Level>();
        TableFile.ReadAhead<Stage_Level_stagechapter>();
        TableFile.ReadAhead<Stage_Level_activitylevel>();
        TableFile.ReadAhead<Stage_Level_activity>();
        TableFile.ReadAhead<Stage_Level_chapter101>();
        TableFile.ReadAhead<Stage_Level_chapter102>();
        TableFile.ReadAhead<Stage_Level_chapter103>();
        TableFile.ReadAhead<Stage_Level_chapter104>();
        TableFile.ReadAhead<Stage_Level_chapter105>();
        TableFile.ReadAhead<Stage_Level_chapter106>();
        TableFile.ReadAhead<Stage_Level_chapter107>();
        TableFile.ReadAhead<Stage_Level_chapter108>();
        TableFile.ReadAhead<Stage_Level_chapter109>();
        TableFile.ReadAhead<Stage_Level_chapter110>();
        TableFile.ReadAhead<Stage_Level_chapter111>();
        TableFile.ReadAhead<Stage_Level_chapter112>();
        TableFile.ReadAhead<Stage_Level_chapter201>();
        TableFile.ReadAhead<Stage_Level_chapter202>();
        TableFile.ReadAhead<Stage_Level_chapter203>();
        TableFile.ReadAhead<Stage_Level_chapter204>();
        TableFile.ReadAhead<Stage_Level_chapter205>();
        TableFile.ReadAhead<Stage_Level_chapter206>();
        TableFile.ReadAhead<Stage_Level_chapter207>();
        TableFile.ReadAhead<Stage_Level_chapter208>();
        TableFile.ReadAhead<Stage_Level_chapter209>();
        TableFile.ReadAhead<Stage_Level_chapter210>();
        TableFile.ReadAhead<Stage_Level_chapter211>();
        TableFile.ReadAhead<Stage_Level_chapter212>();
        TableFile.ReadAhead<Daily_DailyType>();
        TableFile.ReadAhead<Daily_DailyMission>();
        TableFile.ReadAhead<Daily_DailyChapter>();
        TableFile.ReadAhead<Language_lauguage>();
    }

    /// <summary>All four stages at once, unless they have begun.</summary>
    public void init()
    {
        // Guards only this combined path; the stages have no check of their own, so calling one
        // twice repeats its work.
        if (bInit)
            return;
        init1();
        init2();
        init3();
        init4();
    }

    /// <summary>Pools, the save and the tables.</summary>
    public void init1()
    {
        // Raised before the work, so if a later line throws, init will not run the stages again.
        bInit = true;
        // The pools receive the factories rather than finished objects, and either factory may
        // answer null for an id it cannot make.
        PoolManager.Instance.RegisterLRUObjectPool(PoolId.PlayerBullet, MakeBullet, 0, ParkedPerId);
        PoolManager.Instance.RegisterLRUObjectPool(PoolId.Effect, MakeEffect, 0, ParkedPerId);
        Node.GetOrAdd<ReleaseManager>();
        LocalSave.Instance.InitData();
        LocalSave.Instance.mGuideData.Init();
        InitTables(LocalModelManager.Instance);
        LocalSave.Instance.mActiveData.Init();
        DailyActivity.DailyLevelManager.Instance.InitLevelsData();
        CInstance<UIResourceCreator>.Instance.CreateGameNode();
        BattleRehearsal.Listen();
    }

    /// <summary>Downloads, the start-up events, the pop-up queue and the ad helper.</summary>
    public void init2()
    {
        CInstance<S3SendMgr>.Instance.Send();
        SdkManager.set_first_setup_time();
        // Reports the first start; afterwards ApplicationEvent sends an end on going to the
        // background and a new start on coming back.
        SdkManager.send_app_start();
        WindowUI.Init();
        DiskNotice.Watch();
        DiskQuit.Guard();
        AdsRequestHelper.Init();
    }

    /// <summary>Preferences and outside services.</summary>
    public void init3()
    {
        // ApplicationEvent keeps the play time in this manager, so it has to be ready before init4
        // raises bInitSuccess.
        CInstance<PlayerPrefsMgr>.Instance.Init();
        SdkManager.InitSdks();
        CInstance<AttributionMgr>.Instance.Init();
    }

    /// <summary>Ad slots, queued requests, the interrupted run and the tutorials.</summary>
    public void init4()
    {
        // Asking is what brings a slot into being and starts it loading.
        AdsRequestHelper.getRewardedAdapter(0, "H,M,N").isLoaded();
        AdsRequestHelper.getRewardedAdapter(1, "H").isLoaded();
        NetManager.mNetCache.Init();
        LocalSave.Instance.BattleIn_CheckInit();
        // Reading Guide creates it if needed, but Hold itself must already have registered with
        // GameLogic in its own OnCreated.
        GameLogic.Hold.Guide.Init();
        // Raised only after the save, preferences and guides are set up, because from here on
        // ApplicationEvent may pause battles, flush the play time and log in again when the window
        // changes state or the program quits.
        GameLogic.bInitSuccess = true;
        if (GameConfig.bShowGDPR)
            CInstance<PlayerPrefsMgr>.Instance.show_GDPR();
    }

    private static void InitTables(LocalModelManager tables)
    {
        tables.UI_ui.Init();
        tables.Shop_AdMysticShopShow.Init();
        tables.Achieve_Achieve.Init();
        tables.Shop_MysticShop.Init();
        tables.Character_Level.Init();
        tables.Stage_Level_stagechapter.Init();
        tables.Stage_Level_activitylevel.Init();
        tables.Stage_Level_activity.Init();
        tables.Equip_equip.Init();
        tables.Stage_Level_chapter101.Init();
    }

    /// <summary>
    /// The path is built straight from the id, so 1001 loads "Game/Bullet/Bullet1001". Only a copy
    /// that carries a BulletBase is returned; other outcomes are reported and give null.
    /// </summary>
    private static BulletBase? MakeBullet(int id)
    {
        var template = ResourceManager.Load(Utils.FormatString("Game/Bullet/Bullet{0}", id));
        var made = template?.Instantiate(LRUObjectPool<BulletBase>.transParent);
        if (made?.Get<BulletBase>() is { } bullet)
            return bullet;
        // No copy at all means that the template did not load or was not instantiated; otherwise
        // the copy exists but has no BulletBase.
        string fault = made is null ? "{0} do not in Bullet." : "{0} b == null.";
        SdkManager.Crash_Report("GameLauncher.RegisterLRUObjectPool.PlayerBullet", Utils.FormatString(fault, id));
        // The caller gets only null, so a copy without a BulletBase would otherwise be left under
        // the pool's parent node.
        made?.Destroy();
        return null;
    }

    /// <summary>
    /// Unlike a bullet's, an effect's path comes from its Fx_fx row, so an unknown id and a missing
    /// resource are separate failures, each with its own report and a null result.
    /// </summary>
    private static Node? MakeEffect(int id)
    {
        if (LocalModelManager.Instance.Fx_fx.GetBeanById(id) is not { } row)
        {
            SdkManager.Crash_Report(
                "GameLauncher.RegisterLRUObjectPool.Effect",
                Utils.FormatString("{0} do not in Fx_fx.", id)
            );
            return null;
        }
        var template = ResourceManager.Load(row.Path);
        if (template == null)
            SdkManager.Crash_Report(
                "PoolManager",
                Utils.FormatString("fx: id{0} path:{1} is null.", row.FxID, row.Path)
            );
        // Asleep, so that its copies do not inherit what its components would do on waking.
        return template?.Instantiate(LRUObjectPool<Node>.transParent);
    }
}
