/*
 * Holds the services of a running battle and takes them down when it ends. Most properties build
 * their service on first read and keep it in a field, while Hero reads the field alone. OnCreated
 * hands this component to GameLogic, through which other code reaches it as GameLogic.Release.
 * Release runs ReleaseRules, then ReleaseScene, empties effects and pools, and has ForgetServices
 * clear the fields, so that the next read starts afresh.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brontal;

/// <summary>The services of one battle. Each is made at first use, and all go when the battle ends.</summary>
public sealed class ReleaseManager : Component
{
    private GameManager? game;
    private EffectManager? effect;
    private MapEffectManager? mapEffect;
    private GameFormManager? form;
    private ReleaseModeManager? mode;
    private EntityManager? entity;
    private BulletManager? bullet;
    private EntityCacheManager? entityCache;
    private MapCreator? mapCreator;
    private FindPath? path;
    private GoodsCreateManager? goodsCreate;

    /// <summary>
    /// Runs once, when the module loads. The delegate reads GameLogic.Release at each call, so it
    /// asks the battle of that moment.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "A shot's link line asks for the shooter's enemies before any battle starts, in the program, the tools and the tests alike."
    )]
    internal static void TakeHooks()
    {
        BulletLineCtrl.EnemiesOf = static shooter => GameLogic.Release.Entity.GetTargetList(shooter, false);
    }

    public GameManager Game => game ??= new();
    public EffectManager Effect => effect ??= new();
    public MapEffectManager MapEffect => mapEffect ??= new();
    public GameFormManager Form => form ??= new();
    public ReleaseModeManager Mode => mode ??= new();
    /// <summary>
    /// EntityManager is added as a component, so it needs a node of its own, which ReleaseScene
    /// destroys.
    /// </summary>
    public EntityManager Entity =>
        entity != null ? entity : entity = new Node(nameof(EntityManager)).Add<EntityManager>();
    public BulletManager Bullet => bullet ??= new();
    public EntityCacheManager EntityCache => entityCache ??= new();
    public MapCreator MapCreatorCtrl => mapCreator ??= new();
    public FindPath Path => path ??= new();
    public GoodsCreateManager GoodsCreate => goodsCreate ??= new();

    /// <summary>Asking for him makes no registry where there is no battle.</summary>
    public EntityHero? Hero => entity?.Self;

    /// <summary>Tears the battle down. The order matters: fighters give things back to the pools as they go.</summary>
    public void Release()
    {
        Clock.Scale = 1f;
        ReleaseRules();
        ReleaseScene();
        Effect.Release();
        PoolManager.Instance.ClearPool();
        // Comes after the last property read: with the fields cleared earlier, Effect above would
        // build a new service and release that one instead of the one in use.
        ForgetServices();
        // Now, behind the loading screen, rather than in the middle of the next fight.
        GC.Collect();
    }

    protected override void OnCreated() => GameLogic.SetRelease(this);

    /// <summary>
    /// A property read here builds a service that the battle never used, merely to release it. path
    /// is read as a field, so a path finder that was never made is skipped.
    /// </summary>
    private void ReleaseRules()
    {
        Bullet.Release();
        Form.Release();
        GoodsCreate.Release();
        path?.DeInit();
        Game.Release();
        Entity.DeInit();
        EntityCache.Release();
        Mode.DeInit();
        MapEffect.Release();
        LocalModelManager.Instance.Shop_AdMysticShopShow.Clear();
        LocalModelManager.Instance.Drop_Drop.ClearGoldDrop();
        CInstance<TipsManager>.Instance.Clear();
        Updater.GetUpdater().OnRelease();
        Updater.UpdaterDeinit();
        Goods1151.DoorData.DeInit();
    }

    private void ReleaseScene()
    {
        GameNode.m_Battle.DestroyNow();
        GameNode.MapCacheNode.DestroyChildren();
        GameLogic.Hold.Sound.DeInit();
        mapCreator?.Deinit();
        // The manager's node goes after ReleaseRules has called DeInit on the manager itself.
        entity?.Node.DestroyNow();
        TimerBase<Zor.Util.Timer>.Unregister();
        TimeClock.Clear();
        GameNode.m_HP.DestroyChildren();
    }

    private void ForgetServices()
    {
        (game, effect, mapEffect, form, mode) = (null, null, null, null, null);
        (entity, bullet, entityCache, mapCreator, path, goodsCreate) = (null, null, null, null, null, null);
        Goods1151.DoorData = null;
    }
}
