/*
 * Scripts two bosses whose shots come partly from queued actions and partly from callbacks. The
 * Forge Heart's actions only start things: BlueSpiral and the endless thunder loop run as
 * sequences in mSeqPool beside the action list, and OnAIDeInit has to stop them. The Slag Wyrm
 * draws one pattern each time OnInit runs, and an elite's dive calls back into the script to fire
 * its rings. Headings are in degrees throughout.
 */
namespace Brontal;

/// <summary>
/// The Forge Heart: a great turret that glows blue or red by turns. Blue, it winds three spirals of ten bolts; red, it
/// bursts four rings of eleven. Whatever colour it wears, every three seconds it sends eight sparks about the room,
/// and lightning falls where they land.
/// </summary>
public sealed class AI5041 : BossScript
{
    private const int effect_blueid = 3100029;
    private const int effect_redid = 3100025;
    private const int SpiralBolt = 1079;
    private const int RingShot = 1080;
    private const int Thunder = 5114;
    private const int SpiralShots = 10;
    private const float SpiralStep = 36f;
    private const float SpiralEvery = 0.1f;
    private const float ThunderEvery = 3f;
    private const float Muzzle = 0.5f;

    private readonly WeightRandomCount mWeightRandom = Patterns(1, 1);
    private readonly SequencePool mSeqPool = new();
    /// <summary>
    /// The glows that change_color accepts, each with the texture that the body and the base wear
    /// along with it.
    /// </summary>
    private readonly Dictionary<int, string> meffects = new()
    {
        [effect_blueid] = "3097_blue",
        [effect_redid] = "3097_red",
    };

    private readonly float yellow_prev_scale = 1f;
    private readonly int yellow_count = 8;
    private readonly float yellow_delay = 0.1f;
    private readonly int red_count = 11;
    /// <summary>
    /// Runs on from one spiral to the next without a reset. Ten steps of 36 degrees make a full
    /// turn, so shot 10 has the heading of shot 0; a change to SpiralShots or SpiralStep must keep
    /// that product at 360.
    /// </summary>
    private int blue_index;
    private float blue_startangle;
    private Node? effect_color;
    private ThunderContinueMgr.ThunderContinueReceive? receive;
    private Entity3097BaseCtrl? mBaseCtrl;

    protected override void OnInitOnce()
    {
        // Fetched before the first change_color, which would otherwise leave the base without its
        // texture.
        mBaseCtrl = BattleResourceCreator.Instance.Get3097Base(m_Entity.m_Body.ZeroMask);
        change_color(effect_blueid);
        // The interval comes first, so the first lightning falls after three seconds and not at
        // once.
        mSeqPool.Get().AppendInterval(ThunderEvery).AppendCallback(ChainedThunder).SetLoops(Tween.Endless);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(Rest(100));
        AddActions(mWeightRandom.GetRandom() == 0 ? BluePattern() : RedPattern());
        AddAction(Rest(500));
    }

    protected override void OnAIDeInit()
    {
        // Ends the running lightning, then the pool, which holds both the thunder loop and any
        // spiral still being fired.
        deinit_receive();
        mSeqPool.Clear();
    }

    /// <summary>
    /// BlueSpiral returns at once, so the rests set the pace. Its last shot leaves after 0.9
    /// seconds, within the 1000 ms before the next spiral draws a new blue_startangle, a field that
    /// they share.
    /// </summary>
    private ActionBase[] BluePattern() =>
        [
            GetActionDelegate(BlueSpiral),
            Rest(1000),
            GetActionDelegate(BlueSpiral),
            Rest(1000),
            GetActionDelegate(BlueSpiral),
        ];

    private ActionBase[] RedPattern() =>
        [
            GetActionDelegate(RedRing),
            Rest(600),
            GetActionDelegate(RedRing),
            Rest(600),
            GetActionDelegate(RedRing),
            Rest(600),
            GetActionDelegate(RedRing),
        ];

    private void BlueSpiral()
    {
        change_color(effect_blueid);
        blue_startangle = GameLogic.Random(0f, 360f);
        mSeqPool.Get().AppendCallback(SpiralShot).AppendInterval(SpiralEvery).SetLoops(SpiralShots);
    }

    private void SpiralShot()
    {
        // Heading 0 points along +Z and 90 along +X; the bolt starts half a unit out from the
        // muzzle on that line.
        float heading = blue_startangle + blue_index * SpiralStep;
        var from =
            m_Entity.m_Body.LeftBullet.Position + Muzzle * new Vector3(MathZor.Sin(heading), 0f, MathZor.Cos(heading));
        GameLogic.Release.Bullet.CreateBullet(m_Entity, SpiralBolt, from, heading);
        blue_index++;
    }

    private void RedRing()
    {
        change_color(effect_redid);
        float turn = GameLogic.Random(0f, 360f);
        var from = m_Entity.m_Body.LeftBullet.Position;
        // The eleven shots stand about 32.7 degrees apart; 360f keeps the division from rounding
        // down to 32.
        for (int i = 0; i < red_count; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, RingShot, from, turn + i * 360f / red_count);
    }

    private void change_color(int effectid)
    {
        // An unknown id is reported and leaves the present glow and textures as they are.
        if (!meffects.TryGetValue(effectid, out string? texture))
        {
            SdkManager.Crash_Report(nameof(AI5041), $"effectid:{effectid} do not in meffects Dic.");
            return;
        }
        // Hands the old glow back before taking another, so that the boss holds one at a time.
        if (effect_color != null)
        {
            GameLogic.EffectCache(effect_color);
            effect_color = null;
        }
        effect_color = GameLogic.EffectGet(effectid);
        effect_color?.SetParentNormal(m_Entity.m_Body.Body);
        mBaseCtrl?.SetTexture(texture);
        m_Entity.m_Body.SetTexture(texture);
    }

    private void ChainedThunder()
    {
        // Ends the previous chain first, because receive can hold only one and the old one could
        // no longer be stopped.
        deinit_receive();
        receive = ThunderContinueMgr.GetThunderContinue(
            new ThunderContinueMgr.ThunderContinueData
            {
                entity = m_Entity,
                bulletid = Thunder,
                count = yellow_count,
                delay = yellow_delay,
                prev_scale = yellow_prev_scale,
            }
        );
    }

    private void deinit_receive()
    {
        receive?.Deinit();
        receive = null;
    }
}

/// <summary>
/// The Slag Wyrm: spits forks of molten slag, sprays it in two broad gouts or one wide one, or dives into the floor
/// and comes up somewhere near. An elite never stops to spit forks, and throws up a ring of slag both as it sinks and
/// as it rises.
/// </summary>
public sealed class AI5044 : AIGroundBase
{
    private const int Gouts = 5119;
    private const int WideGout = 5120;
    private const int GroundRing = 5122;
    private const int RingShots = 6;
    private const float RingStep = 60f;

    /// <summary>
    /// Filled in OnInitOnce by rank. An elite lacks number 0, while 1 to 3 keep their meaning in
    /// Pattern, so one switch serves both.
    /// </summary>
    private readonly WeightRandomCount weight = new(maxcontinuecount: 1);
    private readonly int[] bulletids = [5117, 5118];

    protected override void OnInitOnce()
    {
        // The base sets up the hole that GroundShow opens and closes.
        base.OnInitOnce();
        if (!IsElite)
            weight.Add(0, 10);
        weight.Add(1, 10);
        weight.Add(2, 10);
        weight.Add(3, 10);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(Pattern());
    }

    /// <summary>
    /// Case 0 spits two or three times, and each spit draws its own id from bulletids.
    /// </summary>
    private ActionBase[] Pattern() =>
        weight.GetRandom() switch
        {
            0 => Times(GameLogic.Random(2, 4), () => GetActionAttacks(bulletids[GameLogic.Random(0, 2)], 100, 100)),
            1 => [Dig()],
            2 => Times(2, () => GetActionAttacks(Gouts, 100, 100)),
            _ => [GetActionAttacks(WideGout, 100, 100)],
        };

    private AIMove1026 Dig()
    {
        var dig = new AIMove1026(m_Entity, range: 4);
        if (IsElite)
            dig.onDown = dig.onUp = onCreateBullets;
        return dig;
    }

    private void onCreateBullets()
    {
        // Each ring gets a fresh turn. Six shots 60 degrees apart close the circle, so RingShots
        // and RingStep must change together.
        float turn = GameLogic.Random(0f, 360f);
        var from = m_Entity.position + Vector3.UnitY;
        for (int i = 0; i < RingShots; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, GroundRing, from, turn + i * RingStep);
    }
}
