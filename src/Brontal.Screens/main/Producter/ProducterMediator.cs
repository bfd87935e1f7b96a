/*
 * Ties the credits window to the panel name under which SettingsPanels registers the builder.
 */
namespace Brontal.Screens;

/// <summary>The credits window.</summary>
public sealed class ProducterMediator() : MediatorBase(Panel)
{
    public const string Panel = "ProducterUIPanel";
}
