namespace Brontal;

/// <summary>The chosen chapter's island, as a button.</summary>
public sealed class MainUILevelItem : Component
{
    public ButtonCtrl Button_Click = null!;
    public Node stageparent = null!;
    public Action? OnButtonClick;

    private Node? stageitem;

    public int StageID { get; private set; } = 1;

    /// <summary>An island that is already there is left to drift on.</summary>
    public void Init(int stageId)
    {
        if (stageitem != null && stageId == StageID)
            return;
        StageID = stageId;
        InitStage();
    }

    // TODO(modes): tint the islands of the hero chapters.
    public void InitStage() => stageitem = ChapterPicture.Show(StageID, stageparent);

    protected override void OnCreated() => Button_Click.onClick = () => OnButtonClick?.Invoke();
}
