/*
 * Plays the opening fall. Init registers the per-frame update and queues StartDrop1, which lifts
 * the entity to its starting height and arms the drop. HeroDroping then lowers it along a height
 * curve until Land snaps it to the floor, with dust, sound and a camera shake. For the player's
 * own entity Land also queues HandOver, which gives over the controls, shuts this controller down
 * and opens a skill choice if one is due. Init has to come first, since it supplies the entity,
 * the curve and the update.
 */
namespace Brontal;

/// <summary>Drops the hero from the sky into the first room, and then hands him over to the player.</summary>
public sealed class HeroDropCtrl
{
    private const int HeightCurve = 100007;
    private const float starty = 32.5f;
    private const int SettleFrames = 3;
    private const float HangSeconds = 0.15f;
    private const float mDropTime = 0.32f;
    private const float HandOverSeconds = 0.6f;
    private const int DustEffect = 1200005;
    private const int ShockwaveEffect = 1200006;
    private const int LandingSound = 5000005;

    private readonly ActionBasic action = new();
    private bool bDropStart;
    private float mDropStartTime;
    private int frameCount;
    private Curve curve = null!;
    private EntityBase m_Entity = null!;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        curve = LocalModelManager.Instance.Curve_curve.GetCurve(HeightCurve);
        Updater.AddUpdate(nameof(HeroDropCtrl), OnUpdate);
        action.Init();
        StartDrop();
    }

    public void DeInit()
    {
        Updater.RemoveUpdate(nameof(HeroDropCtrl), OnUpdate);
        action.DeInit();
    }

    public void StartDrop() => action.AddActionDelegate(StartDrop1);

    public void StartDrop1()
    {
        (bDropStart, mDropStartTime, frameCount) = (true, -HangSeconds, Clock.Frame);
        SetHeight(starty);
    }

    public void OnUpdate(float delta) => HeroDroping();

    public void HeroDroping()
    {
        // Time stands still on the starting frame and the two after it, so their deltas do not eat
        // into the fall.
        if (!bDropStart || Clock.Frame - frameCount < SettleFrames)
            return;
        mDropStartTime += Updater.delta;
        // The clock starts at -0.15, so the clamp holds the curve at its start for 0.15 s; the
        // fall then takes 0.32 s. With the clock at 0.16, fallen is 0.5.
        float fallen = MathZor.Clamp01(mDropStartTime / mDropTime);
        SetHeight(starty * curve.Evaluate(fallen));
        // Both must hold: a curve that ended above 0 would leave the drop running without a
        // landing.
        if (fallen >= 1f && m_Entity.position.Y <= 0f)
            Land();
    }

    public void CreateSmoke()
    {
        GameLogic.EffectGet(DustEffect)?.Position = m_Entity.position;
        GameLogic.EffectGet(ShockwaveEffect)?.Position = m_Entity.position;
    }

    private static void OpenChoice(ChooseSkillProxy.Transfer offer)
    {
        Facade.Instance.RegisterProxy(new ChooseSkillProxy(offer));
        WindowUI.ShowWindow(WindowID.WindowID_ChooseSkill);
    }

    private void SetHeight(float height) => m_Entity.SetPosition(m_Entity.position.WithY(height));

    private void Land()
    {
        SetHeight(0f);
        bDropStart = false;
        CreateSmoke();
        GameLogic.Hold.Sound.PlayBattleSpecial(LandingSound, Vector3.Zero);
        GameNode.CameraShake(CameraShakeType.FirstDrop);
        if (m_Entity.IsSelf)
            action.AddActionWaitDelegate(HandOverSeconds, HandOver);
    }

    private void HandOver()
    {
        GameLogic.Release.Game.ShowJoy(true);
        GameLogic.Release.Game.SetRunning();
        DeInit();
        var mode = GameLogic.Hold.BattleData.GetMode();
        if (mode == GameMode.eLevel || mode.IsDaily())
            OfferOpeningSkill();
        LocalSave.Instance.BattleIn_UpdateIn();
    }

    /// <summary>The choice that an interrupted run had left open, or a new run's free pick.</summary>
    private void OfferOpeningSkill()
    {
        var save = LocalSave.Instance;
        if (!save.BattleIn_GetIn())
        {
            // A run that is not being resumed gets its pick only with an ExtraSkill of at least 1.
            if (m_Entity.m_EntityData.attribute.ExtraSkill.Value >= 1)
                OpenChoice(new() { type = ChooseSkillProxy.ChooseSkillType.eFirst });
        }
        else if (save.BattleIn_GetLevelUpSkills() != null)
        {
            var offer = new ChooseSkillProxy.Transfer
            {
                type = (ChooseSkillProxy.ChooseSkillType)save.BattleIn_GetLevelUpType(),
            };
            offer.RefreshLevel();
            OpenChoice(offer);
        }
    }
}
