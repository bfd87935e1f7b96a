/*
 * Shows one hero's upgrade window and keeps it in step with the save. OnOpen stores the argument
 * and calls Build, which fills the window in two halves: init_without_info for cost, rewards,
 * model and button, and InitInfo for the name and numbers. OnTick calls Build again when the
 * hero's record has become another object. Reward rows, the stone icon and the loaded models are
 * kept and reused between builds.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// One hero: his level, attack and health with what the next level adds, the stones and gold that it costs, and what
/// his levels unlock. The server raises him, and its reply sets his level, the gold and the stones.
/// </summary>
public sealed partial class CharUpgradeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_CharUpgrade)
{
    private const string Reporter = nameof(CharUpgradeUICtrl);
    private const float RewardTop = -35f;
    /// <summary>
    /// Rows are 70 high, so a step of 80 leaves 10 between them; the third row lies at -35 - 160 =
    /// -195.
    /// </summary>
    private const float RewardStep = 80f;

    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public ButtonCtrl Button_Upgrade = null!;
    public ZorText Text_Upgrade = null!;
    public ZorText Text_IsMax = null!;
    public GoldTextCtrl mGoldCtrl = null!;
    public CardUILevelLimitCtrl mLimitCtrl = null!;
    public ZorText Text_Name = null!;
    public ZorText Text_Level = null!;
    public ZorText Text_ATK = null!;
    public ZorText Text_HPMAX = null!;
    public ZorText Text_MaterialTitle = null!;
    public ZorText Text_Info = null!;
    public Node itemparent = null!;
    public ZorText Text_RewardTitle = null!;
    public RectNode rewardparent = null!;
    public Node rewardTemplate = null!;
    public Node heroparent = null!;

    private readonly List<CharUpgradeRewardOneCtrl> rewards = [];
    /// <summary>
    /// Loaded models by resource path. At most one is active at a time, and an entry may point to a
    /// node that has been destroyed since.
    /// </summary>
    private readonly Dictionary<string, Node> modelDic = [];
    private EquipOneCtrl? mMaterial;

    public CharUpgradeData? mCharData { get; private set; }

    /// <summary>
    /// The window's argument: the hero. His save record is looked up each time, since a login replaces the records
    /// while the window may be open, and a kept one would show and raise a hero that the save no longer holds.
    /// </summary>
    public sealed class CharUpgradeData(int charid)
    {
        public int charid { get; } = charid;

        public LocalSave.CharacterOne? mData => LocalSave.Instance.mCharacter.GetCharacter(charid);
    }

    /// <summary>The record that the window was last built from.</summary>
    private LocalSave.CharacterOne? shown;

    public override void OnLanguageChange()
    {
        Text_Upgrade.text = TextOf("CharUpgrade_Upgrade");
        Text_MaterialTitle.text = TextOf("EquipUI_MaterialTitle");
        Text_RewardTitle.text = TextOf("charupgrade_rewards");
        Text_IsMax.text = TextOf("EquipUI_Max");
    }

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseUI;
        Button_Upgrade.onClick = OnClickUpgrade;
        // The template serves as a pattern for copies; InitRewards switches each copy on itself.
        rewardTemplate.Active = false;
        mLimitCtrl.reason = "CharUpgrade_LevelNeeded";
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        // Shown before the argument is checked; OnClose takes it away again.
        WindowUI.ShowCurrency();
        // A missing argument and one of the wrong type both close the window, but are reported
        // with different texts.
        if (mData is not CharUpgradeData data)
        {
            SdkManager.Crash_Report(Reporter, mData is null ? "OnOpen mData == null" : "OnOpen mCharData == null");
            CloseUI();
            return;
        }
        mCharData = data;
        Build();
    }

    /// <summary>A login that lands while the window is open brings a new record: the window follows it.</summary>
    protected override void OnTick()
    {
        // The test is by reference, so a level-up that changes the same record does not rebuild
        // the window in the middle of its animation.
        if (mCharData is not null && !ReferenceEquals(Hero, shown))
            Build();
    }

    private void Build()
    {
        // Set before anything that can return early. If the hero is gone from the save, shown
        // becomes null too, and the next tick sees no difference instead of building and reporting
        // again.
        shown = Hero;
        init_without_info();
        // The hint names the level after the present one: with the save at level 12 it is given
        // 13.
        mLimitCtrl.Init(Save.GetLevel() + 1);
        InitInfo();
    }

    protected override void OnClose()
    {
        base.OnClose();
        WindowUI.CloseCurrency();
        // Sent at each close, whether or not the hero was raised.
        Facade.Instance.SendNotification(NotifyConst.CharUI_UpgradeEquipList);
    }

    /// <summary>
    /// Each read looks the record up anew, so methods take it once into a local and work with that.
    /// </summary>
    private LocalSave.CharacterOne? Hero => mCharData?.mData;

    /// <summary>Everything but the name, level, attack and health.</summary>
    public void init_without_info()
    {
        if (Hero is not { } hero)
        {
            SdkManager.Crash_Report("CharUpgradeNeedCtrl", $"mCharOne {mCharData?.charid} == null");
            return;
        }
        InitNeed(hero);
        InitRewards(hero);
        LoadModel(hero);
        Button_Upgrade.SetEnable(hero.CanUpgrade);
        Button_Upgrade.SetDepondNet(true);
        // The tip explains a shortage of stones; in other cases it is set to empty, which also
        // clears one left from an earlier fill.
        Button_Upgrade.SetDisableTips(
            hero.HaveCount < hero.UpgradeCount ? TextOf(ETips.Tips_EquipMaterialNotEnough.ToString()) : ""
        );
        mGoldCtrl.SetCurrencyType(CurrencyType.Gold);
        mGoldCtrl.UseTextRed();
        mGoldCtrl.SetValue(hero.UpgradeGold);
        mGoldCtrl.SetTextRed(!hero.GoldEnough);
        // At the table's highest level the button gives way to the "max" text. Below it the button
        // stays, and the level hint appears if the hero is at his present limit.
        bool last = hero.level >= Tables.Character_Level.GetMaxLevel();
        Text_IsMax.Node.Active = last;
        mLimitCtrl.Show(!last && hero.IsMaxLevel);
        Button_Upgrade.Node.Active = !last;
    }

    private void InitNeed(LocalSave.CharacterOne hero)
    {
        var stone = Save.GetPropShowByID(hero.MaterialID);
        // The icon is created once and its button turned off, as it is there to be looked at;
        // later fills just give it the current stone.
        if (mMaterial is null)
        {
            mMaterial = EquipOneCtrl.Create(itemparent);
            mMaterial.SetButtonEnable(false);
        }
        mMaterial.Init(stone);
        mMaterial.SetCountShow(false);
        mMaterial.ShowAniEnable(false);
        // With 3 stones of 10 needed the line reads "name: 3/10" with the numbers in red; with 10
        // or more it has no colour tag.
        string format = stone.Count < hero.UpgradeCount ? "{0}: <color=#ff0000ff>{1}/{2}</color>" : "{0}: {1}/{2}";
        Text_Info.text = Language.GetLanguageUpdate(
            string.Format(format, stone.NameStringNotArabic, stone.Count, hero.UpgradeCount)
        );
    }

    private void InitRewards(LocalSave.CharacterOne hero)
    {
        // All rows are hidden first, because this hero may have fewer rewards than the one shown
        // before.
        foreach (var row in rewards)
            row.Node.Active = false;
        for (int i = 0; i < hero.lockeffects.Count; i++)
        {
            // The list grows to the longest set of rewards seen so far, and its rows are refilled
            // by index.
            if (i >= rewards.Count)
                rewards.Add(rewardTemplate.Instantiate(rewardparent).Require<CharUpgradeRewardOneCtrl>());
            var row = rewards[i];
            row.Node.SetParentNormal(rewardparent);
            row.Node.Active = true;
            row.RectNode.AnchoredPosition = new(0f, RewardTop - RewardStep * i);
            row.Init(hero, i);
        }
    }

    private void LoadModel(LocalSave.CharacterOne hero)
    {
        // Hides whatever was shown, including the model that may be switched on again just below;
        // destroyed nodes are left alone.
        foreach (var model in modelDic.Values)
            if (!model.IsDestroyed)
                model.Active = false;
        // A hero without table data falls back to DressedBody.
        int body = hero.Data?.CharacterID ?? CharacterModelOneCtrl.DressedBody;
        string path = CharacterModelOneCtrl.ModelPath(body);
        if (modelDic.TryGetValue(path, out var cached))
        {
            if (!cached.IsDestroyed)
            {
                cached.Active = true;
                return;
            }
            // The cached node is destroyed, so its entry is dropped and the model is loaded again
            // below.
            modelDic.Remove(path);
        }
        // If loading fails the window goes on without a model, and since nothing is cached the
        // next build tries again.
        if (ResourceManager.Load(path)?.Instantiate() is not { } made)
            return;
        made.SetParentNormal(heroparent);
        made.ChangeChildLayer(LayerManager.UI);
        modelDic[path] = made;
    }
}
