namespace Brontal;

/// <summary>The services of one battle. Each is made at first use, and all go when the battle ends.</summary>
public sealed partial class ReleaseManager : Component
{
    private GameManager? game;
    private EffectManager? effect;
    private MapEffectManager? mapEffect;
    private GameFormManager? form;
    private ReleaseModeManager? mode;

    public GameManager Game => game ??= new();
    public EffectManager Effect => effect ??= new();
    public MapEffectManager MapEffect => mapEffect ??= new();
    public GameFormManager Form => form ??= new();
    public ReleaseModeManager Mode => mode ??= new();

    /// <summary>Tears the battle down. The order matters: fighters give things back to the pools as they go.</summary>
    public void Release()
    {
        Clock.Scale = 1f;
        ReleaseRules();
        ReleaseScene();
        Effect.Release();
        PoolManager.Instance.ClearPool();
        ForgetServices();
        // Now, behind the loading screen, rather than in the middle of the next fight.
        GC.Collect();
    }

    protected override void OnCreated() => GameLogic.SetRelease(this);

    private void ReleaseRules()
    {
        // TODO(weapon): Bullet.Release();
        Form.Release();
        // TODO(stage): GoodsCreate.Release();
        // TODO(ai): path?.DeInit();
        Game.Release();
        // TODO(entity): EntityCache.Release();
        // TODO(entity): Entity.DeInit();
        // TODO(stage): Mode.DeInit();
        MapEffect.Release();
        LocalModelManager.Instance.Shop_AdMysticShopShow.Clear();
        LocalModelManager.Instance.Drop_Drop.ClearGoldDrop();
        CInstance<TipsManager>.Instance.Clear();
        Updater.GetUpdater().OnRelease();
        Updater.UpdaterDeinit();
        // TODO(stage): Goods1151.DoorData.DeInit();
    }

    private void ReleaseScene()
    {
        GameNode.m_Battle.DestroyNow();
        GameNode.MapCacheNode.DestroyChildren();
        GameLogic.Hold.Sound.DeInit();
        // TODO(stage): mapCreator?.Deinit();
        // TODO(entity): entity?.Node.DestroyNow();
        TimerBase<Zor.Util.Timer>.Unregister();
        TimeClock.Clear();
        GameNode.m_HP.DestroyChildren();
    }

    private void ForgetServices()
    {
        (game, effect, mapEffect, form, mode) = (null, null, null, null, null);
        // TODO(entity): (entity, bullet, entityCache, mapCreator, path, goodsCreate) = (null, null, null, null, null, null);
        // TODO(stage): Goods1151.DoorData = null;
    }
}
