using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The whetstone: one boost for the rest of the run, sharper blows or a sturdier heart, drawn at each visit and given
/// for watching an advert. It never opens the currency bar, so it leaves that bar as it found it.
/// </summary>
public sealed class EventStrengthenUICtrl : MediatorCtrlBase
{
    private const float CloseDelaySeconds = 1f;
    private const int SharpenEffect = 4000016;

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Attribute = null!;
    public ZorText Text_Content = null!;
    public Image Image_Icon = null!;
    public ButtonAdControl mButtonAd = null!;

    private static readonly List<AttributeData> mAttributes = [];
    private readonly SequencePool mSeqPool = new();
    private int attributeindex;

    public sealed record AttributeData(string attribute, string showstring, string image, int effectid);

    public AttributeData Offer => mAttributes[attributeindex];

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("event_strengthen_title");
        Text_Content.text = TextOf("event_strengthen_content");
        mButtonAd.OnLanguageChange();
    }

    protected override void OnInit()
    {
        mButtonAd.Init("get_free", Apply);
        Button_Close.onClick = CloseUI;
    }

    protected override void OnOpen()
    {
        BuildOffers();
        mSeqPool.Clear();
        InputManager.Instance?.AddEscape(CloseUI);
        GameLogic.SetPause(true);
        mButtonAd.Open();
        InitUI();
    }

    protected override void OnClose()
    {
        mSeqPool.Clear();
        mButtonAd.Close();
        InputManager.Instance?.RemoveEscape(CloseUI);
        GameLogic.SetPause(false);
    }

    /// <summary>The two boosts, worded for the hero as he stands now.</summary>
    public static List<AttributeData> Offers(long attack, long health) =>
        [
            new("AttackValue% + 10", Shown("Attack", (long)(attack * 0.1)), "102", SharpenEffect),
            new("HPMax% + 15", Shown("HPMax", (long)(health * 0.15)), "101", 0),
        ];

    private static string Shown(string name, long value)
    {
        var shown = Goods_goods.GetGoodShowData($"{name} + {value}");
        // Nothing to add shows as a minus, as every attribute of no value does.
        string sign = value > 0 ? "+" : "-";
        return Language.GetLanguageUpdate($"{shown.goodType} {sign} {value}");
    }

    private static void BuildOffers()
    {
        mAttributes.Clear();
        var hero = GameLogic.Self?.m_EntityData.attribute;
        mAttributes.AddRange(Offers(hero?.AttackValue.Value ?? 0, hero?.GetHPBase() ?? 0));
    }

    private void InitUI()
    {
        Button_Close.Node.Active = false;
        attributeindex = GameLogic.Random(0, mAttributes.Count);
        Image_Icon.Sprite = ResourceManager.GetSprite(SpriteManager.ATLAS_CARD, Offer.image) ?? Image_Icon.Sprite;
        Text_Attribute.text = Offer.showstring;
        mSeqPool
            .Get()
            .AppendInterval(CloseDelaySeconds)
            .AppendCallback(() => Button_Close.Node.Active = true)
            .SetUnscaled();
    }

    private void Apply()
    {
        if (GameLogic.Self is { } hero)
        {
            hero.m_EntityData.ExcuteAttributes(Offer.attribute);
            if (Offer.effectid != 0)
                hero.PlayEffect(Offer.effectid);
        }
        CloseUI();
    }

    private void CloseUI() => WindowUI.CloseWindow(WindowID.WindowID_EventStrengthen);
}
