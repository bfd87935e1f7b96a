namespace Brontal.Screens;

/// <summary>The card around a reel. A click on it takes the skill that the reel has stopped on.</summary>
public sealed class ChooseSkillButtonCtrl : Component
{
    public ChooseSkillOneCtrl[] list = [];

    public void OnClick()
    {
        foreach (var cell in list)
            cell.OnClick();
    }
}
