using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Points the game at another server: a typed address, or a preset, with which it logs in again at once.</summary>
public sealed class SettingDebugServerCtrl : Component
{
    public TextInput mInput = null!;
    public ButtonCtrl Button_Set = null!;
    public ButtonCtrl Button_Clear = null!;
    public ButtonCtrl Button_Formal = null!;
    public ButtonCtrl Button_Formal1 = null!;
    public ButtonCtrl Button_Test = null!;

    protected override void OnCreated()
    {
        mInput.Text = SettingDebug.ServerUrl;
        Button_Set.onClick = () => Store(mInput.Text);
        Button_Clear.onClick = () => Store("");
        Button_Formal.onClick = () => LogInAt(NetConfig.HttpPath_formal);
        Button_Formal1.onClick = () => LogInAt(NetConfig.HttpPath_formal1);
        Button_Test.onClick = () => LogInAt(NetConfig.HttpPath_test);
    }

    private void Store(string address) => mInput.Text = SettingDebug.ServerUrl = address;

    private void LogInAt(string address)
    {
        Store(address);
        Save.DoLogin(SendType.eUDP, null);
    }
}

/// <summary>A stored switch that gives the hero a skill for as long as it is on.</summary>
public abstract class SettingDebugSwitch(int skill) : Component
{
    public ButtonSwitchCtrl Button_Set = null!;

    protected abstract bool IsOn { get; set; }

    public void update_switch()
    {
        Button_Set.SetSwitch(IsOn);
        if (IsOn)
            GameLogic.Self?.AddSkillInternal(skill);
        else
            GameLogic.Self?.RemoveSkill(skill);
    }

    protected override void OnCreated()
    {
        Button_Set.onClick = () =>
        {
            IsOn = !IsOn;
            update_switch();
        };
        update_switch();
    }
}

/// <summary>Lets the hero walk through stone.</summary>
public sealed class SettingDebugThroughWallCtrl() : SettingDebugSwitch(SettingDebug.ThroughWallSkill)
{
    protected override bool IsOn
    {
        get => SettingDebug.ThroughWall;
        set => SettingDebug.ThroughWall = value;
    }
}

/// <summary>Lets the hero walk over water, or kills him.</summary>
public sealed class SettingDebugThroughWaterCtrl() : SettingDebugSwitch(SettingDebug.ThroughWaterSkill)
{
    private const long DeadlyBlow = -9999999;

    public ButtonCtrl? Button_Dead;

    protected override bool IsOn
    {
        get => SettingDebug.ThroughWater;
        set => SettingDebug.ThroughWater = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Button_Dead?.onClick = () => GameLogic.Self?.ChangeHP(null, DeadlyBlow);
    }
}

/// <summary>Teaches the hero a skill by its id, and sets his attack and his health.</summary>
public sealed class SettingDebugSkillCtrl : Component
{
    public TextInput mInput_SkillID = null!;
    public ButtonCtrl Button_Skill = null!;
    public ZorText Text_SkillName = null!;
    public TextInput mInput_Attack = null!;
    public ButtonCtrl Button_Attack = null!;
    public TextInput mInput_HPMax = null!;
    public ButtonCtrl Button_HPMax = null!;

    protected override void OnCreated()
    {
        mInput_Attack.Text = SettingDebug.Attack.ToString();
        mInput_HPMax.Text = SettingDebug.HPMax.ToString();
        mInput_SkillID.ValueChanged = ShowSkillName;
        Bind(Button_Skill, mInput_SkillID, skill => GameLogic.Self?.AddSkillInternal(skill));
        Bind(Button_Attack, mInput_Attack, SetAttack);
        Bind(Button_HPMax, mInput_HPMax, SetHealth);
    }

    private static void Bind(ButtonCtrl button, TextInput input, Action<int> apply) =>
        button.onClick = () =>
        {
            if (int.TryParse(input.Text, out int value) && value >= 0)
                apply(value);
        };

    private static void SetAttack(int attack)
    {
        SettingDebug.Attack = attack;
        GameLogic.Self?.m_EntityData.attribute.AttackValue.InitValueCount(attack);
    }

    private static void SetHealth(int health)
    {
        SettingDebug.HPMax = health;
        if (GameLogic.Self?.m_EntityData is not { } hero)
            return;
        hero.attribute.HPValue.InitValueCount(0);
        hero.ExcuteAttributes($"HPMax + {health}");
    }

    private void ShowSkillName(string text) =>
        Text_SkillName.text =
            int.TryParse(text, out int id) && Tables.Skill_skill.GetBeanById(id) != null
                ? Language.GetSkillName(id)
                : "";
}

/// <summary>Sets the room that a run starts in, and wipes the stored data, though not what the running game holds.</summary>
public sealed class SettingDebugRoomIDCtrl : Component
{
    public TextInput mInput = null!;
    public ButtonCtrl Button_ClearLocal = null!;

    protected override void OnCreated()
    {
        mInput.Text = SettingDebug.battle_roomid.ToString();
        mInput.ValueChanged = text =>
        {
            if (int.TryParse(text, out int room))
                SettingDebug.battle_roomid = room;
        };
        Button_ClearLocal.onClick = () =>
        {
            PlayerPrefsEncrypt.DeleteAll();
            FileUtils.CleanAllLocalFiles();
        };
    }
}

/// <summary>Opens a window by its id: the way in, in test builds, to the windows that no screen opens.</summary>
public sealed class SettingDebugWindowCtrl : Component
{
    public TextInput mInput = null!;
    public ButtonCtrl Button_Open = null!;

    protected override void OnCreated() =>
        Button_Open.onClick = () =>
        {
            if (!int.TryParse(mInput.Text, out int id) || !Enum.IsDefined((WindowID)id))
                return;
            WindowUI.CloseWindow(WindowID.WindowID_SettingDebug);
            WindowUI.ShowWindow((WindowID)id);
        };
}
