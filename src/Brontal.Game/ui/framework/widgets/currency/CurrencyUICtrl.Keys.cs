/*
 * Counts down to the next key, credits keys as they fall due, and animates the label for a key
 * cost. On each tick CountDown measures from mKeyStartTime, which UpdateCurrency copies from the
 * save, and passes whole periods to Refill. InitKeys has to run first, since CountDown does
 * nothing while PerKeyTime is zero. A panel without Text_Time neither counts nor credits.
 */
namespace Brontal;

// The keys: it is the open bar that credits them as they refill.
public sealed partial class CurrencyUICtrl
{
    private const float CostDropTime = 1f;
    private const float CostDropY = -100f;
    private const float CostEndAlpha = 0.8f;

    public ProgressTextCtrl? mProgressCtrl;
    public ZorText? Text_Time;
    public ZorText? Text_UseKey;
    public GraphicGroup? mUseKey;
    public ClipPlayer? keyrotate;

    private long mKeyStartTime;
    private int PerKeyTime;
    private Sequence? costDrop;

    /// <summary>The seconds that the count-down shows, so that its text is made once a second.</summary>
    private int? last;

    // Offline it counts from the device's time at the start, so that moving the clock forward earns nothing.
    private static long Now => NetManager.IsLogin ? Utils.GetTimeStamp() : NetManager.LocalTime + (long)Clock.RealTime;

    public void SetUseKeyShow(bool value) => mUseKey?.Node.Active = value;

    protected override void OnTick() => CountDown();

    private void InitKeys()
    {
        SetUseKeyShow(false);
        Text_UseKey?.text = $"-{GameConfig.GetModeLevelKey()}";
        PerKeyTime = GameConfig.GetKeyRecoverTime();
        Button_Key?.onClick = () =>
        {
            KeyBuyOpening.Show(KeyBuySource.ECURRENCY);
        };
    }

    private void CountDown()
    {
        if (Text_Time == null || PerKeyTime <= 0)
            return;
        if (LocalSave.Instance.IsKeyMax())
        {
            Text_Time.text = "";
            // Clearing this makes the text be written again once the keys are below the maximum.
            last = null;
            return;
        }
        long waited = Now - mKeyStartTime;
        // The cast drops the unfinished period: at 600 seconds a key, a wait of 1300 gives 2 keys.
        long due = (long)((float)waited / PerKeyTime);
        if (due >= 1)
            Refill(due);
        else if (last != PerKeyTime - waited)
        {
            last = (int)(PerKeyTime - waited);
            Text_Time.text = Utils.GetSecond2String(last.Value);
        }
    }

    private void Refill(long keys)
    {
        LocalSave.Instance.Modify_Key(keys, false);
        // Moves the start by whole periods, so 100 of those 1300 seconds still count towards the
        // next key. UpdateCurrency reads the start back from the save, so it must come after this.
        LocalSave.Instance.SetKeyTime(mKeyStartTime + keys * PerKeyTime);
        UpdateCurrency();
    }

    /// <summary>
    /// Without a change, the label keeps the text it has.
    /// </summary>
    private void DropKeyCost(int? change)
    {
        if (change != null)
            Text_UseKey?.text = change.Value.ToString();
        if (mUseKey == null)
            return;
        SetUseKeyShow(true);
        mUseKey.Alpha = 1f;
        mUseKey.Node.LocalPosition = Vector3.Zero;
        // An earlier drop must be killed, or its last callback would hide the label in the middle
        // of this one.
        costDrop?.Kill();
        costDrop = new Sequence()
            .Append(mUseKey.TweenFade(CostEndAlpha, CostDropTime))
            .Join(mUseKey.Node.TweenLocalMoveY(CostDropY, CostDropTime))
            .AppendCallback(() => SetUseKeyShow(false));
    }
}
