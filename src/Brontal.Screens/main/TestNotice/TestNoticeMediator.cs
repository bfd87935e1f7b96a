namespace Brontal.Screens;

/// <summary>The notice for players of an early version.</summary>
public sealed class TestNoticeMediator() : MediatorBase(Panel)
{
    public const string Panel = "TestNoticeUIPanel";
}
