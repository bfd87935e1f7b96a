namespace Brontal.Screens;

/// <summary>The holder of one reward of the day's offer.</summary>
public sealed class MainActivityOneBGCtrl : Component
{
    public Node child = null!;
    public Image Image_BG = null!;

    private PropOneEquip? mEquip;

    public void Init(string reward)
    {
        mEquip ??= UIResourceCreator.Instance.GetPropOneEquip(child);
        mEquip.InitProp(reward);
        mEquip.SetButtonEnable(false);
    }
}
