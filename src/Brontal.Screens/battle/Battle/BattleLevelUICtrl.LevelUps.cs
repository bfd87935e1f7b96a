namespace Brontal.Screens;

// Level-ups queue: each gets its flash on the hero and then its skill choice, when the one before has closed.
public partial class BattleLevelUICtrl
{
    private const float CelebrationSeconds = 0.8f;

    /// <summary>Levels gained whose skill has not been chosen yet.</summary>
    private int levelupCount;
    private Sequence? seq_levelup;

    private static void OfferSkill()
    {
        if (!GameLogic.InGame)
            return;
        var offer = new ChooseSkillProxy.Transfer { type = ChooseSkillProxy.ChooseSkillType.eLevel };
        offer.RefreshLevel();
        Facade.Instance.RegisterProxy(new ChooseSkillProxy(offer));
        WindowUI.ShowWindow(WindowID.WindowID_ChooseSkill);
    }

    private void CountLevelUp()
    {
        BattleUISound.HeroLevel.Play();
        if (GameLogic.Self is { } hero)
            mExpCtrl?.SetLevel(hero.m_EntityData.GetLevel());
        if (++levelupCount == 1)
            OpenLevelUpUI();
    }

    private void OnCloseLevelUpUI()
    {
        levelupCount = Math.Max(0, levelupCount - 1);
        if (levelupCount > 0)
            OpenLevelUpUI();
    }

    private void OpenLevelUpUI()
    {
        GameLogic.Self?.LevelUp();
        seq_levelup = Tween.After(CelebrationSeconds, OfferSkill);
    }
}
