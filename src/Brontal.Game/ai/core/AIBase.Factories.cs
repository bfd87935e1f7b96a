/*
 * Builds the actions that a subclass's script is put together from, mostly as object initialisers
 * passed through Own, which gives the new action its name and the fighter. Leaf factories make
 * waits, attacks and turns; InOrder, OneOf, FirstOf and If wrap finished actions into larger ones,
 * so scripts nest these calls from the inside out. Nothing acts while a script is being built:
 * AddActions puts the results on the list, and OnUpdate in the main part of the class runs them
 * later. SetEntity has to come first, because the fighter is read as each action is made.
 */
namespace Brontal;

// The words that scripts are written in. Times are milliseconds.
public abstract partial class AIBase
{
    /// <summary>As the upper bound of a time: the same as the lower one.</summary>
    internal const int SameAsMin = -1;

    /// <summary>The weapon of the character's row.</summary>
    protected int OwnWeapon => m_Entity.m_Data.WeaponID;

    protected bool IsElite => m_Entity.IsElite;

    /// <summary>
    /// Dividing by a float keeps the fraction: 650 gives 0.65, where whole-number division would
    /// give 0.
    /// </summary>
    internal static float Seconds(int milliseconds) => milliseconds / 1000f;

    /// <summary>
    /// Static, so it bypasses Own and sets neither a name nor a fighter.
    /// </summary>
    protected static ActionDelegate GetActionDelegate(Action action) => new() { action = action };

    /// <summary>
    /// The comparison is strict: for 30 percent a draw of 29 succeeds and a draw of 30 fails.
    /// </summary>
    protected static bool Chance(int percent) => GameLogic.Random(0, 100) < percent;

    /// <summary>So many actions, each made by its own call.</summary>
    protected static ActionBase[] Times(int count, Func<ActionBase> make) =>
        [.. Enumerable.Range(0, count).Select(_ => make())];

    protected ActionWait GetActionWait(string name, int waitTime) =>
        Own(name, new ActionWait { waitTime = Seconds(waitTime) });

    /// <summary>
    /// The bounds are handed on as whole milliseconds, whereas GetActionWait converts its time to
    /// seconds first.
    /// </summary>
    protected ActionWaitRandom GetActionWaitRandom(string name, int min, int max) =>
        Own(name, new ActionWaitRandom { min = min, max = max });

    protected ActionSequence GetActionWaitDelegate(int time, Action action) =>
        InOrder(Rest(time), GetActionDelegate(action));

    protected ActionAttack GetActionAttack(string name, int attackId, bool rotate) =>
        Own(
            name,
            new ActionAttack
            {
                m_AIBase = this,
                attackId = attackId,
                bRotate = rotate,
            }
        );

    protected ActionAttack GetActionAttackSpecial(string name, int attackId, bool rotate)
    {
        var attack = GetActionAttack(name, attackId, rotate);
        attack.bAttackSpecial = true;
        return attack;
    }

    /// <summary>
    /// Without a maximum both bounds are equal, so a waittime of 800 becomes Rest(800, 800): still
    /// an ActionWaitRandom, but with no spread.
    /// </summary>
    protected ActionSequence GetActionAttackWait(int attackID, int waittime, int waitmaxtime = SameAsMin) =>
        InOrder(Shoot(attackID), Rest(waittime, waitmaxtime == SameAsMin ? waittime : waitmaxtime));

    protected ActionRotate GetActionRotate(float angle) => Own("", new ActionRotate { angle = angle });

    /// <summary>
    /// The target is fixed when the action is made; a loop that reuses the list turns to the same
    /// one until the list is rebuilt.
    /// </summary>
    protected ActionRotateToEntity GetActionRotateToEntity(EntityBase target) =>
        Own("", new ActionRotateToEntity { target = target });

    protected ActionRotateToPos GetActionRotateToPos(Vector3 pos) => Own("", new ActionRotateToPos { pos = pos });

    protected ActionDivide GetActionDivide(string name, int entityId, int count) =>
        Own(
            name,
            new ActionDivide
            {
                entityId = entityId,
                count = count,
                action = Divide,
            }
        );

    protected ActionDelegate GetActionRemoveMove() => GetActionDelegate(RemoveMove);

    protected ActionDelegate GetActionRemoveAttack() => GetActionDelegate(RemoveAttack);

    protected ActionWait Rest(int time) => GetActionWait("", time);

    protected ActionWaitRandom Rest(int min, int max) => GetActionWaitRandom("", min, max);

    /// <summary>Turns to the target and fires a weapon once.</summary>
    protected ActionAttack Shoot(int weapon) => GetActionAttack("", weapon, rotate: true);

    /// <summary>The same through the weapon's own attack component, such as an aiming line.</summary>
    protected ActionAttack ShootSpecial(int weapon) => GetActionAttackSpecial("", weapon, rotate: true);

    protected ActionSequence InOrder(params ReadOnlySpan<ActionBase> steps)
    {
        var sequence = Own("", new ActionSequence());
        foreach (var step in steps)
            sequence.AddAction(step);
        return sequence;
    }

    protected ActionChooseRandom OneOf(params ReadOnlySpan<(int Weight, ActionBase Action)> options)
    {
        var choice = Own("", new ActionChooseRandom());
        foreach (var (weight, action) in options)
            choice.AddAction(weight, action);
        return choice;
    }

    protected ActionChooseIf FirstOf(params ReadOnlySpan<ActionBase> options)
    {
        var choice = Own("", new ActionChooseIf());
        foreach (var option in options)
            choice.AddAction(option);
        return choice;
    }

    /// <summary>
    /// The condition is stored, not evaluated, while the script is built. Leaving out the last
    /// argument stores null as the false result.
    /// </summary>
    protected ActionChoose If(Func<bool> condition, ActionBase then, ActionBase? otherwise = null) =>
        Own(
            "",
            new ActionChoose
            {
                Condition = condition,
                ResultTrue = then,
                ResultFalse = otherwise,
            }
        );

    /// <summary>Appends to the script's own list.</summary>
    protected void AddActions(params ReadOnlySpan<ActionBase> actions)
    {
        // Order matters, as the list is run from its first action to its last before it loops.
        foreach (var action in actions)
            AddAction(action);
    }

    /// <summary>
    /// Returns the same object under its concrete type, so a caller can go on setting fields, as
    /// GetActionAttackSpecial does. An action already made keeps its fighter if SetEntity is called
    /// again.
    /// </summary>
    private T Own<T>(string name, T action)
        where T : ActionBase
    {
        action.name = name;
        action.m_Entity = m_Entity;
        return action;
    }
}
