namespace Brontal.Screens;

/// <summary>The carousel of chests.</summary>
public sealed class ScrollIntLayerBoxCtrl : ScrollIntCtrl<LayerBoxOneCtrl>;
