namespace Brontal.Screens;

/// <summary>
/// The animated box button that leads to the box opening window: it sways while it is shown, and a tap stops it and
/// opens that window with whatever boxes were handed to it last.
/// </summary>
public sealed class BoxRedAniCtrl : Component
{
    public const string RedNodePath = "Button_Box/fg/Image_RedNode";
    public const string ButtonPath = "Button_Box";

    public Node Obj_RedNode = null!;
    public ClipPlayer? BoxAni;
    public ButtonCtrl Button_Box = null!;

    public void BoxAniPlay(bool play)
    {
        if (BoxAni == null)
            return;
        BoxAni.Enabled = play;
        if (play)
            return;
        BoxAni.Node.LocalRotation = Quaternion.Identity;
        BoxAni.Node.LocalScale = Vector3.One;
    }

    public void UpdateCanOpen(int count) { }

    public void UpdateBox() { }

    protected override void OnCreated()
    {
        Obj_RedNode = Node.Find(RedNodePath)!;
        BoxAni = Node.Get<ClipPlayer>();
        Button_Box = Node.Find(ButtonPath)!.Require<ButtonCtrl>();
        Button_Box.onClick = () =>
        {
            BoxAniPlay(false);
            WindowUI.ShowWindow(WindowID.WindowID_BoxOpen);
        };
    }

    protected override void OnEnabled() => BoxAni?.Enabled = true;

    protected override void OnDisabled() => BoxAni?.Enabled = false;
}
