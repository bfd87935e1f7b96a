namespace Brontal;

/// <summary>The carousel of chests.</summary>
public sealed class ScrollIntLayerBoxCtrl : ScrollIntCtrl<LayerBoxOneCtrl>;
