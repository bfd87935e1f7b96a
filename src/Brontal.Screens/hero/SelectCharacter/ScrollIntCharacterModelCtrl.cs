namespace Brontal.Screens;

/// <summary>The carousel of heroes.</summary>
public sealed class ScrollIntCharacterModelCtrl : ScrollIntCtrl<CharacterModelOneCtrl>;
