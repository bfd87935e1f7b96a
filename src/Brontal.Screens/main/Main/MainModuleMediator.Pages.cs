/*
 * Ties the main window's pager, tab bar and page hosts together. BuildPages fills the static
 * fields and so has to run before OpenPages, which sets the callbacks and shows currentPage. A
 * pressed tab goes through OnTabClick, which also ends that tab's tutorial step, while a finished
 * swipe goes straight to TouchPage. From there both take one path: scroll the pager, slide the
 * tabs, close the pages left behind and open the new one.
 */
namespace Brontal.Screens;

// Turning the pages, by tab or by swipe. The views outlive each opening's mediator, so they are kept with the class.
public sealed partial class MainModuleMediator
{
    /// <summary>
    /// Indexed by page number, so a number that the game lacks holds null. PageOf is only for the
    /// numbers in InOrder.
    /// </summary>
    private static readonly PageData?[] mPageDatas = new PageData?[MainPages.Count];
    private static ScrollRectBase mScrollRect = null!;
    private static MainDownCtrl mDownCtrl = null!;
    private static RectNode mButtonFront = null!;

    public int currentPage { get; private set; } = MainPages.Battle;

    private static IEnumerable<PageData> Pages => MainPages.InOrder.Select(PageOf);

    private static PageData PageOf(int page) => mPageDatas[page]!;

    /// <summary>
    /// A page added to InOrder needs a case here, or BuildPages throws.
    /// </summary>
    private static MainUIPage HostOf(int page) =>
        page switch
        {
            MainPages.Shop => new MainUIPageShop(mScrollRect.Content, mScrollRect),
            MainPages.Equipment => new MainUIPageChar(mScrollRect.Content, mScrollRect),
            MainPages.Battle => new MainUIPageBattle(mScrollRect.Content),
            MainPages.Talents => new MainUIPage3(mScrollRect.Content),
            MainPages.Activities => new MainUIPage4(mScrollRect.Content, mScrollRect),
            _ => throw new ArgumentOutOfRangeException(nameof(page)),
        };

    /// <summary>
    /// Follows the pager's position, so the front piece moves with a drag as well as with an
    /// animated turn.
    /// </summary>
    private static void OnValueChanged(Vector2 position) =>
        mButtonFront.AnchoredPosition = mButtonFront.AnchoredPosition.WithX(MainPages.WideTabX(position.X));

    private void BuildPages()
    {
        mScrollRect = _ViewObject.Find("ScrollView/ScrollView")!.Require<ScrollRectBase>();
        mDownCtrl = _ViewObject.Find("Down")!.Require<MainDownCtrl>();
        mDownCtrl.SetScrollRect(mScrollRect);
        foreach (int page in MainPages.InOrder)
        {
            var host = HostOf(page);
            mPageDatas[page] = new(page, _ViewObject.Find($"Down/Button_{page}")!, host);
            // Asked only now because the PageData constructor is what calls host.Init(). A page
            // that did not load is then kept locked by the tab bar.
            mDownCtrl.SetMissing(page, !host.IsLoaded);
        }
        mButtonFront = (RectNode)_ViewObject.Find("Down/Front")!;
        mDownCtrl.Node.LocalScale = new(GameLogic.WidthScaleAll);
        var grid = mScrollRect.Content.Require<GridLayout>();
        // Takes the number of real pages. MainPages.Count also covers the gaps between page
        // numbers.
        mScrollRect.SetWhole(grid, MainPages.InOrder.Length);
        grid.Arrange();
    }

    private void OpenPages()
    {
        foreach (var page in Pages)
        {
            // Assigned rather than added, so it replaces the handler of an earlier mediator, which
            // would change that mediator's currentPage. Each handler captures its own page.
            page.buttonctrl.onClick = () => OnTabClick(page.Page);
            page.Play($"Button_Init{page.Page}");
        }
        mScrollRect.ValueChanged = OnValueChanged;
        // The pager reports a slot, which InOrder turns back into a page number.
        mScrollRect.EndDragItem = slot => TouchPage(MainPages.InOrder[slot]);
        PageOf(currentPage).In();
        mScrollRect.SetPage(MainPages.SlotOf(currentPage));
        // The tabs start as if the islands were shown; another page, such as the one that a daily run returns to, takes
        // the wide tab from them.
        if (currentPage != MainPages.Battle)
            PlayTabs(MainPages.Battle, currentPage);
    }

    private void OnTabClick(int page)
    {
        // Done before TouchPage, which returns at once when the page is already on show. The
        // tutorial step ends in that case too.
        EndGuideStep(page);
        TouchPage(page);
    }

    private static void EndGuideStep(int page)
    {
        if (page == MainPages.Shop)
            LocalSave.Instance.mGuideData.SetIndex(ShopGuide.TabDone);
        else if (page == MainPages.Equipment)
            Guide.mEquip.CurrentOver(0);
        else if (page == MainPages.Talents)
            Guide.mCard.CurrentOver(0);
        else if (page == MainPages.Activities)
            ActivityGuide.TabPressed();
    }

    private void TouchPage(int next)
    {
        int prev = currentPage;
        if (prev == next)
            return;
        // Set before the pager and pages are called, so a TouchPage for the same page made
        // meanwhile does nothing.
        currentPage = next;
        mScrollRect.SetPage(MainPages.SlotOf(next), animate: true);
        PlayTabs(prev, next);
        // Closes the page that is left and those passed over, but not the new one: from 1 to 3 it
        // takes 1 and 2. Numbers without a page are null and are skipped.
        for (int page = prev; page != next; page += Math.Sign(next - prev))
            mPageDatas[page]?.Out();
        PageOf(next).In();
    }

    /// <summary>Slides the tabs from the wide one of the page that was shown to that of the page that is.</summary>
    private static void PlayTabs(int prev, int next)
    {
        // From 3 to 1, page 3 plays Button_LeftOut3, page 2 Button_LeftOutMove2 and page 1
        // Button_LeftIn1. Callers make sure that the two pages differ.
        var (direction, step) = next < prev ? ("Left", -1) : ("Right", 1);
        for (int page = prev; page != next; page += step)
            mPageDatas[page]?.Play(page == prev ? $"Button_{direction}Out{page}" : $"Button_{direction}OutMove{page}");
        PageOf(next).Play($"Button_{direction}In{next}");
    }

    /// <summary>A page and its tab.</summary>
    private sealed class PageData
    {
        private readonly ClipPlayer? animation;

        public PageData(int page, Node self, UIBase host)
        {
            (Page, PageCtrl) = (page, host);
            host.Init();
            // Only the player is optional: a tab without one still works, and Play does nothing
            // for it.
            animation = self.Find("child")?.Get<ClipPlayer>();
            buttonctrl = self.Find("child/child/Button")!.Require<ButtonCtrl>();
            Image_ButtonBG = buttonctrl.Node.GetInChildren<Image>()!;
        }

        public int Page { get; }
        public UIBase PageCtrl { get; }
        public ButtonCtrl buttonctrl { get; }

        /// <summary>What a tutorial points at.</summary>
        public Image Image_ButtonBG { get; }

        public void Play(string clip) => animation?.Restart(clip);

        public void In()
        {
            // The open page's tab is twice as wide as the others, and Out brings it back to one
            // width.
            SetWidth(2f * MainPages.TabWidth);
            PageCtrl.Open();
            // Follows each opening, so a page that was closed during a change of language gets its
            // texts now.
            PageCtrl.OnLanguageChange();
        }

        public void Out()
        {
            SetWidth(MainPages.TabWidth);
            PageCtrl.Close();
        }

        private void SetWidth(float width) =>
            buttonctrl.RectNode.SizeDelta = buttonctrl.RectNode.SizeDelta.WithX(width);
    }
}
