namespace Brontal;

/// <summary>
/// The nodes of the battle window that fighters hang their health bars, numbers and the joystick on, asked of the
/// window through the facade, so that the rules need not know it.
/// </summary>
public static class BattleParents
{
    public const string Event_GetHPParent = nameof(Event_GetHPParent);
    public const string Event_GetJoyParent = nameof(Event_GetJoyParent);
    public const string Event_GetTipsParent = nameof(Event_GetTipsParent);
    public const string Event_GetGoldPosition = nameof(Event_GetGoldPosition);
    public const string Event_GetLevel = nameof(Event_GetLevel);

    // A node of a closed battle window reads as null, so a stale entry is asked again.
    private static readonly Dictionary<string, Node?> mParents = [];

    /// <summary>One of the three nodes to hang things on; null outside a battle.</summary>
    public static Node? GetParent(string eventname)
    {
        if (mParents.GetValueOrDefault(eventname) is var known && known != null)
            return known;
        return mParents[eventname] =
            Facade.Instance.RetrieveMediator(NameConst.BattleModuleMediator)?.GetEvent(eventname) as Node;
    }
}
