/*
 * Builds three currency bars from the same parts, and the icons that fly when money is gained.
 * Each bar is registered under its own mediator's panel and names the parts it wants; Bar lays a
 * shade and calls every part with the one controller, and the part fills its own fields there. A
 * field whose part is left out is therefore not set by the builder.
 */
namespace Brontal.Screens;

/// <summary>The bar of level, keys and money along the top of the screen, and the icons that fly to it.</summary>
public static class CurrencyPanels
{
    private const float Height = Kit.CurrencyBarHeight;

    /// <summary>
    /// Distance from the top that level, keys and money share, which keeps them in one line.
    /// </summary>
    private const float Level = 44f;

    [RegistersTemplates]
    public static void Register()
    {
        // The controller is created inside the lambda, so each bar that is built gets its own.
        WindowPanels.Register(CurrencyModuleMediator.Panel, () => Bar(new(), AccountLevel, Keys, Money));
        WindowPanels.Register(CurrencyEquipMediator.Panel, () => Bar(new(), Money));
        WindowPanels.Register(CurrencyBattleKeyMediator.Panel, () => Bar(new(), Keys));
        FlyingIcon("Gold", () => Icons.Gold);
        FlyingIcon("Diamond", () => Icons.Diamond);
        FlyingIcon("Key", () => Icons.Key);
        FlyingIcon("LevelExp", () => Icons.Experience);
    }

    private static RectNode Bar(CurrencyUICtrl ctrl, params Func<CurrencyUICtrl, Node>[] parts)
    {
        // The shade reaches 30 past the bar's height, and its offset is half that sum, so the two
        // must change together.
        var shade = Kit.Fade(new(Screen.Width, Height + 30f), Palette.Violet.WithAlpha(0.55f)).Turned(180f);
        return Kit.Panel(ctrl, shade.Top((Height + 30f) / 2f)).With([.. parts.Select(part => part(ctrl))]);
    }

    private static Node AccountLevel(CurrencyUICtrl ctrl)
    {
        var level = ctrl.mLevelCtrl = new();
        return Kit.Slot(
                "Level",
                Kit.Bar(new(104f, 28f), Hue.Green).At(66f, 0f).Attach(out level.mProgressCtrl),
                Kit.Picture(Kit.Art("round_blue")).Size(66f, 69f),
                Kit.Text(out level.Text_Level, 30).Width(50f).At(0f, 4f)
            )
            .TopLeft(44f, Level)
            .Carry(level);
    }

    private static Node Keys(CurrencyUICtrl ctrl)
    {
        // A full turn, so the key ends upright as it began; the OutBack ease carries it a little
        // too far before it settles.
        var turn = new Clip("KeyRotate", 0.5f).Turn("", (0f, 0f), (1f, 0f, 0f, -360f, Ease.OutBack));
        ctrl.keyrotate = new ClipPlayer { Clips = [turn], Unscaled = true };
        var cost = Kit.Slot(
            "Cost",
            Kit.Icon(Icons.Key, 48f).At(-30f, 0f),
            Kit.Text(out ctrl.Text_UseKey, 32).At(24f, 0f)
        );
        // The time and the key cost are added to the finished button afterwards, beside its bar
        // and icons.
        return Kit.Pressable(
                out ctrl.Button_Key,
                Kit.Bar(new(160f, 44f), Hue.Violet)
                    .Attach(out ctrl.mProgressCtrl)
                    .Set<Label>(amount => amount.RectNode.Stretch(36f, 30f, 0f, 2f))
                    .Font(24),
                Kit.Icon(out ctrl.Image_Key, 58f, Icons.Key).Left(8f).Carry(ctrl.keyrotate),
                Kit.Icon(Icons.Plus, 36f).Right(12f)
            )
            .TopLeft(282f, Level)
            .With(Kit.Text(out ctrl.Text_Time, 20).Width(150f).Bottom(-14f), cost.Attach(out ctrl.mUseKey));
    }

    /// <summary>Each pill leads to the shop's row for that currency.</summary>
    private static Node Money(CurrencyUICtrl ctrl) =>
        Kit.Group(
            Kit.Pressable(out ctrl.Button_Gold, Amount(Icons.Gold, out ctrl.Image_Gold, out ctrl.Text_Gold, 164f))
                .TopRight(248f, Level),
            Kit.Pressable(
                    out ctrl.Button_Diamond,
                    Amount(Icons.Diamond, out ctrl.Image_Diamond, out ctrl.Text_Diamond, 132f)
                )
                .TopRight(78f, Level)
        );

    /// <summary>
    /// The left inset of 42 keeps the number clear of the icon, so a larger icon needs a larger
    /// inset.
    /// </summary>
    private static RectNode Amount(Sprite sprite, out Image? icon, out ZorText amount, float width) =>
        Kit.Pill(
            new(width, 44f),
            Kit.Icon(out icon, 54f, sprite).Left(12f),
            Kit.Text(out amount, 24).Stretch(42f, 14f, 0f, 2f)
        );

    /// <summary>
    /// Takes the sprite as a function, so that it is fetched when an icon is built and not at
    /// registration. "Gold" is registered as "UIPanel/CurrencyUI/CurrencyFly_Gold".
    /// </summary>
    private static void FlyingIcon(string currency, Func<Sprite> sprite)
    {
        // Narrowing to 0.55 of its width and back makes the flat icon seem to spin. The clip finds
        // its target by the name "Icon", which the node built below must keep; the outer slot is
        // not scaled.
        var tumble = new Clip(CurrencyFlyCtrl.SpinClip, 0.6f, loop: true).Scale(
            "Icon",
            (0f, 1f),
            (0.5f, 0.55f, 1f, 1f),
            (1f, 1f)
        );
        Templates.Register(
            $"UIPanel/CurrencyUI/CurrencyFly_{currency}",
            () => Kit.Slot("", Kit.Icon(sprite(), 60f).Named("Icon")).Carry(SharedViews.Looping(tumble))
        );
    }
}
