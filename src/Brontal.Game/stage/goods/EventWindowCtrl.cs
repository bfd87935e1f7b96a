/*
 * Runs a one-time encounter: the hero's touch opens a window and sends the character away. Trigger
 * and collision messages both lead to Enter, whose bEvent latch lets only the first touch through.
 * That touch starts two separate timers, a tween that opens the window and plays the leaving clip,
 * and a countdown in OnTick that destroys the node. Subclasses supply only the clip, which also
 * serves, reversed, as the arrival.
 */
namespace Brontal;

/// <summary>A character in a room who opens a window when the hero walks up, once, and then leaves.</summary>
public class EventWindowCtrl : Component, ITriggerListener, ICollisionListener
{
    /// <summary>
    /// Counted from creation; the other two delays count from the touch. The leaving clip starts
    /// when the window opens, so it has about 0.7 s before the node goes.
    /// </summary>
    private const float ArmSeconds = 1.5f;
    private const float OpenSeconds = 0.3f;
    private const float LeaveSeconds = 1f;
    private const float MerchantSpeed = 1.5f;

    public WindowID windowID;

    private Node? shadow;
    private GoodsEventEmojiCtrl? eMojiCtrl;
    private SphereCollider? mSphere;
    private Sequence? seq;
    private ClipPlayer? ani;
    private bool bEvent;
    private bool bDelay;
    private bool bOpenUI;
    private float delaystarttime;
    private float starttime;
    private float anispeed = 1f;

    /// <summary>The clip in which the character leaves. Played backwards, it is the arrival.</summary>
    public virtual string MissAction => "";

    public void Enter(Node o)
    {
        if (bEvent || !GameLogic.Release.Entity.IsSelfObject(o))
            return;
        bEvent = true;
        Miss();
        OnEnter();
    }

    /// <summary>
    /// Only marks the start of the countdown, which OnTick finishes. Another call before then
    /// starts it over.
    /// </summary>
    public void Miss() => (bDelay, delaystarttime) = (true, Updater.AliveTime);

    public void OnEnter()
    {
        eMojiCtrl?.Near();
        // Drops a pending opening first, so a repeated call leaves one tween waiting rather than
        // two.
        KillSequence();
        seq = Tween.After(OpenSeconds, OpenWindow);
    }

    public void KillSequence()
    {
        seq?.Kill();
        seq = null;
    }

    public void OnTriggerEnter(Collider other) => Enter(other.Node);

    public void OnTriggerExit(Collider other) { }

    public void OnCollisionEnter(Collision collision) => Enter(collision.Node);

    public void OnCollisionExit(Collision collision) { }

    protected override void OnCreated()
    {
        mSphere = Node.Get<SphereCollider>();
        eMojiCtrl = Node.Find("child/child/body/Emotion_BG")?.Get<GoodsEventEmojiCtrl>();
        shadow = Node.Find("child/shadow");
        ani = Node.Find("child")?.Get<ClipPlayer>();
        starttime = Updater.AliveTime;
        if (windowID != WindowID.WindowID_EventBlackShop)
            return;
        // Scales both the arrival in OnEnabled and the leaving in OpenWindow; other windows keep
        // 1.
        anispeed = MerchantSpeed;
        var source = GameLogic.Hold.BattleData.GetMode() switch
        {
            GameMode.eDailyNear => MysteriesSource.DAILY_101,
            GameMode.eDailyFar => MysteriesSource.DAILY_102,
            GameMode.eDailySurvival => MysteriesSource.DAILY_103,
            _ => MysteriesSource.LEVEL,
        };
        SdkManager.send_event_mysteries("APPEAR", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, "", "", source);
    }

    protected override void OnEnabled()
    {
        if (ani == null)
            return;
        ani.Enabled = true;
        shadow?.SetActive(true);
        // The negative speed runs the leaving clip backwards, at each enabling.
        ani.PlayOneWay(MissAction, -anispeed);
    }

    protected override void OnDisabled() => ani?.Enabled = false;

    /// <summary>
    /// Otherwise a tween still waiting could call OpenWindow on a destroyed character.
    /// </summary>
    protected override void OnDestroyed() => KillSequence();

    protected override void OnTick()
    {
        if (bDelay && Updater.AliveTime - delaystarttime > LeaveSeconds)
        {
            bDelay = false;
            Node.Destroy();
        }
        // A sphere that starts disabled is switched on only after the arming delay, so a hero
        // already close by can't set it off at once. After a touch it is no longer switched on.
        if (!bEvent && mSphere is { Enabled: false } && Updater.AliveTime - starttime > ArmSeconds)
            mSphere.Enabled = true;
    }

    private void OpenWindow()
    {
        // OnEnter is public and can run again after the window has opened; this keeps the window
        // and the clip to one showing.
        if (bOpenUI)
            return;
        bOpenUI = true;
        WindowUI.ShowWindow(windowID);
        shadow?.SetActive(false);
        ani?.PlayOneWay(MissAction, anispeed);
    }
}

/// <summary>A spirit, kind or tempting, who flies off afterwards.</summary>
public sealed class EventAngelGoodCtrl : EventWindowCtrl
{
    public override string MissAction => "Event_Angel_Miss";
}

/// <summary>A wheel of fortune, which sinks into the floor afterwards.</summary>
public sealed class EventTurnTableCtrl : EventWindowCtrl
{
    public override string MissAction => "Event_GameTurnTable_Miss";
}

/// <summary>The pedlar of the gold mode.</summary>
public sealed class GoodsGreedyShopCtrl : EventWindowCtrl
{
    public override string MissAction => "GreedyShop_Miss";
}
