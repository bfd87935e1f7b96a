namespace Brontal;

/// <summary>A character in a room who stays, and opens a window each time that the hero walks up.</summary>
public sealed class EventNormalWindowCtrl : Component, ITriggerListener
{
    private const float OpenSeconds = 0.3f;

    /// <summary>The clip in which the character would leave. Played backwards, it is the arrival.</summary>
    public string MissAction = "Event_Angel_Miss";
    public WindowID windowID;

    private GoodsEventEmojiCtrl? eMojiCtrl;

    public void OnEnter()
    {
        eMojiCtrl?.Near();
        Tween.After(OpenSeconds, () => WindowUI.ShowWindow(windowID)).SetTarget(this);
    }

    public void OnExit() => eMojiCtrl?.Far();

    public void OnTriggerEnter(Collider other)
    {
        if (GameLogic.Release.Entity.IsSelfObject(other.Node))
            OnEnter();
    }

    public void OnTriggerExit(Collider other)
    {
        if (GameLogic.Release.Entity.IsSelfObject(other.Node))
            OnExit();
    }

    protected override void OnCreated()
    {
        eMojiCtrl = Node.Find("child/child/body/Emotion_BG")?.Get<GoodsEventEmojiCtrl>();
        Node.Find("child")?.Get<ClipPlayer>()?.PlayOneWay(MissAction, -1f);
    }
}

/// <summary>A flock of festival bats, whose wings beat out of step.</summary>
public sealed class FestivalBatCtrl : Component
{
    public ClipPlayer[] animArray = [];

    /// <summary>The seconds by which each is ahead of the one before.</summary>
    public float distance = 0.3f;

    protected override void OnStarted()
    {
        for (int i = 0; i < animArray.Length; i++)
            animArray[i].Current?.Time += i * distance;
    }
}
