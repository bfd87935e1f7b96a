namespace Brontal;

/// <summary>
/// Plays an attack clip in the place of its skill clip, turns on its mark, waits a beat, and lunges a set way at it in
/// one burst of speed, throwing off a shot to alternate sides at every stretch of the way. It stays until the clip is
/// over, which also cuts the lunge short if it comes first.
/// </summary>
/// <param name="alldis">Units of the lunge.</param>
/// <param name="movetime">Its seconds.</param>
/// <param name="perdis">Units between side shots.</param>
/// <param name="clipSpeed">Added to the skill clip's speed.</param>
/// <param name="clip">The clip played as the skill clip.</param>
/// <param name="sideShot">The projectile thrown off.</param>
public abstract class LungeMove(
    EntityBase entity,
    float alldis,
    float movetime,
    float perdis,
    float clipSpeed,
    string clip,
    int sideShot
) : AIMoveBase(entity)
{
    /// <summary>Seconds between the end of the turn and the lunge: the warning.</summary>
    private const float Beat = 0.5f;

    /// <summary>Seconds into the lunge at which it strikes.</summary>
    private const float StrikeDelay = 0.2f;

    private const float SideShotSpread = 45f;
    private const float SideShotTurn = 90f;
    private const float ShotHeight = 1f;

    private Vector3 startpos;
    private Vector3 endpos;

    /// <summary>0 while it turns, then the start of the lunge, and -1 once the lunge is over.</summary>
    private float starttime;
    private float percent;
    private float percentby;
    private float moveby;
    private float startattacktime;
    private bool bStartAttack;
    private int bulletindex;

    /// <summary>Null if it has nothing to lunge at.</summary>
    protected abstract Vector3? Mark(Vector3 from);

    /// <summary>Once, a moment into the lunge.</summary>
    protected virtual void Strike() { }

    protected override void OnInitBase()
    {
        bulletindex = GameLogic.Random(0, 2);
        (bStartAttack, moveby, starttime, percent, percentby) = (false, 0f, 0f, 0f, 0f);
        startpos = Position;
        if (Mark(startpos) is not { } mark)
        {
            End();
            return;
        }
        endpos = startpos + (mark - startpos).WithY(0f).Normalized * alldis;
        Loans.AddClipSpeed(AnimationCtrlBase.Skill, clipSpeed);
        PlayAsSkill(clip);
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(endpos - startpos));
        m_Entity.OnSkillActionEnd += End;
    }

    protected override void OnUpdate()
    {
        if (starttime == 0f)
        {
            if (m_Entity.m_AttackCtrl.RotateOver())
                (starttime, startattacktime) = (Now + Beat, Now + Beat + StrikeDelay);
            return;
        }
        if (starttime > 0f && Now >= starttime)
            Lunge();
    }

    protected override void OnEnd() => m_Entity.OnSkillActionEnd -= End;

    private void Lunge()
    {
        if (!bStartAttack && Now >= startattacktime)
        {
            bStartAttack = true;
            Strike();
        }
        moveby += Updater.delta / movetime * alldis;
        if (moveby >= perdis)
        {
            moveby -= perdis;
            SideShot();
        }
        // Unclamped, so that the last frame may carry it a little past the end.
        float progress = (Now - starttime) / movetime;
        percentby = progress - percent;
        percent = Math.Clamp(progress, 0f, 1f);
        m_Entity.SetPositionBy((endpos - startpos) * percentby);
        if (percent == 1f)
            starttime = -1f;
    }

    private void SideShot()
    {
        bulletindex++;
        float side = bulletindex % 2 == 0 ? SideShotTurn : -SideShotTurn;
        float heading = m_Entity.eulerAngles.Y + GameLogic.Random(-SideShotSpread, SideShotSpread) + side;
        Fire(sideShot, Position + Vector3.UnitY * ShotHeight, heading);
    }
}
