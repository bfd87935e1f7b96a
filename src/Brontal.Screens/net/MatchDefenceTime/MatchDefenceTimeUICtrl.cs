namespace Brontal.Screens;

/// <summary>
/// Starts and cancels the search for an opponent; the match server starts the duel once it pairs two. The close button
/// and the back key leave the room, and end the search with it. A search that the server turns away for this game's
/// match key ends, and the room says where the right key is.
/// </summary>
public sealed class MatchDefenceTimeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_MatchDefenceTime)
{
    public const string PortTakenText = "Match_PortTaken";
    public const string KeyRefusedText = "Match_KeyRefused";

    /// <summary>Where the serving game keeps the settings that carry its key, within its data folder.</summary>
    private const string JoinSettings = "server/join-settings.json";
    private const float ButtonHeight = 0.23f;

    public ButtonCtrl Button_Match = null!;
    public ZorText Text_Match = null!;
    public Node match_obj = null!;
    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Stranded = null!;
    private bool toldRefusal;
    private int refusalsSeen;

    public override void OnHandleNotification(Notification notification) { }

    public override void OnLanguageChange() =>
        Text_Stranded.text = toldRefusal
            ? GameLogic.Hold.Language.GetLanguageByTID(KeyRefusedText, JoinSettings)
            : GameLogic.Hold.Language.GetLanguageByTID(PortTakenText, MatchServing.TakenPort, MatchServing.PortSetting);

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
        (toldRefusal, refusalsSeen) = (false, Socket?.KeyRefusals ?? 0);
        ShowHint();
    }

    protected override void OnTick()
    {
        int refusals = Socket?.KeyRefusals ?? 0;
        if (refusals == refusalsSeen)
            return;
        (toldRefusal, refusalsSeen) = (true, refusals);
        StopMatch();
        ShowHint();
    }

    private void ShowHint()
    {
        Text_Stranded.Node.Active = toldRefusal || MatchServing.Stranded;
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
                toldRefusal = false;
                ShowHint();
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
