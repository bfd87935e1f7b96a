/*
 * Builds sample panels out of Kit widgets, filled with made-up text and values, and has
 * ContactSheet.OfPanel photograph them. The panels are passed as functions rather than finished
 * nodes, so OfPanel does the building when it calls them. Small helpers wrap a widget and return
 * it, which lets a whole panel be written as one nested expression. Text goes in through Saying or
 * a Kit argument, and other values through Set callbacks that write to the parts handed out.
 */
using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The widgets that panels are composed of.</summary>
internal sealed class KitShot : IShot
{
    public void Take(GameDriver game)
    {
        ContactSheet.OfPanel(game, "kit-dialog", Dialog);
        ContactSheet.OfPanel(game, "kit-controls", Controls);
    }

    /// <summary>
    /// The callbacks given to Set ignore their own argument and write to a variable such as title,
    /// which the Kit call before them has already assigned. The same pattern fills the bars, boxes
    /// and icons in the other panels.
    /// </summary>
    private static Node Dialog() =>
        Kit.Group(
            Kit.Backdrop(),
            Kit.Dialog(
                    new(600f, 420f),
                    out var title,
                    Kit.Body(out _, text: "The lanterns on this island will go dark again. Leave all the same?"),
                    Kit.ButtonRow(
                        Saying("Stay", Kit.Secondary<Toggle>(out _)),
                        Saying("Leave", Kit.Primary<Toggle>(out _))
                    ),
                    Kit.Close<Toggle>(out _)
                )
                .Set<ZorText>(_ => title.Text = "Leave the island?")
                .Top(310f),
            Saying("Level 5", Kit.Ribbon(out _, Hue.Blue)).Top(630f),
            Kit.Row(
                    14f,
                    Gift(Hue.Orange, Icons.Sword, "Keen Edge", "Every hit strikes harder"),
                    Gift(Hue.Blue, Icons.Star, "Lucky Star", "Foes drop more gold"),
                    Gift(Hue.Green, Icons.Heart, "Stout Heart", "More maximum health")
                )
                .Top(880f),
            Kit.Row(
                    16f,
                    Saying("Give up", Kit.Danger<Toggle>(out _)),
                    Saying("Revive", Kit.Button<Toggle>(out _, out _, Hue.Green, Icons.Ad))
                )
                .Bottom(130f)
        );

    /// <summary>
    /// The frame hands out its picture while it is being built, and the chained Set then puts the
    /// icon in it, so the card comes back complete.
    /// </summary>
    private static RectNode Gift(Hue hue, Sprite icon, string name, string does) =>
        Kit.Card(
            new(220f, 330f),
            Kit.SkillFrame(out var picture, hue).Top(105f).Set<Image>(_ => picture.Sprite = icon),
            Kit.Heading(out _, 26, name).Width(200f).Top(220f),
            Kit.Note(out _, text: does).Width(180f).Top(272f)
        );

    /// <summary>
    /// The row of round buttons follows the Hue enum and grows with it, while the item frames cover
    /// the fixed qualities 1 to 6. Of the two tabs only the second has its chosen part switched on,
    /// so both states can be compared side by side.
    /// </summary>
    private static Node Controls() =>
        Kit.Group(
            Kit.Backdrop(),
            Kit.Column(
                26f,
                Kit.Title(out _, "Mossy Terraces"),
                Kit.Row(
                    30f,
                    Saying("248", Kit.Pill(Icons.Gold, out _)),
                    Saying("30", Kit.Pill(Icons.Diamond, out _)),
                    Saying("18/20", Kit.Pill(Icons.Key, out _))
                ),
                Kit.Row(12f, [.. Enum.GetValues<Hue>().Select(hue => Kit.Round<Toggle>(out _, Icons.Gear, hue))]),
                Kit.Row(12f, [.. Enumerable.Range(1, 6).Select(Item)]),
                Kit.Row(
                    20f,
                    Saying("642", Kit.Bar(new(280f, 36f), Hue.Green)),
                    Kit.Bar(new(200f, 28f), out var fill).Set<Image>(_ => fill.FillAmount = 0.6f),
                    Kit.Dial(80f, out var dial).Set<Image>(_ => dial.FillAmount = 0.7f)
                ),
                Kit.Row(
                    8f,
                    Saying("Gear", Kit.Tab<Toggle>(out _, out _, out _)),
                    Saying("Talents", Kit.Tab<Toggle>(out _, out _, out var chosen))
                        .Set<Image>(_ => chosen.Active = true)
                ),
                Kit.Card(
                    new(640f, 300f),
                    Kit.Row(
                            24f,
                            Kit.Switch(out _),
                            Kit.CheckBox(out var box).Set<Toggle>(_ => box.IsOn = true),
                            Kit.Slider(out var slider, 300f).Set<Slider>(_ => slider.Value = 0.4f)
                        )
                        .Top(60f),
                    Kit.Divider(560f).Top(118f),
                    Kit.Field<TextInput>(out _, out var hint, 320f)
                        .Set<Image>(_ => hint.Text = "Your name")
                        .At(-130f, -50f),
                    Kit.Well(new(220f, 110f), Saying("1,200", Kit.Price())).At(180f, -50f)
                ),
                Kit.Row(
                    24f,
                    Kit.Plate(new(240f, 130f), Kit.Hint(out _, text: "Tap anywhere to go on").Width(200f)),
                    Kit.Bubble(new(190f, 100f), Kit.Heading(out _, 26, "New!")),
                    Kit.Group(Kit.Rays(190f), Kit.Icon(Icons.Chest, 100f), Kit.Sparkles(170f)).Size(170f)
                )
            )
        );

    /// <summary>
    /// The count is labelled before it joins the frame. Wrapping the whole frame in Saying instead
    /// would write the 12 into any other label inside it too.
    /// </summary>
    private static RectNode Item(int quality) =>
        Kit.ItemFrame(out _, out var icon, quality, 104f)
            .With(Saying("12", Kit.Count(out _)))
            .Set<Image>(_ => icon.Sprite = Icons.Lantern);

    /// <summary>
    /// Writes the same text into every label found under the part, hidden ones included, so a
    /// widget that swaps labels with its state reads the same in each. It suits only parts that
    /// should say one thing. The part itself is returned, so the call can stand wherever the widget
    /// could.
    /// </summary>
    private static RectNode Saying(string text, RectNode part)
    {
        part.GetAllInChildren<Label>(includeInactive: true).ForEach(label => label.Text = text);
        return part;
    }
}

/// <summary>Text in scripts that need other fonts, shaping, or their own line breaking and direction.</summary>
internal sealed class ScriptsShot : IShot
{
    /// <summary>
    /// Each body carries a colour tag, so markup is tried in every script. The Thai text marks its
    /// word boundaries with zero-width spaces, since the script puts no spaces between words;
    /// without them a line has no marked place to break. The Arabic runs from right to left and
    /// ends with a Latin word in brackets, which mixes both directions in one line.
    /// </summary>
    private static readonly (string Heading, string Body)[] Samples =
    [
        (
            "Über die Inseln, déjà vu",
            "Light <color=#d6333f>12 lanterns</color> before the storm comes back. Зажгите фонари."
        ),
        ("点亮灯笼", "在风暴回来之前，点亮<color=#d6333f>12盏灯笼</color>。每座岛屿都有自己的守护者，请小心前进。"),
        (
            "등불을 밝히세요",
            "폭풍이 돌아오기 전에 <color=#d6333f>등불 12개</color>를 밝히세요. 섬마다 수호자가 있습니다."
        ),
        (
            "จุด\u200bตะเกียง\u200bให้\u200bสว่าง",
            "จุด\u200b<color=#d6333f>ตะเกียง 12 ดวง</color>\u200bก่อน\u200bที่\u200bพายุ\u200bจะ\u200bกลับ\u200bมา ทุก\u200bเกาะ\u200bมี\u200bผู้พิทักษ์\u200bของ\u200bตัวเอง"
        ),
        ("أشعل الفوانيس", "أشعل <color=#d6333f>12 فانوسًا</color> قبل أن تعود العاصفة. لكل جزيرة حارسها (Brontal)."),
    ];

    /// <summary>
    /// SelectMany lays each sample's two parts into one flat column, so the five samples become ten
    /// rows, every heading directly above its own card.
    /// </summary>
    public void Take(GameDriver game) =>
        ContactSheet.OfPanel(
            game,
            "scripts",
            () => Kit.Group(Kit.Backdrop(), Kit.Column(14f, [.. Samples.SelectMany(Sample)]))
        );

    /// <summary>
    /// The body's box is 80 narrower and 30 lower than its 640 by 150 card. That leaves room for
    /// the card's edge and makes the longer samples wrap.
    /// </summary>
    private static RectNode[] Sample((string Heading, string Body) sample) =>
        [
            Kit.Text(out _, 44, sample.Heading).Size(640f, 70f),
            Kit.Card(new(640f, 150f), Kit.Body(out _, text: sample.Body).Size(560f, 120f)),
        ];
}
