using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The level-up, which the server does: its reply alone sets the level, the gold and the stones.
public sealed partial class CharUpgradeUICtrl
{
    private const short StatusGoldShort = 8;
    private const short StatusStonesShort = 10;
    private const int UpgradeMessage = 27;
    private const float PopScale = 1.3f;
    private const float PopTime = 0.24f;
    private const float BackTime = 0.07f;
    private const float RowWait = 0.2f;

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
        Text_HPMAX.text = GainText("Attr_HPMax", hero.HPMaxLevel, hero.HPMaxUp);
    }

    // The level line is the game's own fixed words in every language. Its green is darker than the pure green of the
    // other windows, which does not read on this window's cream.
    private static string LevelText(LocalSave.CharacterOne hero) =>
        $"Lv : <color=#3f9a2cff>{hero.level}</color>/{Save.GetLevel()}";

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
        if (hero.HaveCount < hero.UpgradeCount)
        {
            TipsUIManager.Instance.Show(ETips.Tips_EquipMaterialNotEnough);
            return;
        }
        if (hero.GoldEnough)
            send_upgrade(hero);
        else
            WindowUI.ShowGoldBuy(
                CoinExchangeSource.ETALENT,
                hero.UpgradeGold - Save.GetGold(),
                _ => send_upgrade(hero)
            );
    }

    private void send_upgrade(LocalSave.CharacterOne hero)
    {
        int price = hero.UpgradeGold;
        var request = new CHeroUpgarde { m_nTransID = Save.SaveExtra.GetTransID(), m_nHeroId = (uint)hero.id };
        NetManager.SendInternal(request, SendType.eForceOnce, response => OnReply(hero, price, response));
    }

    private void OnReply(LocalSave.CharacterOne hero, int price, NetResponse response)
    {
        if (!response.IsSuccess && response.data is not CRespHeroUpgrade)
        {
            Refused(response);
            return;
        }
        if (ReplyFault(hero, response) is { } fault)
        {
            // A reply that is not plainly for this hero and good changes nothing: the next login puts right what
            // the server really did.
            TipsUIManager.Instance.ShowError(UpgradeMessage, fault);
            return;
        }
        var reply = (CRespHeroUpgrade)response.data!;
        Save.UserInfo_SetGold((int)reply.m_nTotalCoins);
        Save.mCharacter.UpdateCharacterLevel((int)reply.m_nHeroId, reply.m_nLevel);
        Save.mEquip.UpdateMaterial(hero.MaterialID, (int)reply.m_nPowerNum);
        SdkManager.send_event_equipment(
            "UPGRADE",
            (int)reply.m_nHeroId,
            0,
            reply.m_nLevel,
            EquipSource.ECHARACTER_UPGRADE,
            price
        );
        hero.LevelUp();
        init_without_info();
        PlayLevelUp(hero);
    }

    /// <summary>The error code of a reply that must not be applied; null for a good one.</summary>
    private int? ReplyFault(LocalSave.CharacterOne hero, NetResponse response) =>
        response.data switch
        {
            null => 102,
            not CRespHeroUpgrade => 101,
            CRespHeroUpgrade { m_stRetMsg: null } => 103,
            CRespHeroUpgrade { m_stRetMsg.IsOK: false } => 104,
            CRespHeroUpgrade { m_nHeroId: 0 } => 105,
            CRespHeroUpgrade reply when reply.m_nHeroId != hero.id => 111,
            _ => null,
        };

    // Every refusal says why; a lost connection says so too.
    private static void Refused(NetResponse response)
    {
        switch (response.ServerStatus?.m_nStatusCode)
        {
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
        WindowUI.ShowMask(true);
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
            .AppendCallback(() => Text_HPMAX.text = GainText("Attr_HPMax", hero.HPMaxLevel, hero.HPMaxUp))
            .Append(Text_HPMAX.Node.Parent!.TweenScale(1f, BackTime).SetEase(Ease.OutQuad))
            .AppendCallback(() => WindowUI.ShowMask(false))
            .SetTarget(this);
    }
}
