/*
 * Stages the reveal of one talent card. OnOpen takes the card and the close callback from the
 * proxy and puts title and card back at their starting places; UpdateUI then hides the old rows
 * and plays one sequence: the title rises, the card fades in as it rises, the rows follow in turn,
 * and the tap-to-close control comes last. Rows are kept in two lists and reused by later opens.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Presents the drawn talent and what it adds. The first draw of the harvest talent starts the harvest.</summary>
public sealed class CardLevelUpUICtrl : MediatorCtrlBase
{
    public const string LevelUpRowPath = "UIPanel/CardLevelUpUI/AttributeOne";
    public const string UnlockRowPath = "UIPanel/CardLevelUpUI/AttributeUnLock";
    public const float Rise = 100f;

    private const float RiseTime = 0.3f;
    private const float RowPitch = 150f;
    private const int RevealSound = 1000016;

    public ZorText Text_CardName = null!;
    public TapToCloseCtrl mCloseCtrl = null!;
    public Node CardParent = null!;
    public Node AttributeParent = null!;

    private readonly List<CardLevelUpRow> mAttList = [];
    private readonly List<CardLevelUpRow> mAtt2List = [];
    private Action? onEventClose;

    /// <summary>
    /// Made under CardParent at first use and then kept, so a later open refills the same card.
    /// </summary>
    private CardOneCtrl mCardCtrl => field ??= CardOneCtrl.Create(CardParent);

    public override void OnLanguageChange() { }

    protected override void OnOpen()
    {
        if (Facade.Instance.RetrieveProxy(CardLevelUpProxy.NAME) is not { Data: LocalSave.CardOne card } proxy)
            return;
        onEventClose = proxy.Event_Para0;
        Text_CardName.text = card.Name;
        Text_CardName.Node.LocalPosition = Vector3.Zero;
        mCloseCtrl.OnClose = OnClickClose;
        Growth.Live.StartHarvestOnFirstLevel(card);
        mCardCtrl.carddata = card;
        mCardCtrl.UpdateUI();
        mCardCtrl.SetNameShow(false);
        mCardCtrl.Node.LocalPosition = Vector3.Zero;
        mCardCtrl.SetAlpha(0f);
        UpdateUI(card);
    }

    private void UpdateUI(LocalSave.CardOne card)
    {
        mCloseCtrl.Show(false);
        foreach (var row in mAttList.Concat(mAtt2List))
            row.Node.Active = false;
        GameLogic.Hold.Sound.PlayUI(RevealSound);
        var show = new Sequence()
            .Append(Text_CardName.Node.TweenLocalMoveY(Rise, RiseTime))
            .Append(mCardCtrl.mCanvas.TweenFade(1f, RiseTime))
            .Join(mCardCtrl.Node.TweenLocalMoveY(Rise, RiseTime))
            .SetTarget(this);
        // The rows are filled and placed now, while the sequence is being built; their tweens wait
        // their turn. With no base attributes the close control follows the card directly.
        for (int index = 0; index < card.data.BaseAttributes.Length; index++)
            show.Append(UpdateAttribute(card, index).GetTweener());
        show.AppendCallback(() => mCloseCtrl.Show(true));
    }

    private CardLevelUpRow UpdateAttribute(LocalSave.CardOne card, int index)
    {
        // Level 1 uses the unlock rows and other levels the level-up rows; each kind has its own
        // list because it comes from its own template.
        var (rows, path) = card.level == 1 ? (mAtt2List, UnlockRowPath) : (mAttList, LevelUpRowPath);
        // Indexes arrive as 0, 1, 2 and so on, so the list is at most one row short and a single
        // Add makes rows[index] valid.
        if (index == rows.Count)
            rows.Add(UIResourceCreator.Instance.GetCompontent<CardLevelUpRow>(path, AttributeParent));
        var row = rows[index];
        row.Node.Active = true;
        (row.Node.LocalPosition, row.Node.LocalScale) = (new(0f, -RowPitch * index, 0f), Vector3.Zero);
        row.UpdateUI(card, index);
        return row;
    }

    private void OnClickClose()
    {
        onEventClose?.Invoke();
        WindowUI.CloseWindow(WindowID.WindowID_CardLevelUp);
    }
}
