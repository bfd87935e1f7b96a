namespace Brontal.Screens;

/// <summary>
/// Starts and cancels the search for an opponent; the match server starts the duel once it pairs two. The close button
/// and the back key leave the room, and end the search with it.
/// </summary>
public sealed class MatchDefenceTimeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_MatchDefenceTime)
{
    public const string PortTakenText = "Match_PortTaken";
    private const float ButtonHeight = 0.23f;

    public ButtonCtrl Button_Match = null!;
    public ZorText Text_Match = null!;
    public Node match_obj = null!;
    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Stranded = null!;

    public override void OnHandleNotification(Notification notification) { }

    public override void OnLanguageChange() =>
        Text_Stranded.text = GameLogic.Hold.Language.GetLanguageByTID(
            PortTakenText,
            MatchServing.TakenPort,
            MatchServing.PortSetting
        );

    public override object? OnGetEvent(string eventName) => null;

    protected override void OnInit()
    {
        Button_Match.onClick = OnClickMatch;
        Button_Close.onClick = android_escape;
        if (Button_Match.Node.Parent is RectNode holder)
            holder.AnchoredPosition = new Vector2(holder.AnchoredPosition.X, ButtonHeight * GameLogic.Height);
    }

    protected override void OnOpen()
    {
        StopMatch();
        TakeBackKey();
        Text_Stranded.Node.Active = MatchServing.Stranded;
        OnLanguageChange();
    }

    /// <summary>Leaving the room ends the wait; a duel that starts closes the room too, and keeps its connection.</summary>
    protected override void android_escape()
    {
        if (Socket is { State: not MatchDefenceTimeSocketCtrl.ConnectState.eClose } socket)
            socket.Close();
        CloseUI();
    }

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
