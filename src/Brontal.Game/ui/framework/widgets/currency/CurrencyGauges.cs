/*
 * Draws the level, key and experience gauges by putting numbers into text and progress parts. The
 * level gauge reads the save itself and needs both its parts assigned before UpdateUI. The other
 * two are handed their numbers, look their parts up by path when created, and skip any that are
 * not found. A maximum below 1 is reported and leaves their display as it was.
 */
namespace Brontal;

/// <summary>The player's level, and how far it is to the next.</summary>
public sealed class CurrencyLevelCtrl : Component
{
    public ZorText Text_Level = null!;
    public ProgressCtrl mProgressCtrl = null!;

    public void UpdateUI()
    {
        var save = LocalSave.Instance;
        int level = save.GetLevel();
        float needed = save.GetExpByLevel(level);
        Text_Level.text = level.ToString();
        // A level that needs no experience shows a full bar instead of dividing by zero; 30 of 120
        // gives 0.25.
        mProgressCtrl.Value = needed > 0f ? save.GetExp() / needed : 1f;
    }
}

/// <summary>A key gauge that can show a debt as well, on a second bar and with another key.</summary>
public sealed class CurrencyKeyCtrl : Component
{
    private ProgressCtrl? mProgressCtrl;
    private ProgressTextCtrl? mProgressTextCtrl;
    private Image? Image_Key;
    private int mBeforeKey = 1;

    public void SetProgress(int current, int max)
    {
        if (max < 1)
        {
            SdkManager.Crash_Report(nameof(CurrencyKeyCtrl), $"SetProgress({current}, {max}) is invalid!");
            return;
        }
        if (mProgressTextCtrl != null)
        {
            mProgressTextCtrl.max = max;
            mProgressTextCtrl.current = Math.Max(current, 0);
            // Negating turns a debt into a fill: -3 of 10 gives 0.3, and the text then reads 3.
            mProgressCtrl?.Value = -current / (float)max;
            if (current < 1)
                mProgressTextCtrl.SetText((-current).ToString());
        }
        // The product is positive only while the sign stays the same, so the sprite is set again
        // just when either count is zero or the sign has changed. The long keeps the product from
        // overflowing.
        if ((long)current * mBeforeKey >= 1)
            return;
        mBeforeKey = current;
        Image_Key?.Sprite = SpriteManager.GetUICommon(current < 0 ? "Currency_Key2" : "Currency_Key");
    }

    protected override void OnCreated()
    {
        mProgressCtrl = Node.Find("fg/ProgressBar")?.Get<ProgressCtrl>();
        mProgressTextCtrl = Node.Find("fg/ProgressTextBar")?.Get<ProgressTextCtrl>();
        Image_Key = Node.Find("fg/Image/Image")?.Get<Image>();
    }
}

/// <summary>An experience gauge that reads current over maximum.</summary>
public sealed class CurrencyExpCtrl : Component
{
    private ProgressTextCtrl? mProgressTextCtrl;

    public void SetProgress(int current, int max)
    {
        if (max < 1)
        {
            SdkManager.Crash_Report(nameof(CurrencyExpCtrl), $"SetProgress({current}, {max}) is invalid!");
            return;
        }
        mProgressTextCtrl?.max = max;
        mProgressTextCtrl?.current = current;
    }

    protected override void OnCreated() => mProgressTextCtrl = Node.Find("fg/ProgressTextBar")?.Get<ProgressTextCtrl>();
}
