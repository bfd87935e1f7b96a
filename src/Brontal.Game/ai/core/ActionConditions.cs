namespace Brontal;

/// <summary>Lets a script state an action's condition where it makes the action.</summary>
public static class ActionConditions
{
    /// <summary>The action ends as it starts unless the condition holds.</summary>
    public static T When<T>(this T action, Func<bool> condition)
        where T : ActionBasic.ActionBase
    {
        action.ConditionBase = condition;
        return action;
    }
}
