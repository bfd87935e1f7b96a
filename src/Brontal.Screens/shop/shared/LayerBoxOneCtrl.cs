using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>A chest in the carousel, with the chapter and the room that earn it.</summary>
public sealed class LayerBoxOneCtrl : Component
{
    public ZorText Text_Stage = null!;
    public ZorText Text_Count = null!;

    public void Init(LayerBox row)
    {
        Save.mStage.GetLayerBoxStageLayer(row.Chapter, out int chapter, out int layer);
        Text_Stage.text = TextOf("ChapterIndex_x", chapter);
        Text_Count.text = layer.ToString();
    }
}
