namespace Brontal.Screens;

/// <summary>The feats of every island.</summary>
public sealed class AchieveMediator() : MediatorBase(Panel)
{
    public const string Panel = "AchieveUIPanel";
}
