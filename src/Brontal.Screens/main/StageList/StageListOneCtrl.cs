/*
 * Fills one item of the carousel for a given chapter number. Init chooses between the island and
 * the clouds, writes the texts, and ends with InitStage, which draws the picture from the stored
 * stageId and unlock, so both must be set before it runs.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One island of the chapter list, or the clouds that hide those still to come.</summary>
public sealed class StageListOneCtrl : Component
{
    public Node commonparent = null!;
    public Node commingparent = null!;
    public ZorText Text_CommingSoon = null!;
    public ZorText Text_Stage = null!;
    public ZorText Text_Info = null!;
    public ZorText Text_Level = null!;
    public Node lockimage = null!;
    public Node stageparent = null!;

    public int stageId { get; private set; }
    public bool unlock { get; private set; }
    public bool bCommingSoon { get; private set; }

    public void Init(int stage, bool unlock)
    {
        // The carousel holds one item more than there are chapters: with a last chapter of 10,
        // stage 11 is the one still to come.
        var chapters = Tables.Stage_Level_stagechapter;
        (this.unlock, bCommingSoon) = (unlock, stage > chapters.GetMaxChapter());
        commonparent.Active = !bCommingSoon;
        commingparent.Active = bCommingSoon;
        lockimage.Active = !unlock;
        // This path leaves stageId as it was, so stageId describes the item just when bCommingSoon
        // is false.
        if (bCommingSoon)
        {
            Text_CommingSoon.Color = chapters.GetChapterColor(stage);
            Text_CommingSoon.text = Language.GetLanguageByTID("Main_CommingSoon");
            return;
        }
        stageId = stage;
        Text_Stage.text = Language.GetLanguageByTID("ChapterIndex_x", stage);
        Text_Info.text = Language.GetLanguageByTID($"ChapterInfo_{stage}");
        Text_Level.text = Captioned(
            Language.GetLanguageByTIDNotArabic("stagelist_stagelength"),
            chapters.GetCurrentMaxLevel(stage)
        );
        InitStage();
    }

    public void InitStage()
    {
        // A locked chapter still shows its island, but darkened; without a picture there is
        // nothing to darken.
        if (ChapterPicture.Show(stageId, stageparent) is { } picture && !unlock)
            ChapterPicture.Darken(picture);
    }
}
