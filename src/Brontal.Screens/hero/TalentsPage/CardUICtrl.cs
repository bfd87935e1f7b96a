/*
 * Lays out the talent page and keeps the price of the next draw current. OnInit prepares the
 * slow-down curve and a pool of card cells, which OnOpen needs. Each opening runs InitUI, which
 * returns old cells to the pool, sorts the cards and deals them one by one in a sequence that sets
 * bInitOver at its end. Draw waits for that flag, since the roll relies on cards and mCardList
 * matching index by index. OnClose collects the cells and stops both the deal and any roll.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The talent page: every talent's card in a grid, above the button that draws one of them for gold.</summary>
public sealed partial class CardUICtrl : MediatorCtrlBase
{
    public const int LineCount = 3;
    public const float CardWidth = 210f;
    public const float CardHeight = 210f;

    private const int MostCards = 16;
    private const float TopRow = 315f;
    private const float DealInterval = 0.02f;

    /// <summary>The step of the talent tutorial that points at the upgrade button.</summary>
    private const int DrawStep = 1;

    public Node window = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ButtonGoldCtrl Button_Upgrade = null!;
    public ButtonCtrl Button_BG = null!;
    public Node cardstitle = null!;
    public Node cardparent = null!;
    public CardInfoCtrl mInfoCtrl = null!;
    public CardUpgradeCtrl mUpgradeCtrl = null!;

    private readonly List<CardOneCtrl> mCardList = [];
    private List<LocalSave.CardOne> cards = [];
    private LocalSceneObjectPool mPool = null!;
    private Sequence? s;
    /// <summary>
    /// The card grid's designed height. OnOpen adds the notch to this value and not to the current
    /// position, so repeated openings do not push the grid further.
    /// </summary>
    private float cardparenty;

    /// <summary>The price of the next draw.</summary>
    private int gold;

    /// <summary>The grid is complete. Until then the upgrade button does nothing.</summary>
    public bool bInitOver { get; private set; }

    public bool bOpened { get; private set; }

    private static GuideManager.GuideCard Tutorial => GameLogic.Hold.Guide.mCard;

    public void UpdateButton()
    {
        mUpgradeCtrl.UpdateUpgrade();
        // The price is kept here between updates, and Draw both checks the balance against it and
        // sends it.
        gold = Save.Card_GetRandomGold();
    }

    public override void OnHandleNotification(Notification notification)
    {
        // A change of currency or connection can alter what the button shows, so both refresh it
        // along with the price.
        if (notification.Name is NotifyConst.PUB_UI_UPDATE_CURRENCY or NotifyConst.PUB_NETCONNECT_UPDATE)
            UpdateButton();
    }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("CardUI_Title");
        Text_Content.text = TextOf("CardUI_Content");
        mUpgradeCtrl.OnLanguageChange();
    }

    protected override void OnInit()
    {
        curve = Tables.Curve_curve.GetCurve(SlowDownCurve);
        var carditem = CardOneCtrl.Create(Node).Node;
        carditem.Active = false;
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<CardOneCtrl>(carditem);
        Button_Upgrade.onClick = Draw;
        Button_BG.onClick = () => mInfoCtrl.Show(false);
        cardparenty = cardparent.LocalPosition.Y;
        // Until the talent tutorial has started the window stays hidden. OnOpen shows it in any
        // case.
        if (Tutorial.process == GuideManager.GuideUIBase.NotStarted)
            window.Active = false;
    }

    protected override void OnOpen()
    {
        bOpened = window.Active = true;
        float notch = PlatformHelper.GetFringeHeight();
        cardstitle.LocalPosition = new(0f, notch, 0f);
        cardparent.LocalPosition = new(0f, cardparenty + notch, 0f);
        InitUI(delay: true);
    }

    protected override void OnClose()
    {
        Tutorial.CurrentOver(DrawStep);
        mPool.Collect<CardOneCtrl>();
        mInfoCtrl.Show(false);
        // The deal is stopped so that its remaining callbacks do not take cells from the pool
        // after the page has closed.
        s?.Kill();
        StopRoll();
        bOpened = false;
    }

    private void InitUI(bool delay)
    {
        if (Save.Card_GetLevel() == 0)
            Tutorial.GoNext(DrawStep, mUpgradeCtrl.Image_ButtonBG);
        mInfoCtrl.Show(false);
        StopRoll();
        bInitOver = false;
        mCardList.Clear();
        UpdateButton();
        mPool.Collect<CardOneCtrl>();
        // Sorting by id gives each card a steady place in the grid, and cards beyond the first 16
        // are not shown.
        cards = [.. Save.GetCardsList().OrderBy(card => card.CardID).Take(MostCards)];
        s?.Kill();
        s = new Sequence().SetTarget(this);
        // Each pass has its own index variable, so every callback deals its own card. Sixteen
        // cards at 0.02 seconds each take 0.32 seconds.
        foreach (int index in Enumerable.Range(0, cards.Count))
            s.AppendCallback(() => UpdateOne(index)).AppendInterval(DealInterval);
        s.AppendCallback(() => bInitOver = true);
        // Without the delay the sequence is finished on the spot. Its callbacks must run, since
        // they are what deals the cards and sets bInitOver.
        if (!delay)
            s.Complete(withCallbacks: true);
    }

    private void UpdateOne(int index)
    {
        var cell = mPool.DeQueue<CardOneCtrl>();
        cell.carddata = cards[index];
        cell.UpdateUI();
        cell.SetButtonEnable(true);
        cell.Event_Click = ShowInfo;
        cell.Node.SetParentNormal(cardparent);
        // Columns are centred on 0 and rows go down from 315. Index 5 is in column 2 and row 1, so
        // it stands at x 210 and y 105.
        cell.RectNode.AnchoredPosition = new(
            (index % LineCount - 1) * CardWidth,
            TopRow - index / LineCount * CardHeight
        );
        // Cells are added in dealing order, which keeps this list parallel to cards for
        // GetCardIndex.
        mCardList.Add(cell);
    }

    private void ShowInfo(CardOneCtrl cell)
    {
        mInfoCtrl.Show(true);
        mInfoCtrl.Init(cell);
    }
}
