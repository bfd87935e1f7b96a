/*
 * One running clock, updatetime, takes the move through following, holding, firing and recovering.
 * The target is chosen once at the start, and its position is read anew on each frame of
 * following. The hand effect and the red line are the warnings; both go when the shot is fired, or
 * at the end if the move is cut short.
 */
namespace Brontal;

/// <summary>Follows its target with a warning line, holds its aim for a moment, and fires one shot along the line.</summary>
/// <param name="redshowtime">Seconds of following.</param>
/// <param name="delaytime">Seconds of holding.</param>
public sealed class AIMove1051(EntityBase entity, float redshowtime, float delaytime) : AIMoveBase(entity)
{
    private const int Shot = 1074;
    private const float LineDelay = 0.2f;
    private const float Recovery = 0.4f;

    private EntityBase? target;
    private float updatetime;
    private RedLineCtrl? mLineCtrl;
    private Node? effect;
    private bool bCreateBullet;

    protected override void OnInitBase()
    {
        if (m_Entity.m_Data == null || m_Entity.m_Body == null || m_Entity.m_Body.LeftBullet == null)
        {
            End();
            return;
        }
        (bCreateBullet, updatetime) = (false, 0f);
        target = GameLogic.FindTarget(m_Entity);
        effect = GameLogic.Effect_WeaponHandEffect(m_Entity.m_Data.WeaponID);
        effect.SetParentNormal(m_Entity.m_Body.LeftWeapon);
    }

    protected override void OnUpdate()
    {
        if (target == null || m_Entity == null)
        {
            End();
            return;
        }
        updatetime += Updater.delta;
        // With redshowtime 1 and delaytime 0.5 it turns until 1 s, stands still until 1.5 s, fires
        // on the next frame and ends after 1.9 s. The flag is needed because the time test stays
        // true all through the recovery.
        if (updatetime < redshowtime)
            TakeAim(target);
        else if (updatetime > redshowtime + delaytime && !bCreateBullet)
            CreateBullet();
        // Tested apart from the phases above, so a single long frame can still fire before it ends
        // the move.
        if (updatetime > redshowtime + delaytime + Recovery)
            End();
    }

    protected override void OnEnd() => RemoveWarnings();

    private void TakeAim(EntityBase victim)
    {
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(OffsetTo(victim.position)));
        // It turns from the first frame, but the line waits for 0.2 s; a redshowtime no longer
        // than that shows no line at all.
        if (updatetime <= LineDelay)
            return;
        if (mLineCtrl == null)
        {
            mLineCtrl = new RedLineCtrl();
            mLineCtrl.Init(m_Entity, true, 0, 0f);
        }
        mLineCtrl.Update();
    }

    private void CreateBullet()
    {
        bCreateBullet = true;
        RemoveWarnings();
        // The heading is the fighter's own, left from the last frame of aiming, so a target that
        // moves during the hold can get out of the way.
        Fire(Shot, m_Entity.m_Body.LeftBullet.Position, m_Entity.eulerAngles.Y);
    }

    private void RemoveWarnings()
    {
        GameLogic.EffectCache(effect);
        mLineCtrl?.DeInit();
        (effect, mLineCtrl) = (null, null);
    }
}
