namespace Brontal.Screens;

/// <summary>A reward of the track, with the marks of a locked, a claimable and a claimed reward.</summary>
public sealed class BattlePass_PropOne : PropOneEquip
{
    public Node getIcon = null!;
    public Node lockIcon = null!;
    public Node canGetIcon = null!;
    public Node canGetForm = null!;
    public Node canGetTitle = null!;

    /// <summary>The "claim" word under the cell, which a player presses as readily as the cell.</summary>
    public ButtonCtrl Button_Title = null!;

    protected override void OnAwake() => Button_Title.onClick = OnClickBase;

    public void SetLock(bool value)
    {
        lockIcon.Active = value;
        if (!value)
            return;
        SetAlreadyGet(false);
        SetCanGet(false);
    }

    public void SetCanGet(bool value) => canGetIcon.Active = canGetForm.Active = canGetTitle.Active = value;

    public override void SetAlreadyGet(bool value)
    {
        base.SetAlreadyGet(value);
        getIcon.Active = value;
    }
}
