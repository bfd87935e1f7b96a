/*
 * Supplies the island and the skill icons of a chapter greeting. UnlockStageSkillCtrl.Init works
 * out the grid and queues one callback per skill on the caller's sequence; as these run, Raise
 * takes an icon from the pool and animates it into place. The pool is made in OnCreated, so Init
 * and DeInit have to come after that.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The new chapter's island.</summary>
public sealed class UnlockStageLevelCtrl : Component
{
    public Node stageparent = null!;

    public void Init(int stage) => ChapterPicture.Show(stage, stageparent);
}

/// <summary>The icons of the skills that first appear in a chapter, rising into their rows one after another.</summary>
public sealed class UnlockStageSkillCtrl : Component
{
    public const float Pitch = 145f;

    private const int PerRow = 5;
    private const float IconInterval = 0.05f;
    private const float IconRise = 50f;
    private const float IconTime = 0.2f;

    public Node child = null!;
    public Node copyitem = null!;
    public ZorText Text_SkillContent = null!;

    /// <summary>Some chapters bring more rows than the screen holds.</summary>
    public ScrollView mScroll = null!;

    private LocalSceneObjectPool mPool = null!;

    public static int GetUnlockSkillCount(int stage) => Tables.Skill_slotin.GetSkillsByStage(stage).Count;

    /// <summary>
    /// Icons from an earlier greeting go back to the pool first, so a second call does not pile up.
    /// </summary>
    public void Init(Sequence sequence, int stage)
    {
        DeInit();
        var skills = Tables.Skill_slotin.GetSkillsByStage(stage);
        // Centres the first row: three skills start at -145 and end at 145, five or more start at
        // -290. A shorter last row keeps to the left.
        float startX = (1 - Math.Min(skills.Count, PerRow)) * Pitch * 0.5f;
        // Rounds up, so 5 skills make one row, 6 make two and none make zero.
        int rows = (skills.Count + PerRow - 1) / PerRow;
        // The icons are laid out in the child's scaled space but the content is not, hence the
        // factor: two rows at 0.78 need about 226, not 290.
        mScroll.Content.SizeDelta = mScroll.Content.SizeDelta.WithY(rows * Pitch * child.LocalScale.Y);
        mScroll.VerticalPosition = 1f;
        foreach (var (index, skill) in skills.Index())
        {
            var place = new Vector3(startX + index % PerRow * Pitch, -(index / PerRow) * Pitch, 0f);
            // The interval is shorter than an icon's own 0.2, so the next icon sets out while the
            // last is still rising.
            sequence.AppendCallback(() => Raise(skill, place)).AppendInterval(IconInterval);
        }
        Text_SkillContent.text = Language.GetLanguageByTID("UnlockStage_Skill");
    }

    public void DeInit() => mPool.Collect<UnlockStageSkillOneCtrl>();

    protected override void OnCreated()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<UnlockStageSkillOneCtrl>(copyitem);
        copyitem.Active = false;
    }

    private void Raise(int skill, Vector3 place)
    {
        var icon = mPool.DeQueue<UnlockStageSkillOneCtrl>();
        icon.Node.SetParentNormal(child);
        // The icon starts below its place and transparent, and both tweens take the same time, so
        // it is fully visible as it arrives.
        icon.Node.LocalPosition = place.WithY(place.Y - IconRise);
        icon.Init(skill);
        icon.mCanvasGroup.Alpha = 0f;
        icon.mCanvasGroup.TweenFade(1f, IconTime);
        icon.Node.TweenLocalMove(place, IconTime);
    }
}

/// <summary>One new skill's icon.</summary>
public sealed class UnlockStageSkillOneCtrl : Component
{
    public Image Image_Icon = null!;
    public GraphicGroup mCanvasGroup = null!;

    public void Init(int skillid) => Image_Icon.Sprite = SpriteManager.GetSkillIconByID(skillid);
}
