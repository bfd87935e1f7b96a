namespace Brontal.Screens;

// The game's shared widgets, each with the nodes that its controller expects.
public static partial class Kit
{
    /// <summary>The place of a badge, already on the upper right corner of its parent. It starts hidden.</summary>
    public static RectNode RedDot(out RedNodeCtrl dot) =>
        Slot("RedDot", Slot("child").Hidden()).TopRight(8f, 8f).Attach(out dot);

    /// <summary>The blinking hint at the foot of the screen, with a button over all of it.</summary>
    public static RectNode TapToClose(out TapToCloseCtrl hint)
    {
        hint = new();
        var shown = Group(TapArea(out hint.Button_Close), Text(out hint.Text_Content, 28).Width(620f).Bottom(110f));
        return Group(shown.Bind(out hint.child)).Named("TapToClose").Carry(hint);
    }

    /// <summary>The place of a title between two lines.</summary>
    public static RectNode TitledLine(out UILineCtrl line, float width = 600f) =>
        Slot("TitledLine").Size(width, 40f).Attach(out line);

    /// <summary>A clock face with the time that is left beside it.</summary>
    public static RectNode CountDown(out CountDownCtrl clock)
    {
        clock = new();
        var face = Disc(40f, Palette.Ink)
            .Left(20f)
            .With(
                Disc(32f, Palette.Cream),
                Disc(32f, Palette.Amber).Set<Image>(fill => fill.Fill = ImageFill.Radial).Bind(out clock.Image_Fill),
                Picture(out clock.Image_Arrow, Sprite.White).Size(15f, 4f).Pivot(0.1f, 0.5f).Tinted(Palette.Ink)
            );
        var time = Text(out clock.Text_Time, 24).Aligned(TextAlign.Left).Stretch(48f, 0f, 0f, 2f);
        return Slot("CountDown", Group(face, time).Bind(out clock.child)).Size(180f, 44f).Carry(clock);
    }

    /// <summary>A hidden speech bubble, which points down at the place that it is shown at.</summary>
    public static RectNode InfoBubble(out UITextTips bubble)
    {
        var spring = new Clip("Card_InfoShow", 0.18f).Scale("", (0f, 0.7f), (1f, 1f, Ease.OutBack));
        bubble = new()
        {
            anim = new ClipPlayer { Clips = [spring], Unscaled = true },
        };
        var card = Card(
            new(400f, 150f),
            Heading(out bubble.textTitle, 28).Top(36f).StretchX(20f),
            Note(out bubble.textDesc).Bottom(56f).StretchX(20f)
        );
        var content = Slot("Content", card.At(0f, 96f).Bind(out bubble.form)).Bind(out bubble.content);
        return Slot("InfoBubble", content, Picture(Art("bubble_tail")).At(0f, 19.5f))
            .Passive()
            .Hidden()
            .Carry(bubble.anim)
            .Carry(bubble);
    }
}
