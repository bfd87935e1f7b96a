/*
 * Ties the language window's mediator to its panel key.
 */
namespace Brontal.Screens;

/// <summary>The language window.</summary>
public sealed class LanguageMediator() : MediatorBase(Panel)
{
    public const string Panel = "LanguageUIPanel";
}
