namespace Brontal;

/// <summary>The carousel of heroes.</summary>
public sealed class ScrollIntCharacterModelCtrl : ScrollIntCtrl<CharacterModelOneCtrl>;
