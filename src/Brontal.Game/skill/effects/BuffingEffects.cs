/*
 * Three effects hand out buffs over time, each driven by its own clock: a repeating timer, the
 * updater and an endlessly looping sequence. OnInstall reads the arguments and starts the clock,
 * whose callback picks the receiver and sends the buff, and OnUninstall stops it. The first two
 * stay idle when an argument does not parse, while the third reads its arguments through the
 * Expect and Strict helpers.
 */
namespace Brontal;

/// <summary>Now and then a hex falls on the nearest enemy. Arguments: interval, range, buff.</summary>
public sealed class SkillAlone1065 : SkillAloneBase
{
    private const string Hex = PrefabPrefix + "1065Effect";

    private float range;
    private int debuffid;
    private TimeRepeat? mTime;

    protected override void OnInstall()
    {
        // The tests run left to right and fill the fields on the way, so the timer exists only if
        // all of them pass.
        if (
            HasArguments(3)
            && GameTools.TryParse(Args[0], out float delaytime)
            && GameTools.TryParse(Args[1], out range)
            && int.TryParse(Args[2], out debuffid)
        )
            mTime = new TimeRepeat(ClassName, delaytime, Cast);
    }

    protected override void OnUninstall()
    {
        mTime?.UnRegister();
        mTime = null;
    }

    private void Cast()
    {
        if (NearestEnemy(range) is not { } enemy)
            return;
        GameLogic.Release.MapEffect.Get(Hex)?.Position = enemy.position;
        GameLogic.SendBuff(enemy, m_Entity, debuffid);
    }
}

/// <summary>Monsters have a debuff for as long as they are near the owner. Arguments: range, buff.</summary>
public sealed class SkillAlone1067 : SkillAloneBase
{
    private float range;
    private int debuffid;

    protected override void OnInstall()
    {
        if (HasArguments(2) && GameTools.TryParse(Args[0], out range) && int.TryParse(Args[1], out debuffid))
            Updater.AddUpdate(ClassName, OnUpdate);
    }

    protected override void OnUninstall() => Updater.RemoveUpdate(ClassName, OnUpdate);

    /// <summary>
    /// Sent anew on each update to whoever is in range then; nothing here takes the buff back from
    /// a monster that has left.
    /// </summary>
    private void OnUpdate(float delta) => SendBuffToAll(Entities.GetRoundEntities(m_Entity, range, false), debuffid);
}

/// <summary>The owner gets a buff at intervals. Arguments: interval, buff.</summary>
public sealed class SkillAlone1082 : SkillAloneBase
{
    private readonly SequencePool mSeqPool = new();

    protected override void OnInstall()
    {
        Args.ExpectExactly(2);
        var (time, buffid) = (Args.StrictFloat(0), Args.Int(1));
        // The wait precedes the callback, so the first buff comes one interval after installing.
        mSeqPool
            .Get()
            .AppendInterval(time)
            .AppendCallback(() => GameLogic.SendBuff(m_Entity, buffid))
            .SetLoops(Tween.Endless);
    }

    protected override void OnUninstall() => mSeqPool.Clear();
}
