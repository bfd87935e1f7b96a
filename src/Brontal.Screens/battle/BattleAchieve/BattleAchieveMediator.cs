namespace Brontal.Screens;

/// <summary>The feats of the island being climbed, to take one up in place of the run.</summary>
public sealed class BattleAchieveMediator() : MediatorBase(Panel)
{
    public const string Panel = "BattleAchieveUIPanel";
}
