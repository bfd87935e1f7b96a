using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The bubble that tells what a tapped talent does.</summary>
public sealed class CardInfoCtrl : Component
{
    public const string ShowClip = "Card_InfoShow";

    public Node child = null!;
    public Node bgparent = null!;

    /// <summary>The edges that must stay on the screen. They neither move with the bubble's card nor spring with it.</summary>
    public Node left = null!;
    public Node right = null!;
    public ZorText Text_Name = null!;
    public ZorText Text_Info = null!;
    public ClipPlayer ani = null!;

    public void Init(CardOneCtrl cell)
    {
        child.Position = cell.Node.Position;
        var card = cell.carddata;
        Text_Name.text = card.Unlock ? card.Name : "?";
        Text_Info.text = card.Unlock
            ? TextOf($"宝物描述{card.CardID}", card.DescriptionValues())
            : TextOf("CardUI_Lock");
        float shift = left.Position.X < 0f ? -left.Position.X : MathF.Min(0f, GameLogic.DesignWidth - right.Position.X);
        bgparent.LocalPosition = new(shift, 0f, 0f);
    }

    public bool IsShown => child.Active;

    /// <summary>While the bubble shows, the back key closes it before anything beneath it.</summary>
    public void Show(bool value)
    {
        child.Active = value;
        if (value)
        {
            ani.Restart(ShowClip);
            InputManager.Instance?.AddEscape(Hide);
        }
        else
            InputManager.Instance?.RemoveEscape(Hide);
    }

    private void Hide() => Show(false);
}
