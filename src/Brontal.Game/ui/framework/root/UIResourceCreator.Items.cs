namespace Brontal;

// The small views that several windows share. Each is put under the parent, if one is given.
public sealed partial class UIResourceCreator
{
    public UILineCtrlOne GetUILineOne(Node? parent) =>
        GetCompontent<UILineCtrlOne>("UIPanel/ACommon/UILineOne", parent);

    public GuideNoMaskCtrl GetGuideNoMask(LocalSave.GuideMaskType type, Node? parent) =>
        GetCompontent<GuideNoMaskCtrl>($"UIPanel/GuideUI/guide_nomask_{type}", parent);

    public PropOneEquip GetPropOneEquip(Node? parent) =>
        GetCompontent<PropOneEquip>("UIPanel/CharUI/EquipPropOne", parent);

    /// <summary>The arrow on an item that can be upgraded.</summary>
    public Node GetEquipOne_UP(Node? parent) => GetUnder("UIPanel/CharUI/Equip_Up", parent);

    /// <summary>The glow around the play button.</summary>
    public Node GetMainEffects(GameMode mode, Node? parent) =>
        GetUnder($"UIPanel/MainUI/battle_effects_android_{(mode == GameMode.eLevel ? "halloweLevel" : mode)}", parent);

    public Node GetMainUIHeroEffect(Node? parent) => GetUnder("UIPanel/MainUI/battle_effects_heromode", parent);

    /// <summary>The feedback window's web view, made from its template.</summary>
    /// <summary>A web view that covers its parent, where its page is drawn.</summary>
    public WebView GetWebView(Node? parent)
    {
        var view = GetUnder("UIPanel/ReportUI/view", parent);
        if (view is RectNode rect)
            (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (
                Vector2.Zero,
                Vector2.One,
                default,
                default
            );
        return view.GetAllInChildren<WebView>(includeInactive: true).First();
    }
}
