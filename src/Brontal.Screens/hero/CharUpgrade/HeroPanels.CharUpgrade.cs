/*
 * Lays out the hero upgrade window and the template of its reward rows. Upgrade creates the
 * controller, builds the blocks for hero, numbers, stones, rewards and buttons, binding the
 * controller's fields on the way, and sets them on one card over a dimmed background. The
 * controller relies on this structure: it scales the slots around attack and health, hangs models
 * and row copies on the bound parents, and clones the template.
 */
namespace Brontal.Screens;

public static partial class HeroPanels
{
    [RegistersTemplates]
    public static void RegisterCharUpgrade() => WindowPanels.Register(CharUpgradeMediator.Panel, Upgrade);

    /// <summary>
    /// The factor by which the hero's slot enlarges the models hung in it.
    /// </summary>
    private const float UpgradeScale = 130f;

    private static RectNode Upgrade()
    {
        var ctrl = new CharUpgradeUICtrl();
        // Attack and health sit in slots of their own because the level-up animation scales the
        // label's parent; without the slot it would scale the whole info block.
        var info = Kit.Slot(
            "Info",
            Kit.Heading(out ctrl.Text_Name, 36).Width(300f).At(0f, 60f),
            Kit.Heading(out ctrl.Text_Level, 28).Width(300f).At(0f, 14f),
            Kit.Slot("atk", Kit.Body(out ctrl.Text_ATK, 26).Width(300f)).At(0f, -30f),
            Kit.Slot("hp", Kit.Body(out ctrl.Text_HPMAX, 26).Width(300f)).At(0f, -70f)
        );
        // The controller writes colour tags into these three texts.
        foreach (var label in new[] { ctrl.Text_Level, ctrl.Text_ATK, ctrl.Text_HPMAX })
            label.ColorTags = true;
        var need = Kit.Well(
            new(580f, 110f),
            Kit.Slot("item").Left(60f).Scaled(0.6f).Bind(out ctrl.itemparent),
            Kit.Heading(out ctrl.Text_MaterialTitle, 22)
                .Aligned(TextAlign.Left)
                .Width(420f)
                .TopLeft(340f, 30f)
                .Tinted(Palette.Umber),
            Kit.Heading(out ctrl.Text_Info, 26).Aligned(TextAlign.Left).Width(420f).Left(340f, -16f)
        );
        // Needed for the red count when stones are short.
        ctrl.Text_Info.ColorTags = true;
        // The template stands beside the list, not in it, so the list holds nothing but the copies
        // that the controller makes.
        var rewards = Kit.Slot(
            "Rewards",
            Kit.Heading(out ctrl.Text_RewardTitle, 26).Width(560f).Top(0f),
            Kit.Slot("list").Top(40f).Size(560f, 1f).Bind(out ctrl.rewardparent),
            RewardRow(out ctrl.rewardTemplate)
        );
        // Price button and "max" text share one place; the controller shows one of them at a time.
        var buttons = Kit.Slot(
            "Buttons",
            Kit.PriceButton(out ctrl.Button_Upgrade, out ctrl.Text_Upgrade, out ctrl.mGoldCtrl).Width(280f),
            Kit.Text(out ctrl.Text_IsMax, 32).Width(280f).Tinted(Palette.Amber)
        );
        var card = Kit.Card(
            new(660f, 1060f),
            Kit.Slot("hero").TopLeft(170f, 330f).Scaled(UpgradeScale).FacingViewer().Bind(out ctrl.heroparent),
            info.TopRight(180f, 200f),
            need.Top(350f),
            rewards.Top(480f),
            TalentPanels.LevelLimit(out ctrl.mLimitCtrl).Bottom(170f),
            buttons.Bottom(70f),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), card);
    }

    private static RectNode RewardRow(out Node template)
    {
        var row = new CharUpgradeRewardOneCtrl();
        // Stands in for the plain attribute label when a reward serves all heroes: a pill with the
        // caption and, beside it, the reward's text.
        var all = Kit.Slot(
            "allheroes",
            Kit.Pill(new(160f, 40f), Kit.Note(out row.Text_AllHeroes, 20).Stretch(8f, 8f, 0f, 2f))
                .Bind(out row.Image_AllHeroes)
                .Left(150f),
            Kit.Heading(out row.Text_AttributeAH, 26).Aligned(TextAlign.Left).Width(240f).Left(360f)
        );
        // Lock and check mark share one spot, and the controller shows one of them. The pivot is
        // at the top edge, so a row's position gives its top. Carry puts the controller on the
        // node, where the list looks for it on each copy.
        var node = Kit.Plate(
                new(560f, 70f),
                Kit.Icon(out Image _, 40f, Icons.Lock).Left(40f).Bind(out row.Image_Lock),
                Kit.Icon(out Image _, 40f, Icons.Check).Left(40f).Bind(out row.Image_Unlock),
                Kit.Heading(out row.Text_Attribute, 26).Aligned(TextAlign.Left).Width(360f).Left(260f),
                all.Bind(out row.allheroes).Stretch(),
                // The level that a reward waits for must read on the dark plate.
                Kit.Heading(out row.Text_UnlockLevel, 24).Width(100f).Right(70f).Tinted(Palette.Amber)
            )
            .Bind(out row.Image_BG)
            .Pivot(0.5f, 1f)
            .Carry(row);
        // The same node is returned to be placed in the window and handed out as the pattern to
        // copy.
        template = node;
        return node;
    }
}
