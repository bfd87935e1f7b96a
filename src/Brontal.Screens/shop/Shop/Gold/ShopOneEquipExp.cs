/*
 * Builds the row of scroll offers from a pool and runs its count-down text. OnAwake must come
 * before OnInit, because it creates the pool that OnInit takes the offers from. Each OnInit, a
 * language change included, gives the old offers back, builds them anew and restarts the timer at
 * a random length. OnTick then lowers the time and leaves the text to ShowCountDown.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// A row of three scroll offers under a count-down. The page has a name for it but does not list it, and its offers
/// are not for sale: how scrolls should be sold is still open.
/// </summary>
public sealed class ShopOneEquipExp : ShopOneBase
{
    public const float itemwidth = 235f;

    private const int ShortestCountDown = 500;
    private const int LongestCountDown = 5000;

    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public Node goldparent = null!;

    private readonly List<ShopItemEquipExp> mList = [];
    private LocalSceneObjectPool? mPool;
    private string oncestring = "";
    private string timestring = "";
    private int lasttime;
    private float m_flasttime;
    private int shownSeconds = int.MinValue;

    public override void OnInit()
    {
        mPool!.Collect<ShopItemEquipExp>();
        mList.Clear();
        Text_Title.text = TextOf("shopui_equipexp_title");
        oncestring = TextOf("shopui_equipexp_buy_once");
        timestring = TextOf("battle_level_nexttime");
        lasttime = GameLogic.Random(ShortestCountDown, LongestCountDown);
        m_flasttime = lasttime;
        // This value matches no time in the timer's range, so the next ShowCountDown writes the
        // text even if the seconds are the same and only the language has changed.
        shownSeconds = int.MinValue;
        ShowCountDown();
        for (int index = 0; index < Shop_ShopModel.GoldPackCount; index++)
        {
            var offer = mPool.DeQueue<ShopItemEquipExp>();
            offer.Node.SetParentNormal(goldparent);
            // Indexes 0, 1 and 2 stand at -235, 0 and 235, which centres a row of three.
            offer.RectNode.AnchoredPosition = new(index * itemwidth - itemwidth, 0f);
            offer.Init(index);
            offer.OnClickButton = OnOpenWindowSure;
            mList.Add(offer);
        }
    }

    public override void OnLanguageChange() => OnInit();

    public override void UpdateNet() { }

    public override void OnDeinit() { }

    public void OnOpenWindowSure(int index, ShopItemEquipExp item) { }

    public void OnClickEquipExp(int index, ShopItemEquipExp item) { }

    protected override void OnAwake()
    {
        if (mPool != null)
            return;
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<ShopItemEquipExp>(ResourceManager.Load(ShopItemEquipExp.TemplatePath)!);
    }

    protected override void OnTick()
    {
        m_flasttime -= Clock.Delta;
        ShowCountDown();
    }

    private void ShowCountDown()
    {
        // The cast drops the fraction, so the text is rebuilt when the whole second changes and
        // not on each tick: 12.9 and 12.1 both give 12.
        int seconds = (int)m_flasttime;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        Text_Content.text = $"{oncestring}  {timestring}:{Utils.GetSecond3String(seconds)}";
    }
}
