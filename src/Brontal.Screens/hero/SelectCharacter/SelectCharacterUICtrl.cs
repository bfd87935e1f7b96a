/*
 * Runs the hero selection window around one index, curSelectIndex, which points into the hero rows
 * and the two model arrays alike. OnInit must run first: it wires the buttons and the carousel,
 * loads the rows and sizes the arrays. OnOpen then chooses the hero to start on and sends the
 * carousel to him. The carousel calls UpdateOne to fill a cell and OnScrollEnd when it settles,
 * which moves the index and lets RefreshDesc redraw texts, skills, enlarged model and bottom
 * control from Current. Language changes and level notifications redraw through RefreshDesc as
 * well.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The heroes side by side. The one in the middle shows his name, story, level and strength, and one control for what
/// the player can do with him: choose him, claim him, buy him, or read which stage earns him.
/// </summary>
public sealed partial class SelectCharacterUICtrl() : ClosableWindowCtrl(WindowID.WindowID_SelectCharacter)
{
    private const int HeroUpgradeSystem = 5;
    private const string Reporter = nameof(SelectCharacterUICtrl);

    public ButtonCtrl btnClose = null!;
    public ButtonCtrl btnSelect = null!;
    public ButtonCtrl btnGet = null!;
    public ButtonCtrl btnBuy = null!;
    public ButtonCtrl btnUpgrade = null!;
    public ZorText hasSelectText = null!;
    public ZorText selectBtnText = null!;
    public ZorText getText = null!;
    public ZorText upgradeText = null!;
    public ZorText buyPriceText = null!;
    public ZorText chapterUnLockText = null!;
    public ZorText descText = null!;
    public ZorText nameText = null!;
    public ZorText propertyTitleText = null!;
    public ZorText propertyText = null!;

    /// <summary>Says that the attack and health below are what the hero's level adds, not the totals of a run.</summary>
    public ZorText propertyCaptionText = null!;
    public Image priceIconImage = null!;
    public ScrollIntCharacterModelCtrl m_scroll = null!;
    public Node modelShowParent = null!;
    public Node copySkill = null!;
    public RectNode skillParent = null!;
    public UITextTips tips = null!;

    private const float SkillPitch = 76f;

    /// <summary>
    /// Icons are kept and reused from hero to hero. The list grows to the longest skill row shown
    /// so far, and surplus icons are only hidden.
    /// </summary>
    private readonly List<SelectCharacter_Skill> skillList = [];
    private PlayerCharacter_Character[] dataArray = [];
    /// <summary>
    /// The small models made by the carousel cells, at the same index as their row in dataArray. An
    /// entry stays null until UpdateOne has filled that hero's cell.
    /// </summary>
    private Node?[] modelArray = [];
    /// <summary>
    /// Enlarged copies of the small models, cloned the first time a hero reaches the middle and
    /// then switched on and off.
    /// </summary>
    private Node?[] showModelArray = [];
    private bool bChangeHero;
    private bool upgrade_open;
    /// <summary>
    /// The designed x positions, taken once in OnInit before Place moves anything. OnOpen returns
    /// to them when the upgrade button shares the row, and otherwise centres the control at 0.
    /// </summary>
    private float btnSelectx;
    private float textSelectx;

    public int curSelectIndex { get; private set; }

    /// <summary>
    /// Throws when the hero table is empty, so code that can run in that state must check dataArray
    /// first, as RefreshDesc does.
    /// </summary>
    public PlayerCharacter_Character Current => dataArray[curSelectIndex];

    public override void OnLanguageChange()
    {
        InitText();
        RefreshDesc(null);
    }

    public override void OnHandleNotification(Notification notification)
    {
        // OnClickSelect sends this notification too, so choosing a hero also redraws his
        // description through here.
        if (notification.Name == NotifyConst.MainUI.CharUpgrade_Update)
            RefreshDesc(null);
    }

    protected override void OnInit()
    {
        btnSelectx = ((RectNode)btnSelect.Node).AnchoredPosition.X;
        textSelectx = hasSelectText.RectNode.AnchoredPosition.X;
        InitText();
        btnClose.onClick = OnClickClose;
        btnSelect.onClick = OnClickSelect;
        btnGet.onClick = btnBuy.onClick = OnClickBuy;
        btnUpgrade.onClick = OnClickUpgrade;
        copySkill.Active = false;
        m_scroll.OnUpdateOne = UpdateOne;
        // The index has to move before the redraw, because RefreshDesc reads the hero through
        // Current.
        m_scroll.OnScrollEnd = (index, cell) =>
        {
            curSelectIndex = index;
            RefreshDesc(cell);
        };
        dataArray = [.. Tables.PlayerCharacter_Character.GetAllBeans()];
        modelArray = new Node?[dataArray.Length];
        showModelArray = new Node?[dataArray.Length];
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        upgrade_open = Save.get_character_upgrade_open();
        Place(btnSelect.Node, upgrade_open ? btnSelectx : 0f);
        Place(hasSelectText.Node, upgrade_open ? textSelectx : 0f);
        WindowUI.ShowCurrency();
        m_scroll.Init(dataArray.Length);
        // Opening data of another type, or none, falls back to FirstToShow.
        var wanted = mData as SelectCharacterData ?? FirstToShow();
        // An id that is not in the table gives -1, which the next line turns into 0, so the first
        // hero is shown.
        int index = Array.FindLastIndex(dataArray, row => row.Id == wanted.goto_charid);
        curSelectIndex = Math.Max(index, 0);
        m_scroll.GotoInt(curSelectIndex, playanimation: false);
        // This registers step 1 of the upgrade guide on the button. OnClickUpgrade moves the guide
        // on to step 2.
        Save.mGuideData.CheckGuide(
            new LocalSave.GuideTransfer
            {
                system = HeroUpgradeSystem,
                index = 1,
                t = btnUpgrade.Node,
                graphic = upgradeText,
                condition = Save.get_character_upgrade_open,
            }
        );
    }

    protected override void OnClose()
    {
        base.OnClose();
        WindowUI.CloseCurrency();
        // A slide that ends after the closing would show a hero whose model is gone.
        m_scroll.Stop();
        if (modelArray is [{ } first, ..])
            first.Destroy();
        if (showModelArray is [{ } shown, ..])
            shown.Destroy();
        // With both slots empty, ShowEnlarged clones the first hero's model again when he is next
        // shown. The length check keeps an empty table from throwing.
        if (modelArray.Length > 0)
            modelArray[0] = showModelArray[0] = null;
        CharacterModelOneCtrl.OnClose();
    }

    private void InitText()
    {
        hasSelectText.text = TextOf("character_hasselect");
        selectBtnText.text = TextOf("character_select");
        getText.text = TextOf("character_get");
        // The talents' "CardUI_Upgrade" reads as a draw; a hero is levelled.
        upgradeText.text = TextOf("CharUpgrade_Upgrade");
        propertyCaptionText.text = TextOf("character_level_adds");
    }

    /// <summary>Without an argument: the last hero who waits to be claimed, or else the chosen one.</summary>
    private SelectCharacterData FirstToShow()
    {
        var data = new SelectCharacterData();
        // Each match overwrites the one before, so if heroes 3 and 5 can both be claimed, 5 is
        // shown. An id of 0 afterwards means that there was none.
        foreach (var row in dataArray)
            if (Tables.PlayerCharacter_Character.GetCanGet(row))
                data.goto_charid = row.Id;
        if (data.goto_charid == 0)
            data.goto_charid = Save.mCharacter.curCharacter;
        return data;
    }

    private void UpdateOne(int index, CharacterModelOneCtrl cell)
    {
        // Init comes before the model is read, so that modelArray records the model the cell holds
        // for this row. SmallModel calls this as well, when a recorded model is gone.
        cell.Init(index, dataArray[index]);
        modelArray[index] = cell.model;
        cell.SetScrollView(m_scroll);
    }

    /// <summary>
    /// The cell is passed only when the carousel settles. Other callers give null, and then the
    /// texts are redrawn without touching the cell.
    /// </summary>
    private void RefreshDesc(CharacterModelOneCtrl? cell)
    {
        if (dataArray.Length == 0)
            return;
        ShowEnlarged();
        var row = Current;
        // A hero without a save record is described by a temporary record at level 1, so his level
        // and strength can be read before he is owned.
        var hero = Save.mCharacter.GetCharacter(row.Id) ?? new LocalSave.CharacterOne(row.Id, 1);
        descText.text = TextOf(row.Desc) + "\n";
        RefreshBottomButton();
        buyPriceText.text = row.Price;
        nameText.text = TextOf(row.Name);
        propertyTitleText.text = $"{TextOf("CardUI_Level")}{hero.level}";
        propertyText.text = $"{hero.ATKInfoString}\n{hero.HPMaxInfoString}\n";
        ShowSkills(row);
        if (Tables.PlayerCharacter_Character.GetCanGet(row))
        {
            // The hero is noted in the player prefs before his cell redraws, so the cell is drawn
            // after the note is made.
            PlayerPrefsMgr.Instance.set_character_gets(row.Id);
            cell?.Refresh();
        }
    }

    /// <summary>An icon for each whole number among the hero's attributes: the skills that he starts with.</summary>
    private void ShowSkills(PlayerCharacter_Character row)
    {
        // Counts the icons placed, not the entries read, so entries that are no skill leave no
        // gap. If the first and third of three entries are skills, their icons stand at 0 and 76.
        int shown = 0;
        foreach (string entry in row.Attributes)
        {
            if (!CellText.TryInt(entry, out int id) || Tables.Skill_skill.GetBeanById(id) is not { } skill)
                continue;
            if (shown == skillList.Count)
                skillList.Add(NewSkillIcon());
            var icon = skillList[shown];
            icon.Node.SetParentNormal(skillParent);
            icon.Node.Active = true;
            icon.RectNode.AnchoredPosition = new(shown * SkillPitch, 0f);
            icon.Init(skill);
            shown++;
        }
        // Icons left from a hero with more skills are hidden: after one with three, a hero with
        // one hides the icons at 1 and 2.
        for (int i = shown; i < skillList.Count; i++)
            skillList[i].Node.Active = false;
    }

    private SelectCharacter_Skill NewSkillIcon()
    {
        var icon = copySkill.Instantiate(skillParent).Require<SelectCharacter_Skill>();
        // The icon is not in the list yet, so the count equals the index it is about to take.
        icon.Node.Name = skillList.Count.ToString();
        icon.pointerDownAction = ShowSkillTips;
        icon.pointerUpAction = (_, _) => tips.Hide();
        return icon;
    }

    /// <summary>The skill's name and what it does, over its icon, for as long as it is held.</summary>
    private void ShowSkillTips(SelectCharacter_Skill icon, Skill_skill skill) =>
        tips.Show(TextOf($"技能名称{skill.SkillID}"), TextOf($"技能描述{skill.SkillID}"), icon.Node.Position);

    private void ShowEnlarged()
    {
        // Leaves at most one enlarged model active. Copies of the other heroes are hidden rather
        // than destroyed, so sliding back to them needs no new clone.
        for (int index = 0; index < showModelArray.Length; index++)
        {
            if (index != curSelectIndex)
            {
                if (showModelArray[index] is { } other)
                    other.Active = false;
                continue;
            }
            if (showModelArray[index] is null or { IsDestroyed: true })
            {
                // Without a small model there is nothing to clone. The loop still goes on, so that
                // the remaining models get hidden.
                if (SmallModel(index) is not { } small)
                {
                    SdkManager.Crash_Report(Reporter, $"modelArray[{index}] == null");
                    continue;
                }
                showModelArray[index] = small.Instantiate(modelShowParent);
                showModelArray[index]!.SetParentNormal(modelShowParent);
            }
            showModelArray[index]!.Active = true;
        }
    }

    /// <summary>The hero's model in the carousel, made again by his cell when the last closing took it.</summary>
    private Node? SmallModel(int index)
    {
        if (modelArray[index] is { IsDestroyed: false } small)
            return small;
        // Both the index and the row must match, so a cell that currently holds another hero is
        // not taken for this one.
        var cell = m_scroll
            .mScrollChild.GetAllInChildren<CharacterModelOneCtrl>()
            .FirstOrDefault(one => one.mIndex == index && one.mData == dataArray[index]);
        if (cell is null)
            return null;
        UpdateOne(index, cell);
        return modelArray[index] is { IsDestroyed: false } made ? made : null;
    }

    private static void Place(Node node, float x)
    {
        var rect = (RectNode)node;
        // Only x changes. The designed height of the control is kept.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    private void OnClickSelect()
    {
        if (Save.mCharacter.SelectCharacter(Current.Id))
            RefreshBottomButton();
        bChangeHero = true;
        Facade.Instance.SendNotification(NotifyConst.MainUI.CharUpgrade_Update);
    }

    private void OnClickUpgrade()
    {
        Save.mGuideData.SetIndex(HeroUpgradeSystem, 2);
        Save.mGuideData.send_system_open(HeroUpgradeSystem);
        WindowUI.ShowWindow(WindowID.WindowID_CharUpgrade, new CharUpgradeUICtrl.CharUpgradeData(Current.Id));
    }

    private void OnClickClose()
    {
        // The rest of the game hears of a changed hero once, on closing, and not at every click on
        // select.
        if (bChangeHero)
            Facade.Instance.SendNotification(NotifyConst.Character_Update);
        CloseUI();
    }
}
