/*
 * Gives each milestone a method of its own that passes a fixed or composed name to track, which
 * looks up the token and hands it to the attribution service. Names must match an entry of
 * EventNames exactly, including case; an unknown one ends as a crash report and is not sent.
 */
namespace Brontal;

public sealed partial class AttributionMgr
{
    public void track_ad() => track("Reward Video");

    public void track_ad_key() => track("energy_video");

    public void track_ad_smallchest() => track("schest_video");

    public void track_ad_gameturn() => track("spin_video");

    public void track_ad_blackad() => track("mysteries_video");

    public void track_revival() => track("Revival");

    public void track_smallchest() => track("small chest");

    public void track_bigchest() => track("big chest");

    public void track_videochest() => track("video chest");

    public void track_iapchest() => track("iap chest");

    public void track_allchest() => track("all chest");

    public void track_equipsystemopen() => track("equip system open");

    public void track_gameend() => track("game end");

    public void track_normal_mode() => track("normal_mode");

    public void track_hero_mode() => track("hero_mode");

    /// <summary>
    /// Same spelling as RetentionEvent(1), which check_retention uses. These retention methods send
    /// at once, without looking at the day already reported.
    /// </summary>
    public void track_retention_1() => track("1D Retention");

    public void track_retention_7() => track("7D Retention");

    public void track_retention_14() => track("14D Retention");

    public void track_retention_30() => track("30D Retention");

    public void track_normalbox(bool free) => track(free ? "Small Chest_F" : "Small Chest_P");

    public void track_largebox(bool free) => track(free ? "Big Chest_F" : "Big Chest_P");

    /// <summary>
    /// EventNames lists Chapter1 to Chapter12, so further chapters need a higher TrackedChapters.
    /// </summary>
    public void track_chapter(int stage) => track(ChapterEvent(stage));

    public void track_Level(int level)
    {
        // Only multiples of 5 have names: 15 sends Level15, 17 sends nothing.
        if (level % LevelStep == 0)
            track(LevelEvent(level));
    }

    public void track_talent(int talentlevel)
    {
        // Levels outside 1 to 25 are skipped silently, as their names have no token. Level 7
        // becomes talent007.
        if (talentlevel is >= 1 and <= TrackedTalentLevels)
            track(TalentEvent(talentlevel));
    }

    /// <summary>Goes out once for an installation.</summary>
    public void track_register()
    {
        var registered = PlayerPrefsMgr.Instance.first_register;
        if (registered.value)
            return;
        // Sent before the flag is set, so an exception here leaves the registration to be tried
        // again.
        track("register_android");
        registered.value = true;
        registered.flush();
    }
}
