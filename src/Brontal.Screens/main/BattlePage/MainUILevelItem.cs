using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The chosen chapter's island, as a button.</summary>
public sealed class MainUILevelItem : Component
{
    public ButtonCtrl Button_Click = null!;
    public Node stageparent = null!;
    public Action? OnButtonClick;

    /// <summary>The grey that the storm lays over each chapter's island, by chapter number.</summary>
    private static readonly Color[] mHeroColors =
    [
        .. new byte[]
        {
            220,
            220,
            220,
            255,
            220,
            255,
            220,
            255,
            230,
            230,
            255,
            255,
            255,
            220,
            220,
            220,
            220,
            220,
        }.Select(grey => Color.FromBytes(grey, grey, grey)),
    ];

    private Node? stageitem;

    public int StageID { get; private set; } = 1;

    /// <summary>An island that is already there is left to drift on.</summary>
    public void Init(int stageId)
    {
        if (stageitem != null && stageId == StageID)
        {
            RelightIfWon();
            return;
        }
        StageID = stageId;
        InitStage();
    }

    public void InitStage()
    {
        stageitem = ChapterPicture.Show(StageID, stageparent);
        RelightIfWon();
        if (stageitem != null && Battle.IsHeroMode() && StageID >= 0 && StageID < mHeroColors.Length)
            ChapterPicture.Tint(stageitem, mHeroColors[StageID]);
    }

    /// <summary>An island keeps its light for the end once its chapter is won; the storm chapters do not count.</summary>
    private void RelightIfWon()
    {
        if (stageitem != null && Battle.IsNormalMode() && Save.mStage.MaxLevel >= WonAt(StageID))
            ChapterPicture.Relight(stageitem);
    }

    private static int WonAt(int chapter) => Tables.Stage_Level_stagechapter.GetAllMaxLevel(chapter, heroMode: false);

    protected override void OnCreated() => Button_Click.onClick = () => OnButtonClick?.Invoke();
}
