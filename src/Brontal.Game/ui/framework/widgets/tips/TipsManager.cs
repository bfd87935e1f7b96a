namespace Brontal;

/// <summary>Shows the battle's banners, such as a skill that was just learnt, one after another.</summary>
public sealed class TipsManager : CInstance<TipsManager>
{
    public const string ParentEvent = "Event_GetTipsParent";

    private const int BannerEffect = 3100033;

    private readonly Queue<TipsData> mCacheList = [];

    /// <summary>The banner on show and those that wait.</summary>
    private int tipsCount;

    /// <summary>A banner's title and content.</summary>
    public readonly record struct TipsData(string value1, string value2);

    public void Show(string value1, string value2)
    {
        if (tipsCount++ == 0)
            ShowMust(value1, value2);
        else
            mCacheList.Enqueue(new TipsData(value1, value2));
    }

    public void ShowSkill(int skillId) =>
        Show(GameLogic.Hold.Language.GetSkillName(skillId), GameLogic.Hold.Language.GetSkillContent(skillId));

    /// <summary>The banner on show has started to leave.</summary>
    public void CanShowNext()
    {
        if (tipsCount < 1)
            return;
        tipsCount--;
        if (mCacheList.TryDequeue(out var next))
            ShowMust(next.value1, next.value2);
    }

    public void Clear()
    {
        tipsCount = 0;
        mCacheList.Clear();
    }

    public void Cache(Node o) => GameLogic.EffectCache(o);

    private void ShowMust(string value1, string value2)
    {
        var parent = Facade.Instance.RetrieveMediator(NameConst.BattleModuleMediator)?.GetEvent(ParentEvent) as Node;
        var banner = parent == null ? null : GameLogic.EffectGet(BannerEffect);
        if (banner == null)
        {
            // A banner that never shows will never leave, so it gives up its turn here.
            CanShowNext();
            return;
        }
        GameTools.SetParentNormal(banner, parent!);
        banner.Require<TipsCtrl>().Init(value1, value2);
    }
}
