/*
 * Ties the settings window to the panel name that SettingsPanels registers.
 */
namespace Brontal.Screens;

/// <summary>The settings window.</summary>
public sealed class SettingMediator() : MediatorBase(Panel)
{
    public const string Panel = "MainUI/4";
}
