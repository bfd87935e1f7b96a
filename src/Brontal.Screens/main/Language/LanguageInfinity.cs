namespace Brontal.Screens;

/// <summary>The list of languages.</summary>
public sealed class LanguageInfinity : InfinityBase<LanguageOneCtrl>;
