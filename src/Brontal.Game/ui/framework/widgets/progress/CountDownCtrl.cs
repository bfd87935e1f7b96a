namespace Brontal;

/// <summary>A little clock face with the time that is left written beside it.</summary>
public sealed class CountDownCtrl : Component
{
    public Node child = null!;
    public Image Image_Fill = null!;
    public ZorText Text_Time = null!;

    /// <summary>The hand; unturned, it points to the right.</summary>
    public Image Image_Arrow = null!;

    private bool bShow = true;
    private string timestring = "";

    public void Show(bool value)
    {
        if (bShow != value)
            child.Active = bShow = value;
    }

    /// <param name="time">The seconds left.</param>
    /// <param name="percent">How much of the face is filled, from 0 to 1.</param>
    public void Refresh(long time, float percent)
    {
        Text_Time.text = timestring = GameLogic.Hold.Language.GetCountDown(time);
        Image_Fill.FillAmount = percent;
        Image_Arrow.Node.LocalEuler = new(0f, 0f, 90f - 360f * percent);
    }

    public string GetTimeString() => timestring;
}
