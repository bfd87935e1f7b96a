namespace Brontal;

/// <summary>The bubble over an event character: a question mark, which jumps to an exclamation when the hero comes.</summary>
public sealed class GoodsEventEmojiCtrl : Component
{
    public const string EventEmojiNear = "EventEmojiNear";

    private const int AboveEffects = 999;

    private WorldText text = null!;
    private ClipPlayer ani = null!;

    public void Near()
    {
        text.Text = "!";
        ani.PlayOneWay(EventEmojiNear, 1f);
    }

    public void Far()
    {
        text.Text = "?";
        ani.PlayOneWay(EventEmojiNear, -1f);
    }

    protected override void OnCreated()
    {
        text = Node.Find("child/Text")!.Require<WorldText>();
        ani = Node.Find("child")!.Require<ClipPlayer>();
        text.SortingLayer = SortingLayers.SkillEffect;
        text.SortingOrder = AboveEffects;
    }

    protected override void OnEnabled()
    {
        text.Text = "?";
        ani.Enabled = true;
    }

    protected override void OnDisabled() => ani.Enabled = false;
}

/// <summary>For the clips of event characters, which come and go by one motion.</summary>
internal static class ReversibleClips
{
    /// <summary>Plays a clip from its start or, at a negative speed, back from its end.</summary>
    public static void PlayOneWay(this ClipPlayer player, string clip, float speed)
    {
        if (player[clip] is not { } state)
            return;
        state.Speed = speed;
        player.Restart(clip);
        state.Time = speed < 0f ? state.Length : 0f;
        player.Sample();
    }
}
