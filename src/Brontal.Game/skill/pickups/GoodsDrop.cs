/*
 * Moves a node along the floor in a straight line over a fixed time and tells its pickup when it
 * is nearly down, when it has landed and when it may be absorbed. DropInitLast resets the state
 * and starts the jump, OnTick advances it through Jump, and a short delay after landing ends it.
 */
namespace Brontal;

/// <summary>Carries a pickup from its monster to where it lands. The clip on its first child gives the jump its height.</summary>
public class GoodsDrop : Component
{
    public const string JumpStates = "Game/Animator/GoodsJump";

    private const float NearlyDown = 0.8f;

    protected float Drop_jumpTime = 0.67f;

    private FoodBase? mFoodBase;
    private Action? callback;
    private Action? mDropEndAction;
    private StatePlayer? Drop_ani;
    private bool Drop_Update;
    private Vector3 from;
    private Vector3 to;
    private float Drop_StartTime;
    /// <summary>
    /// Set on landing; holds back absorption until a tick whose time is later than Delay_Time.
    /// </summary>
    private bool bDelay;
    private float Delay_Time;
    private bool bDropEndAction;

    protected virtual string JumpAnimation => "GoodsJump";

    /// <summary>Is called on landing.</summary>
    public void SetCallBack(Action? callback) => this.callback = callback;

    /// <summary>Is called shortly before landing.</summary>
    public void SetDropEnd(Action? action) => mDropEndAction = action;

    public void DropInitLast(Vector3 start, Vector3 end)
    {
        OnInit();
        if (Drop_ani == null && Node.ChildCount > 0)
            Drop_ani = Node.GetChild(0).Add(new StatePlayer { States = ResourceManager.Load<StateSet>(JumpStates) });
        // Without a child node the fault is reported, but the drop still slides to its end and
        // lands, only without a clip.
        if (Drop_ani == null)
            SdkManager.Crash_Report("GoodsDrop.cs", $"{Node.Name} don't have Drop_ani!!!");
        mFoodBase?.SetCanAbsorb(false);
        Drop_ani?.Restart(JumpAnimation);
        (from, to) = (start.WithY(0f), end.WithY(0f));
        (Drop_Update, bDelay, bDropEndAction) = (true, false, false);
        Drop_StartTime = Updater.AliveTime;
        Node.Position = from;
    }

    protected virtual void OnInit() { }

    protected override void OnCreated() => mFoodBase = Node.Get<FoodBase>();

    protected override void OnEnabled() => Drop_ani?.Enabled = true;

    protected override void OnDisabled() => Drop_ani?.Enabled = false;

    protected override void OnTick()
    {
        if (Drop_Update)
            Jump((Updater.AliveTime - Drop_StartTime) / Drop_jumpTime);
        // On the landing tick both times are equal, so the pickup becomes absorbable on a later
        // tick.
        if (!bDelay || Updater.AliveTime <= Delay_Time)
            return;
        bDelay = false;
        Drop_ani?.Enabled = false;
        mFoodBase?.SetCanAbsorb(true);
    }

    private void Jump(float percent)
    {
        // With 0.67 seconds this comes after about 0.54. If a slow tick goes from 0.7 to 1.2, the
        // action still runs, just before the landing below.
        if (percent > NearlyDown && !bDropEndAction)
        {
            bDropEndAction = true;
            mDropEndAction?.Invoke();
        }
        if (percent <= 1f)
        {
            Node.Position = Vector3.Lerp(from, to, percent).WithY(Node.Position.Y);
            return;
        }
        // The state is settled before the callback, so a callback that starts a new jump does not
        // have its flags overwritten.
        Node.Position = to;
        (Drop_Update, bDelay, Delay_Time) = (false, true, Updater.AliveTime);
        callback?.Invoke();
    }
}

/// <summary>A higher and slower jump.</summary>
public sealed class EquipDrop : GoodsDrop
{
    protected override string JumpAnimation => "EquipJump1";

    protected override void OnInit() => Drop_jumpTime = 1f;
}
