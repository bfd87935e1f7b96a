using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A chest in the carousel, with the chapter and the room that earn it; open once it has been claimed.</summary>
public sealed class LayerBoxOneCtrl : Component
{
    public const string ClosedPicture = "chapter_chest";
    public const string OpenPicture = "chapter_chest_open";

    public ZorText Text_Stage = null!;
    public ZorText Text_Count = null!;
    public Image Image_Chest = null!;
    public ButtonCtrl Button_Chest = null!;

    /// <summary>Told the place of a chest that has been tapped.</summary>
    public Action<int>? OnTap;

    /// <summary>The chest's place in the carousel, from 0.</summary>
    public int Index { get; private set; }

    public void Init(int index, LayerBox row, bool opened)
    {
        Index = index;
        Save.mStage.GetLayerBoxStageLayer(row.Chapter, out int chapter, out int layer);
        Text_Stage.text = TextOf("ChapterIndex_x", chapter);
        Text_Count.text = layer.ToString();
        ShowOpened(opened);
    }

    public void ShowOpened(bool opened) =>
        Image_Chest.Sprite = SpriteManager.GetMain(opened ? OpenPicture : ClosedPicture);

    protected override void OnCreated() => Button_Chest.onClick = () => OnTap?.Invoke(Index);
}
