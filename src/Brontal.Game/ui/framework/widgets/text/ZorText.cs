namespace Brontal;

/// <summary>The label of every window. Writing the text that it already shows costs nothing.</summary>
public class ZorText : Label
{
    public string text
    {
        get => Text;
        set
        {
            if (value != Text)
                Text = value;
        }
    }
}
