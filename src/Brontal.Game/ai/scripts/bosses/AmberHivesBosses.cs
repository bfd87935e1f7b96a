namespace Brontal;

/// <summary>
/// The Amber Queen: she never leaves her comb. Every 2.6 seconds she shows four lines, square to the room or turned 40
/// degrees off it, and fires a sting along each; every ten seconds she throws three marks to three quarters of the
/// room, and a Reed Weevil, a Wax Grub and a Log Earwig crawl out of them one after the other.
/// </summary>
public sealed class AI5042 : AIBase
{
    private const int Sting = 1102;
    private const int MarkEffect = 3100032;
    private const float LineWidth = 0.5f;
    private const float AimPause = 2f;
    private const float AimShown = 0.6f;
    private const float WarningTime = 1f;
    private const int Quarters = 4;
    private const int MostRedraws = 20;
    private const float NearestSpot = 2f;

    /// <summary>The template of her aim lines.</summary>
    public const string LineTemplate = BulletRedLineCtrl.CrossLineTemplate;

    /// <summary>The turned cross: not the diagonals, but 40 degrees either side of the rows.</summary>
    private static readonly float[] angles = [40f, 140f, 220f, 320f];

    private readonly List<int> callids = [3107, 3109, 3111];
    private readonly int calldelay1 = 0;
    private readonly int calldelay2 = 10000;
    private readonly float prev_scale = 1f;
    private readonly SequencePool mSeqPool = new();
    private readonly SequencePool mSeqPool2 = new();

    /// <summary>Seconds between the marks of a wave, and of each one's flight.</summary>
    private readonly float delay = 0.25f;
    private readonly List<Vector3> poslist = [];
    private readonly List<Node> prevs = [];
    private readonly List<BulletRedLineCtrl> mLines = [];
    private float startangle;

    protected override void OnInitOnce() =>
        mSeqPool2
            .Get()
            .AppendInterval(AimPause)
            .AppendCallback(() =>
            {
                startangle = MathZor.RandomBool() ? 0f : 45f;
                showlines(true);
            })
            .AppendInterval(AimShown)
            .AppendCallback(() =>
            {
                showlines(false);
                CreateBullets();
            })
            .SetLoops(Tween.Endless);

    protected override void OnInit() => AddActions(Rest(calldelay1), GetActionDelegate(SummonWave), Rest(calldelay2));

    protected override void OnAIDeInit()
    {
        mSeqPool.Clear();
        mSeqPool2.Clear();
        ReturnMarks();
        ClearLines();
    }

    private float Heading(int i) => startangle == 0f ? i * 90f + startangle : angles[i];

    private void SummonWave()
    {
        mSeqPool.Clear();
        // The last wave's marks still lie where they landed: they go back to the pool before the list forgets them.
        ReturnMarks();
        poslist.Clear();
        for (int i = 0; i < callids.Count; i++)
        {
            int index = i;
            mSeqPool
                .Get()
                .AppendInterval(delay * index)
                .AppendCallback(() => ThrowMark(index))
                .AppendInterval(WarningTime)
                .AppendCallback(() => CallOneInternal(callids[index], poslist[index], showcalleffect: true));
        }
    }

    private void ThrowMark(int index)
    {
        var spot = Room.RandomPosition(index % Quarters);
        for (int i = 0; i < MostRedraws && Vector3.Distance(spot, m_Entity.position) < NearestSpot; i++)
            spot = Room.RandomPosition(index % Quarters);
        poslist.Add(spot);
        if (GameLogic.EffectGet(MarkEffect) is not { } mark)
            return;
        mark.Position = m_Entity.position;
        mark.LocalScale = new Vector3(prev_scale);
        prevs.Add(mark);
        mark.TweenMove(spot, delay);
    }

    private void ReturnMarks()
    {
        foreach (var mark in prevs)
        {
            mark.KillTweens();
            GameLogic.EffectCache(mark);
        }
        prevs.Clear();
    }

    private void showlines(bool show)
    {
        if (mLines.Count == 0)
            for (int i = 0; i < angles.Length; i++)
            {
                var node = ResourceManager.Instantiate(LineTemplate);
                node.SetParentNormal(m_Entity.m_Body.LeftBullet);
                mLines.Add(node.Require<BulletRedLineCtrl>());
            }
        for (int i = 0; i < mLines.Count; i++)
        {
            var line = mLines[i];
            line.Node.SetActive(show);
            if (!show)
                continue;
            line.Node.Euler = new Vector3(0f, Heading(i), 0f);
            line.UpdateLine(throughinsidewall: false, LineWidth);
            line.PlayLineWidth();
        }
    }

    private void ClearLines()
    {
        foreach (var line in mLines)
            line.Node.Destroy();
        mLines.Clear();
    }

    private void CreateBullets()
    {
        var muzzle = m_Entity.m_Body.LeftBullet.Position;
        for (int i = 0; i < angles.Length; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Sting, muzzle, Heading(i));
    }
}

/// <summary>
/// The Honeyguard: a bumblebee as big as a cart, with a winding key in its back. It winds itself and lets a Windup Bee
/// out at each of up to four corners of the room, never more than eight about; or spins on the spot and fires a fork of
/// crescents or a fan of seven; and between, it weaves after the hero for a second or two.
/// </summary>
public sealed class AI5043 : BossScript
{
    private const int Summon = 1;
    private const int Fork = 5115;
    private const int Fan = 5116;
    private const int Spin = 90000;
    private const int MostAtOnce = 4;
    private const float Weave = 0.3f;

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 2);
    private readonly int callid = 3033;
    private readonly int maxcount = 8;

    /// <summary>The room's four corners.</summary>
    private readonly List<Vector3> list = [];

    protected override void OnInitOnce()
    {
        int right = Room.width - 1,
            far = Room.height - 1;
        list.AddRange([
            Room.GetWorldPosition(0, 0),
            Room.GetWorldPosition(0, far),
            Room.GetWorldPosition(right, 0),
            Room.GetWorldPosition(right, far),
        ]);
        mWeightRandom.Add(Summon, 20);
        mWeightRandom.Add(2, 10);
        mWeightRandom.Add(3, 10);
        InitCallData(callid, maxcount, Unlimited, percount: 3, radiusmin: 1, radiusmax: 2);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(
            mWeightRandom.GetRandom() switch
            {
                Summon => GetCall2(),
                2 => Spinning(Fork),
                _ => Spinning(Fan),
            }
        );
        var weave = new AIMove1031(m_Entity, flytime: GameLogic.Random(1f, 2f)) { peradd = Weave };
        AddAction(weave);
    }

    private ActionSequence GetCall2()
    {
        var call = InOrder(
            GetActionDelegate(() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Call)),
            Rest(600),
            GetActionDelegate(CornerSummon),
            Rest(1200)
        );
        call.ConditionBase1 = GetCanCall;
        call.ConditionBase1Data = callid;
        return call;
    }

    private ActionSequence Spinning(int weapon) =>
        InOrder(
            GetActionDelegate(() => m_Entity.m_EntityData.ExcuteAttributes("RotateSpeed%", Spin)),
            Shoot(weapon),
            GetActionDelegate(() => m_Entity.m_EntityData.ExcuteAttributes("RotateSpeed%", -Spin))
        );

    private void CornerSummon()
    {
        int count = MathZor.Clamp(maxcount - GetAliveCount(callid), 0, MostAtOnce);
        list.RandomSort();
        for (int i = 0; i < count; i++)
        {
            CallOneInternal(callid, list[i], showcalleffect: true);
            AddCallCount(callid);
        }
    }
}
