/*
 * Carries a level-up from the button to the animation. OnClickUpgrade checks stones and then gold,
 * send_upgrade passes the request to Growth, and OnUpgraded sorts the answer into a fault, a
 * refusal or a success. On success the costs, rewards and button are refreshed at once, while
 * level, attack and health keep their old text until PlayLevelUp changes them one after another.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The level-up, which the game's growth asks of the server, and how it is shown.
public sealed partial class CharUpgradeUICtrl
{
    private const short StatusGoldShort = 8;
    private const short StatusStonesShort = 10;
    private const int UpgradeMessage = 27;
    /// <summary>
    /// Each pop takes 0.24 + 0.07 seconds; three pops with two waits of 0.2 between them make 1.33
    /// seconds, during which the mask is up.
    /// </summary>
    private const float PopScale = 1.3f;
    private const float PopTime = 0.24f;
    private const float BackTime = 0.07f;
    private const float RowWait = 0.2f;

    /// <summary>
    /// Fills the name and the three lines that the level-up animates. It is kept apart from
    /// init_without_info so that a success can refresh the rest without giving away the new numbers
    /// early.
    /// </summary>
    public void InitInfo()
    {
        if (Hero is not { } hero)
        {
            SdkManager.Crash_Report("CharUpgradeInfoCtrl", $"Init mCharOne {mCharData?.charid} == null");
            return;
        }
        Text_Name.text = hero.NameString;
        Text_Level.text = LevelText(hero);
        Text_ATK.text = GainText("Attr_Attack", hero.ATKLevel, hero.ATKUp);
        Text_HPMAX.text = GainText("Attr_HPMax", hero.HealthAtLevel, hero.HPMaxUp);
    }

    // The level line is the game's own fixed words in every language. Its green is darker than the pure green of the
    // other windows, which does not read on this window's cream.
    private static string LevelText(LocalSave.CharacterOne hero) =>
        $"Lv : <color=#3f9a2cff>{hero.level}</color>/{Save.GetLevel()}";

    /// <summary>
    /// Builds a line such as "Attack : 120(+15)", with the gain in green; the label must have
    /// ColorTags on for the tag to work as colour.
    /// </summary>
    private static string GainText(string attribute, int value, int gain)
    {
        string name = Language.GetLanguageByTIDNotArabic(attribute);
        // Labels order a right-to-left line themselves and turn its brackets, so Arabic is written the same way.
        return Language.GetLanguageUpdate($"{name} : {value}(<color=#3f9a2cff>+{gain}</color>)");
    }

    private void OnClickUpgrade()
    {
        if (Hero is not { } hero)
        {
            SdkManager.Crash_Report(Reporter, $"Upgrade Button {mCharData?.charid} == null");
            TipsUIManager.Instance.Show("Upgrade Error");
            return;
        }
        // Stones are checked before gold, so the player is not offered gold for an upgrade that
        // would still lack stones.
        if (hero.HaveCount < hero.UpgradeCount)
        {
            TipsUIManager.Instance.Show(ETips.Tips_EquipMaterialNotEnough);
            return;
        }
        // Short of gold, the purchase window is asked for just the difference: a cost of 500 with
        // 320 in hand asks for 180. Its callback then sends the same upgrade.
        if (hero.GoldEnough)
            send_upgrade(hero);
        else
            WindowUI.ShowGoldBuy(
                CoinExchangeSource.ETALENT,
                hero.UpgradeGold - Save.GetGold(),
                _ => send_upgrade(hero)
            );
    }

    private void send_upgrade(LocalSave.CharacterOne hero) =>
        Growth.Live.UpgradeHero(hero, upgrade => OnUpgraded(hero, upgrade));

    private void OnUpgraded(LocalSave.CharacterOne hero, HeroUpgrade upgrade)
    {
        // A fault is tested first and shown with the message number; after that, an answer that is
        // not Done is read as a refusal with a response.
        if (upgrade.Fault is { } fault)
            TipsUIManager.Instance.ShowError(UpgradeMessage, fault);
        else if (!upgrade.Done)
            Refused(upgrade.Response);
        else
        {
            // This leaves the level, attack and health texts alone, so the old values are still
            // there for the animation to replace.
            init_without_info();
            PlayLevelUp(hero);
        }
    }

    // Every refusal says why; a lost connection says so too. A full disk applied nothing, and is no fault of the game's.
    private static void Refused(NetResponse response)
    {
        // A missing ServerStatus makes the switched value null. The disk case must come first to
        // pick out its share of the nulls; other nulls fall to default as a network error, because
        // the case before it takes any status that is not null.
        switch (response.ServerStatus?.m_nStatusCode)
        {
            case null when response.IsDiskFull:
                TipsUIManager.Instance.Show(ETips.Tips_DiskFull);
                break;
            case StatusGoldShort:
                TipsUIManager.Instance.ShowCode(StatusGoldShort, (int)CurrencyType.Gold);
                SdkManager.Crash_Report(Reporter, " gold not enough");
                break;
            case StatusStonesShort:
                TipsUIManager.Instance.ShowCode(StatusStonesShort, 0);
                SdkManager.Crash_Report(Reporter, " scroll not enough");
                break;
            case { } status:
                TipsUIManager.Instance.ShowCode(status, (int)CurrencyType.Gold);
                break;
            default:
                TipsUIManager.Instance.Show(ETips.Tips_NetError);
                SdkManager.Crash_Report(Reporter, " error == null");
                break;
        }
    }

    private void PlayLevelUp(LocalSave.CharacterOne hero)
    {
        // The mask goes up before the sequence starts and comes down in its last callback, so any
        // step added to the sequence belongs before that callback.
        WindowUI.ShowMask(true);
        // Each text changes at the peak of its pop, and the callbacks read the hero at that
        // moment. Level scales its own label, while attack and health scale the parent slot around
        // theirs.
        new Sequence()
            .Append(Text_Level.Node.TweenScale(PopScale, PopTime).SetEase(Ease.OutQuad))
            .AppendCallback(() => Text_Level.text = LevelText(hero))
            .Append(Text_Level.Node.TweenScale(1f, BackTime).SetEase(Ease.OutQuad))
            .AppendInterval(RowWait)
            .Append(Text_ATK.Node.Parent!.TweenScale(PopScale, PopTime).SetEase(Ease.OutQuad))
            .AppendCallback(() => Text_ATK.text = GainText("Attr_Attack", hero.ATKLevel, hero.ATKUp))
            .Append(Text_ATK.Node.Parent!.TweenScale(1f, BackTime).SetEase(Ease.OutQuad))
            .AppendInterval(RowWait)
            .Append(Text_HPMAX.Node.Parent!.TweenScale(PopScale, PopTime).SetEase(Ease.OutQuad))
            .AppendCallback(() => Text_HPMAX.text = GainText("Attr_HPMax", hero.HealthAtLevel, hero.HPMaxUp))
            .Append(Text_HPMAX.Node.Parent!.TweenScale(1f, BackTime).SetEase(Ease.OutQuad))
            .AppendCallback(() => WindowUI.ShowMask(false))
            .SetTarget(this);
    }
}
