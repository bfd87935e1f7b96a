namespace Brontal;

/// <summary>A developer's box that gives the hero the skill whose id is typed into it.</summary>
public sealed class SkillTest_Ctrl : Component
{
    private TextInput input = null!;
    private int skillid;

    protected override void OnCreated()
    {
        input = Node.Find("InputField")!.Require<TextInput>();
        input.ValueChanged += text => skillid = int.TryParse(text, out int id) ? id : 0;
        Node.Find("Button_Sure")!.Require<ButtonCtrl>().onClick = Learn;
    }

    protected override void OnTick()
    {
        if (Input.IsDown(Key.Enter))
            Learn();
    }

    private void Learn()
    {
        GameLogic.Self?.AddSkillTest(skillid);
        input.Text = "";
        input.Focus();
    }
}
