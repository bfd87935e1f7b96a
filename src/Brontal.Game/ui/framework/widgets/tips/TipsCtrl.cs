/*
 * Runs a banner on one clock, which Init restarts and OnTick advances through leaving, letting the
 * next banner in, and handing the node back. TipsManager calls Init for each showing, and gets
 * both later signals from here.
 */
namespace Brontal;

/// <summary>One banner in a battle. The next one comes in while this one is still leaving.</summary>
public sealed class TipsCtrl : Component
{
    private const int Sound = 1000007;
    private const float LeaveTime = 3f;
    private const float NextTime = 3.2f;
    private const float GoneTime = 3.5f;

    public ClipPlayer ani = null!;

    private ZorText text1 = null!;
    private ZorText text2 = null!;
    private float time;
    private bool bPlayMiss;
    private bool bCanShowNext;

    public void Init(string value1, string value2)
    {
        text1.text = value1;
        text2.text = value2;
        time = 0f;
        // Clears what an earlier showing may have left, as the node can come back from the cache.
        bPlayMiss = bCanShowNext = false;
        ani.Play("TipsOne");
        GameLogic.Hold.Sound.PlayUI(Sound);
    }

    protected override void OnCreated()
    {
        text1 = Node.Find("Image_BG/Text1")!.Require<ZorText>();
        text2 = Node.Find("Image_BG/Text2")!.Require<ZorText>();
    }

    protected override void OnEnabled() => ani.Enabled = true;

    protected override void OnDisabled() => ani.Enabled = false;

    protected override void OnTick()
    {
        // The thresholds stay passed once reached, so the flags make the first two steps run once.
        // A long frame from 2.9 to 3.6 runs all three steps in order.
        time += Updater.delta;
        if (time >= LeaveTime && !bPlayMiss)
        {
            bPlayMiss = true;
            ani.Play("TipsOne_Miss");
        }
        if (time >= NextTime && !bCanShowNext)
        {
            bCanShowNext = true;
            TipsManager.Instance.CanShowNext();
        }
        if (time >= GoneTime)
        {
            bPlayMiss = false;
            TipsManager.Instance.Cache(Node);
        }
    }
}
