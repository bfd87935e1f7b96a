namespace Brontal.Screens;

/// <summary>Starts and cancels the search for an opponent; the match server starts the duel once it pairs two.</summary>
public sealed class MatchDefenceTimeUICtrl : MediatorCtrlBase
{
    private const float ButtonHeight = 0.23f;

    public ButtonCtrl Button_Match = null!;
    public ZorText Text_Match = null!;
    public Node match_obj = null!;

    public override void OnHandleNotification(Notification notification) { }

    public override void OnLanguageChange() { }

    public override object? OnGetEvent(string eventName) => null;

    protected override void OnInit()
    {
        Button_Match.onClick = OnClickMatch;
        if (Button_Match.Node.Parent is RectNode holder)
            holder.AnchoredPosition = new Vector2(holder.AnchoredPosition.X, ButtonHeight * GameLogic.Height);
    }

    protected override void OnOpen() => StopMatch();

    protected override void OnClose() { }

    private static MatchDefenceTimeSocketCtrl? Socket => MatchDefenceTimeSocketCtrl.Instance;

    private void OnClickMatch()
    {
        if (Socket is not { } socket)
            return;
        switch (socket.State)
        {
            case MatchDefenceTimeSocketCtrl.ConnectState.eClose:
                StartMatch();
                socket.Connect();
                break;
            case MatchDefenceTimeSocketCtrl.ConnectState.eConnected:
                StopMatch();
                socket.Close();
                break;
        }
    }

    private void StartMatch()
    {
        match_obj.Active = true;
        Text_Match.text = "取消匹配";
    }

    private void StopMatch()
    {
        match_obj.Active = false;
        Text_Match.text = "匹配";
    }
}
