/*
 * Drives the pause window. OnInit wires the buttons and readies a pool of skill icons; OnOpen
 * pauses the run and hands the hero's skills to ListSkills, which sizes the scrolling list and
 * queues a timed PlaceIcon call for each. Going on, by button or escape, closes the window, and
 * OnClose then undoes the joystick, escape and pause changes of OnOpen. Giving up goes through
 * ReturnHome, which reports the run as lost and leaves it.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Holds the run, lists the hero's skills, and offers to go on, to mute the game or to give up.</summary>
public sealed class PauseUICtrl : MediatorCtrlBase
{
    private const int IconsPerRow = 5;
    private const int IconPitch = 120;
    private const int ListMargin = 10;

    /// <summary>Rows of icons that the list shows whole at once; the rest of a long run's skills scroll into them.</summary>
    private const int RowsInView = 3;

    /// <summary>The list's view, which holds whole rows only, so that none is cut at its foot while it rests at its top.</summary>
    public const float ListHeight = RowsInView * IconPitch + ListMargin;
    /// <summary>
    /// Up to this many skills, two full rows, the list is not elastic; from eleven on it is.
    /// </summary>
    private const int MostUnscrolled = 10;
    private const float IconSeconds = 0.1f;

    /// <summary>The drawing of the hero asleep, which each hero has with his own face.</summary>
    public const string Napper = "fox_asleep";

    public ButtonCtrl Button_Sound = null!;
    public ButtonCtrl Button_Continue = null!;
    public ButtonCtrl Button_Home = null!;
    public ButtonCtrl Button_SettingDebug = null!;
    public Image SoundIcon = null!;
    public ScrollView mScrollRect = null!;
    public RectNode mScrollContent = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Continue = null!;
    public ZorText Text_NoSkills = null!;
    public UILineCtrl mLineCtrl = null!;
    public Image Image_Napper = null!;

    private Sequence? seq;
    private LocalSceneObjectPool mPool = null!;

    public override void OnLanguageChange()
    {
        mLineCtrl.SetText(TextOf("暂停_技能学习"));
        Text_Title.text = TextOf("暂停_标题");
        Text_Continue.text = TextOf("pause_continue");
        Text_NoSkills.text = TextOf("pause_no_skills");
    }

    protected override void OnInit()
    {
        Button_SettingDebug.Node.Active = GameConfig.bShowTestServer;
        Button_SettingDebug.onClick = () =>
        {
            Continue();
            WindowUI.ShowWindow(WindowID.WindowID_SettingDebug);
        };
        // One icon is built from the template that RunDialogs registers, given to the pool as its
        // model, then hidden so that it does not show in the window itself.
        var copyitem = UIResourceCreator.Instance.GetCompontent<PauseUISkillIconCtrl>(
            "UIPanel/PauseUI/SkillLearnOne",
            Node
        );
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<PauseUISkillIconCtrl>(copyitem.Node);
        copyitem.Node.Active = false;
        Button_Sound.onClick = () => Try("Sound Button error", ToggleSound);
        Button_Continue.onClick = Continue;
        Button_Home.onClick = () =>
            WindowUI.ShowPopWindowUI(
                TextOf("popwindow_returnhome_title"),
                TextOf("popwindow_returnhome_content"),
                ReturnHome
            );
    }

    protected override void OnOpen()
    {
        GameLogic.Release.Game.ShowJoy(false);
        InputManager.Instance?.AddEscape(Continue);
        GameLogic.SetPause(true);
        BattleUISound.WindowOpens.Play();
        ShowSoundIcon();
        Image_Napper.Sprite = SpriteManager.ForHero(SpriteManager.ATLAS_BATTLEUIS, Napper);
        if (GameLogic.Self is { } hero)
            ListSkills(hero.GetSkillList());
    }

    protected override void OnClose()
    {
        GameLogic.Release.Game.ShowJoy(true);
        // This must name the same method that OnOpen added, or the handler would not be found.
        InputManager.Instance?.RemoveEscape(Continue);
        // Icons still waiting their turn are dropped, so that none is placed once the window has
        // closed.
        seq?.Kill();
        GameLogic.SetPause(false);
    }

    private static void Continue() => Try("Continue Button error", () => WindowUI.CloseWindow(WindowID.WindowID_Pause));

    /// <summary>A run that is left this way earns nothing, and cannot be resumed.</summary>
    private static void ReturnHome()
    {
        Battle.SetWin(false);
        // Gold, equipment and room are read before the save is dropped and the run is left, so
        // that the report describes the run as it stood.
        var (coins, equipment) = ((int)Battle.GetGold(), Battle.GetEquips().Count);
        int layer = GameLogic.Release.Mode.GetCurrentRoomID();
        SdkManager.send_event_game_end(
            0,
            BattleEndType.EPAUSE,
            coins,
            equipment,
            Battle.BattleStage,
            layer,
            0,
            0,
            0,
            0,
            0
        );
        Save.BattleIn_DeInit();
        WindowUI.Battle_to_main();
    }

    private static void Try(string failure, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            SdkManager.Crash_Report("PauseUI", failure, fault.ToString());
        }
    }

    private static bool LacksIcon(int skill)
    {
        if (Tables.Skill_skill.GetBeanById(skill) is { SkillIcon: not 0 })
            return false;
        SdkManager.Crash_Report(nameof(PauseUICtrl), $"Player Skill Have a error SkillID:::{skill}");
        return true;
    }

    private void ToggleSound()
    {
        GameLogic.Hold.Sound.ChangeSound();
        ShowSoundIcon();
    }

    private void ShowSoundIcon() =>
        SoundIcon.Sprite = SpriteManager.GetUICommon(GameLogic.Hold.Sound.GetSound() ? "Setting_On1" : "Setting_Off1");

    private void ListSkills(List<int> skills)
    {
        // The old sequence goes first: one of its callbacks could otherwise take an icon from the
        // pool after Collect had gathered them in.
        seq?.Kill();
        mPool.Collect<PauseUISkillIconCtrl>();
        // Filters the given list in place and before it is counted, so that a dropped skill leaves
        // no gap among the icons.
        skills.RemoveAll(LacksIcon);
        Text_NoSkills.Node.Active = skills.Count == 0;
        mScrollRect.Elastic = skills.Count > MostUnscrolled;
        // Rounds up: 11 skills give (11 + 4) / 5 = 3 rows and a height of 3 * 120 + 10 = 370; no
        // skills give 0 rows and a height of 10.
        int rows = (skills.Count + IconsPerRow - 1) / IconsPerRow;
        mScrollContent.SizeDelta = mScrollContent.SizeDelta.WithY(rows * IconPitch + ListMargin);
        mScrollRect.VerticalPosition = 1f;

        // The first icon comes at once and each further one 0.1 seconds later, on unscaled time,
        // so that a stopped game clock does not hold them up.
        seq = new Sequence().SetUnscaled();
        foreach (var (place, skill) in skills.Index())
            seq.AppendCallback(() => PlaceIcon(place, skill)).AppendInterval(IconSeconds);
    }

    private void PlaceIcon(int place, int skill)
    {
        var icon = mPool.DeQueue<PauseUISkillIconCtrl>();
        icon.Init(skill);
        icon.Node.SetParentNormal(mScrollContent);
        icon.Node.Name = place.ToString();
        // Positions count from the middle of the content: at a height of 370 the rows lie at 120,
        // 0 and -120, and the columns run from -240 to 240. Place 7 is row 1, column 2, and so
        // lands at (0, 0).
        float firstRow = (mScrollContent.SizeDelta.Y - IconPitch - ListMargin) / 2f;
        var (row, column) = Math.DivRem(place, IconsPerRow);
        icon.RectNode.AnchoredPosition = new(IconPitch * (column - IconsPerRow / 2), firstRow - IconPitch * row);
    }
}
