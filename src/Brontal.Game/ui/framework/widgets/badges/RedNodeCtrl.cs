namespace Brontal;

/// <summary>The look of a badge. Red ones pulse; green ones stand still.</summary>
public enum RedNodeType
{
    eInvalid = 0,
    eRedCount = 100,
    eRedEmpty = 110,
    eRedWear = 120,
    eRedNew = 130,
    eRedUp = 140,
    eGreenCount = 200,
    eGreenEmpty = 210,
    eGreenUp = 220,
    eWarning = 240,
}

/// <summary>The place of a badge that says "something waits here". The badge is made when it is first needed.</summary>
public sealed class RedNodeCtrl : Component
{
    private const string BadgePath = "UIPanel/ACommon/RedNodeOne";

    private RedNodeOneCtrl? badge;
    private int count;
    private string? text;
    private RedNodeType type;

    public Node? child => IsDestroyed ? null : field ??= Node.Find("child");

    public RedNodeOneCtrl? mRedCtrl
    {
        get
        {
            if (badge == null && child != null)
            {
                badge = UIResourceCreator.Instance.GetCompontent<RedNodeOneCtrl>(BadgePath, child);
                badge.Value = count;
                if (text != null)
                    badge.SetText(text);
                badge.SetType(type);
            }
            return badge == null ? null : badge;
        }
    }

    /// <summary>The last count above 0. Writing less hides the badge.</summary>
    public int Value
    {
        get => count;
        set
        {
            child?.Active = value > 0;
            if (value < 1)
                return;
            count = value;
            mRedCtrl?.Value = value;
        }
    }

    public void SetText(string value)
    {
        text = value;
        mRedCtrl?.SetText(value);
    }

    public void SetType(RedNodeType value)
    {
        type = value;
        mRedCtrl?.SetType(value);
    }

    public void DestroyChild() => badge?.Node.DestroyNow();
}
