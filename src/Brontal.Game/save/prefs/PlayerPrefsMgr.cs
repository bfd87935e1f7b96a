namespace Brontal;

/// <summary>The game's small settings and counters. They belong to the computer, so they outlive a change of account.</summary>
public sealed partial class PlayerPrefsMgr : CInstance<PlayerPrefsMgr>
{
    public const int REDNODE_BATTLEPASSBUY = 0;
    private const string NormalStageName = "Level_CurrentStage_Local";
    private const string HeroStageName = "Level_CurrentStage_LocalHero";

    /// <summary>Seconds of battle in the current run.</summary>
    public readonly PrefDataInt gametime = new("gametime", 0);

    /// <summary>Seconds since the start, at the end of the last sitting.</summary>
    public readonly PrefDataInt apptime = new("apptime", 0);

    public readonly PrefDataBool report = new("social", false);
    public readonly PrefDataLong attribution_retention_time = new("attribution_retention_time", 0);
    public readonly PrefDataInt attribution_retention_report = new("attribution_retention_report", 0);

    /// <summary>The last transaction id issued.</summary>
    public readonly PrefDataUInt transid = new("player_transid", 10000);

    /// <summary>The save's other spare of the device id, which outlives a save lost with its own spare.</summary>
    public readonly PrefDataString device_id = new("device_id", "");

    public readonly PrefDataBool GDPR_Shown = new("mGDPR_Shown", false);
    public readonly PrefDataInt main_mode = new("main_mode", (int)GameMode.eLevel);
    public readonly PrefOneDay high_ecpm_count = new("high_ecpm", 0, 0);

    // The chapter chosen on the main screen, in each mode.
    public readonly PrefDataInt stage_normal = new(NormalStageName, 1);
    public readonly PrefDataInt stage_hero = new(HeroStageName, 1);

    public readonly PrefDataBool rate_donotask = new("rate_donotask", false);
    public readonly PrefDataInt high_ecpm_config_index = new("high_ecpm_config_index", 0);
    public readonly PrefDataInt high_ecpm_config_count = new("high_ecpm_config_count", 0);
    public readonly PrefDataInt high_ecpm_config_interval = new("high_ecpm_config_interval", 0);
    public readonly PrefDataBool purchasereward_redshow = new("purchasereward_redshow", true);
    public readonly PrefDataDayInt reborn_ad_count = new("reborn_ad_count", 0);

    /// <summary>By hero: the player has seen that it can be had.</summary>
    public readonly PrefDataBoolID character_gets = new("character_gets", false);

    public readonly PrefDataBool guide_battle = new("guide_battle", false);
    public readonly PrefDataInt guide_dailyActivity = new("guide_dailyActivity", 0);
    public readonly PrefDataBool first_register = new("first_register", false);

    /// <summary>One bit for each one-time red dot that has been seen.</summary>
    private readonly PrefDataLong m_rednode = new("rednode_once", 0);

    private readonly Dictionary<int, PrefDataBool> mainactivityrednode = [];

    /// <summary>Draws whether this death offers a revive for an ad.</summary>
    public bool reborn_ad_can_show =>
        reborn_ad_count.get_current_day_count() < GameConfig.reborn_ad_count
        && GameLogic.Hold.BattleData.mModeData.StageChapterMgr.random_reborn_ad();

    public bool show_report_rednode => false;

    /// <summary>Takes over the values that older versions stored in the clear.</summary>
    public void Init()
    {
        Migrate(NormalStageName, stage_normal);
        Migrate(HeroStageName, stage_hero);
    }

    /// <summary>For a change of account.</summary>
    public void Clear()
    {
        update_main_mode((int)GameMode.eLevel);
        purchasereward_redshow.Store(true);
    }

    public int get_main_mode() => main_mode.value;

    public void update_main_mode(int mode) => main_mode.Store(mode);

    public uint gettransid()
    {
        StoreTransID(unchecked(transid.value + 1));
        return transid.value;
    }

    /// <summary>Raises the counter to an id that has been used; never lowers it.</summary>
    public void transid_init(uint id)
    {
        if (transid.value < id)
            StoreTransID(id);
    }

    public void show_GDPR()
    {
        GDPR_Shown.Store(true);
        WindowUI.ShowWindow(WindowID.WindowID_GDPR);
    }

    public PrefDataBool get_mainactivity_valuedata(int productid)
    {
        if (!mainactivityrednode.TryGetValue(productid, out var entry))
        {
            entry = mainactivityrednode[productid] = new($"mainactivity_product{productid}", true);
            entry.flush();
        }
        return entry;
    }

    public bool get_mainactivity_red_show(int productid) => get_mainactivity_valuedata(productid).value;

    /// <summary>Whether any offer on show has not been seen yet.</summary>
    public bool get_mainactivity_red_show() =>
        LocalSave.Instance.GetMainActivityList().Exists(offer => get_mainactivity_red_show(offer.productid));

    public void set_mainactivity_already_show(int productid) => get_mainactivity_valuedata(productid).Store(false);

    public void set_mainactivity_already_show()
    {
        foreach (var offer in LocalSave.Instance.GetMainActivityList())
            set_mainactivity_already_show(offer.productid);
    }

    public void set_character_gets(int id)
    {
        character_gets.set_value(id, true);
        WindowHooks.Send(NotifyConst.MainUI.CharacterGetRed);
    }

    public bool get_red_node_once(int index) => (m_rednode.value & (1L << index)) != 0;

    public void set_red_node_once(int index) => m_rednode.Store(m_rednode.value | (1L << index));

    public int GetDailyActivityGuide() => guide_dailyActivity.value;

    public void SetDailyActivityGuide(int progress) => guide_dailyActivity.Store(progress);

    /// <summary>A yes counts against the day's allowance.</summary>
    public bool get_high_ecpm_ad_can_show()
    {
        if (high_ecpm_count.get_value() >= GameConfig.high_ecpm_max_count)
            return false;
        high_ecpm_count.add_value();
        return true;
    }

    public bool get_main_gold_show() => false;

    private static void Migrate(string plainKey, PrefDataInt entry)
    {
        if (!Preferences.Has(plainKey))
            return;
        entry.Store(Preferences.GetInt(plainKey));
        Preferences.Delete(plainKey);
    }

    /// <summary>
    /// Handed to the save thread. After a crash, the id of a request still in the queue must not be issued again: so no
    /// request leaves, nor is queued on disk, before the ids issued so far are on the disk (<see cref="IssuedIds"/>).
    /// </summary>
    private void StoreTransID(uint id)
    {
        transid.Store(id);
        IssuedIds.Version = Preferences.Version;
        if (Preferences.WriteLater() is { } write)
            SaveWriter.Submit(Path.Combine(App.DataFolder, Preferences.FileName), write);
    }
}
