/*
 * Runs two timers from one update: the first refreshes the target, the second sends it a hit. The
 * update then shows or hides the line by whether the target lives, and stretches it between the
 * two bodies while it shows. OnInstall takes the line from the effect cache and OnUninstall gives
 * it back.
 */
namespace Brontal;

/// <summary>A line of fire joins the owner to the nearest enemy and sears it. Arguments: interval, share of attack.</summary>
public sealed class SkillAlone1043 : SkillAloneBase
{
    private const int LineEffect = 3100035;
    private const int SearedBuff = 1023;
    private const float range = 10f;
    private const float find_delaytime = 0.5f;

    private Node? line;
    private FireLineCtrl? linectrl;
    private bool bLineShow = true;
    private float attack_time;
    private float attack_delaytime;

    // Overdue, so that the first frame looks for a target.
    private float find_time = 10f;
    private EntityBase? target;
    private float hitratio;

    protected override void OnInstall()
    {
        (attack_delaytime, hitratio) = (Args.Float(0), Args.Float(1));
        CreateSkillAlone();
        Updater.AddUpdate(ClassName, OnUpdate);
    }

    protected override void OnUninstall()
    {
        // The line may be hidden for want of a target, so it is switched on before it returns to
        // the cache.
        line?.SetActive(true);
        GameLogic.EffectCache(line);
        Updater.RemoveUpdate(ClassName, OnUpdate);
    }

    /// <summary>
    /// Subtracts one interval instead of zeroing, so 0.52 against 0.5 is due and leaves 0.02
    /// towards the next round.
    /// </summary>
    private static bool IsDue(ref float time, float delta, float interval)
    {
        time += delta;
        if (time < interval)
            return false;
        time -= interval;
        return true;
    }

    private void CreateSkillAlone()
    {
        line = GameLogic.EffectGet(LineEffect);
        linectrl = line?.Require<FireLineCtrl>();
    }

    private void OnUpdate(float delta)
    {
        if (IsDue(ref find_time, delta, find_delaytime))
            target = NearestEnemy(range);
        if (IsDue(ref attack_time, delta, attack_delaytime))
            OnAttack();
        LineShow(target != null && !target.GetIsDead());
        // LineShow has just set bLineShow to the result of the target check, so target cannot be
        // null here.
        if (bLineShow)
            linectrl?.UpdateLine(m_Entity.m_Body.EffectMask.Position, target!.m_Body.EffectMask.Position);
    }

    private void OnAttack() => GameLogic.SendHit_Skill(target, -(int)(hitratio * OwnerData.GetAttack(0)));

    /// <summary>
    /// Acts only when the state flips, so the buff goes out on a change from hidden to shown and
    /// not on each frame.
    /// </summary>
    private void LineShow(bool show)
    {
        if (show == bLineShow)
            return;
        bLineShow = show;
        line?.SetActive(show);
        if (show)
            GameLogic.SendBuff(target, m_Entity, SearedBuff);
    }
}
