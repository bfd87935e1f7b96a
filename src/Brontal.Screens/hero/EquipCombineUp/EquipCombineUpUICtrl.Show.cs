/*
 * Lays out a merge in a hidden state and then reveals it through one timed sequence. InitUI reads
 * mTransfer, clears what an earlier showing left through Reset, takes cells and lines from the
 * pool and hands over to Play. Play queues the shake, the slide, Burst, the rise, the banner, the
 * value lines and finally Settled, which lets the player close. The running sequence is kept in
 * show, so that Reset and OnClose can kill it. OnInit must have set up the pool and the curves
 * first, and OnOpen the transfer.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// How the merge is shown: built all at once, then played step by step.
public sealed partial class EquipCombineUpUICtrl
{
    private const int ChargeEffect = 5001001;
    private const int BurstSound = 1000016;
    private const float ShakeDegrees = 5f;
    private const float ShakeTime = 0.1f;
    /// <summary>
    /// Ten loops of ShakeTime make the shaking last 10 × 0.1 = 1 second.
    /// </summary>
    private const int Shakes = 10;
    private const float SlideTime = 0.7f;
    private const float PauseAfterBurst = 0.7f;
    /// <summary>
    /// Despite the name this is a rise: iconparent starts at CellsY, -380, and moves up 260 to
    /// -120.
    /// </summary>
    private const float DropTo = -120f;
    private const float DropTime = 0.6f;
    private const float PauseBeforeLines = 0.3f;
    private const float LineStartScale = 0.3f;
    private const float LineTime = 0.3f;
    private const float LightScale = 0.6f;

    public void InitUI()
    {
        // Without a transfer or a merged piece this returns before anything on the window is
        // touched.
        if (mTransfer is not { equip: { } after } transfer)
            return;
        Reset();
        var color = after.qualityColor;
        (Text_Name.text, Text_Name.Color) = (after.NameOnlyString, color);
        (Text_Quality.text, Text_Quality.Color) = (after.QualityString, color);
        // The piece as it was before the merge is rebuilt rather than looked up: the id one lower,
        // at the same level. An id of 1002 after the merge gives 1001 here, so this relies on
        // neighbouring qualities having consecutive ids.
        var before = new LocalSave.EquipOne
        {
            EquipID = after.EquipID - 1,
            Level = after.Level,
            Count = 1,
        };
        // Both parts are filled while hidden; callbacks in Play switch them on when their turn
        // comes.
        successparent.Active = attributeparent.Active = false;
        mEquipBefore.Init(before);
        mEquipAfter.Init(after);
        BuildLines(before, after);
        iconparent.AnchoredPosition = new(0f, CellsY);
        Text_Name.Node.Active = Text_Quality.Node.Active = false;
        left = TakeCell(before, -CellsApart, 0);
        right = TakeCell(before, CellsApart, 1);
        // The third piece starts in the middle, where the other two meet, so Play shakes it but
        // never slides it. When it is null, Shaken leaves it out.
        three = before.BreakNeed == ThreeCells ? TakeCell(before, 0f, 2) : null;
        Play(transfer);
    }

    private void Reset()
    {
        // The old sequence dies first, so that none of its callbacks can act on cells and lines
        // that are about to go back to the pool.
        show?.Kill();
        foreach (var effect in effectcombinings)
            effect?.Active = false;
        Drop(ref effectend);
        Drop(ref effectlight);
        mCloseCtrl.Show(false);
        effect_bomb.Active = effect_rotate.Active = false;
        // Burst hangs the rays under the merged cell. They must leave it before that cell returns
        // to the pool.
        effect_rotate.SetParentNormal(iconparent);
        effect_thunder.Active = true;
        // Play squeezes this effect to zero width, so a second showing would start without it
        // unless the scale is restored.
        effect_thunder.LocalScale = Vector3.One;
        mAttList.Clear();
        mPool.Collect<EquipOneCtrl>();
        mPool.Collect<EquipCombineAttCtrl>();
        merged = null;
    }

    /// <summary>
    /// Stacks the lines downwards: the maximum level at the top, one line for each attribute, and
    /// one more when the merge brings a new skill. With two attributes and a new skill, lines is 3
    /// and mAttList ends up with 4 entries. The skill line gets the index just past the last
    /// attribute.
    /// </summary>
    private void BuildLines(LocalSave.EquipOne before, LocalSave.EquipOne after)
    {
        var top = AddLine(0f);
        top.UpdateMaxLevel(before, after);
        int lines = before.data!.Attributes.Length;
        // Adds a single line, however many skills the merged piece has gained.
        if (after.data!.AdditionSkills.Length > before.data.AdditionSkills.Length)
            lines++;
        float y = -EquipCombineAttCtrl.ValueHeight;
        for (int k = 0; k < lines; k++)
        {
            var line = AddLine(y);
            line.UpdateUI(before, after, k);
            // The height is read after UpdateUI has filled the line, and the next line starts that
            // far below.
            y -= line.Height;
        }
    }

    /// <summary>
    /// Lines start inactive, and the order in which they are added is the order in which Play
    /// reveals them.
    /// </summary>
    private EquipCombineAttCtrl AddLine(float y)
    {
        var line = mPool.DeQueue<EquipCombineAttCtrl>();
        line.Node.SetParentNormal(attparent);
        line.RectNode.AnchoredPosition = new(0f, y);
        line.Node.Active = false;
        mAttList.Add(line);
        return line;
    }

    private EquipOneCtrl TakeCell(LocalSave.EquipOne shown, float x, int slot)
    {
        var cell = mPool.DeQueue<EquipOneCtrl>();
        cell.Node.SetParentNormal(iconparent);
        cell.Init(shown);
        cell.SetButtonEnable(false);
        cell.ShowLevel(false);
        cell.Node.LocalPosition = new(x, 0f, 0f);
        // A pooled cell may still be tilted from an earlier shake.
        cell.Node.LocalEuler = Vector3.Zero;
        SortAbove(cell.Node, CellSortAbove);
        // Each slot creates its charge effect once and keeps it for later showings; when none was
        // obtained, the next showing asks again.
        var effect = effectcombinings[slot] ??= GameLogic.EffectGet(ChargeEffect);
        if (effect != null)
        {
            effect.SetParentNormal(cell.Node);
            effect.Active = true;
        }
        return cell;
    }

    /// <summary>
    /// Builds the whole timeline: 1 s of shaking, 0.7 s of sliding, Burst, a 0.7 s pause, a 0.6 s
    /// rise, the banner and 0.3 s more, so the lines begin after 3.3 s. Each line grows for 0.3 s
    /// with a 0.3 s wait between two, so four lines take 2.1 s and Settled runs at about 5.4 s.
    /// </summary>
    private void Play(EquipCombineUpProxy.Transfer transfer)
    {
        show = new Sequence().SetTarget(this);
        foreach (var (cell, degrees) in Shaken())
            show.Join(cell.Node.TweenLocalEuler(new(0f, 0f, degrees), ShakeTime).SetEase(curve_sin).SetLoops(Shakes));
        show.Append(effect_thunder.TweenScaleX(0f, SlideTime).SetEase(curve_move))
            .Join(left!.Node.TweenLocalMoveX(0f, SlideTime).SetEase(curve_move))
            .Join(right!.Node.TweenLocalMoveX(0f, SlideTime).SetEase(curve_move))
            .AppendCallback(() => Burst(transfer.equip))
            .AppendInterval(PauseAfterBurst)
            .Append(iconparent.TweenLocalMoveY(DropTo, DropTime).SetEase(Ease.Linear))
            .AppendCallback(() => successparent.Active = true)
            .AppendInterval(PauseBeforeLines)
            .AppendCallback(() => attributeparent.Active = true);
        for (int i = 0; i < mAttList.Count; i++)
        {
            // Declared inside the loop so that each callback captures its own line.
            var line = mAttList[i];
            if (i > 0)
                show.AppendInterval(LineTime);
            show.AppendCallback(() =>
                {
                    line.Node.Active = true;
                    line.Node.LocalScale = new(LineStartScale);
                })
                .Append(line.Node.TweenScale(1f, LineTime).SetEase(Ease.OutQuad));
        }
        show.AppendCallback(() => Settled(transfer));
    }

    /// <summary>
    /// The pieces still on the stage, each with its tilt; the left one leans against the others.
    /// Burst walks the same list to hide them, so left and right must have been taken before either
    /// use.
    /// </summary>
    private IEnumerable<(EquipOneCtrl Cell, float Degrees)> Shaken()
    {
        yield return (left!, ShakeDegrees);
        yield return (right!, -ShakeDegrees);
        if (three != null)
            yield return (three, -ShakeDegrees);
    }

    /// <summary>The pieces vanish into the merged one, in a flash, and its name and quality come out with it.</summary>
    private void Burst(LocalSave.EquipOne after)
    {
        foreach (var (cell, _) in Shaken())
            cell.Node.Active = false;
        Text_Name.Node.Active = Text_Quality.Node.Active = true;
        // The charge effects are switched off, not destroyed, because TakeCell puts them on new
        // cells next time.
        foreach (var effect in effectcombinings)
            effect?.Active = false;
        GameLogic.Hold.Sound.PlayUI(BurstSound);
        merged = mPool.DeQueue<EquipOneCtrl>();
        merged.Node.SetParentNormal(iconparent);
        merged.Node.SetAsFirstSibling();
        merged.Init(after);
        merged.SetButtonEnable(false);
        merged.Node.LocalPosition = Vector3.Zero;
        merged.Node.LocalEuler = Vector3.Zero;
        effect_rotate.SetParentNormal(merged.Node);
        // As first child the rays lie behind the merged piece.
        effect_rotate.SetAsFirstSibling();
        effect_rotate.Active = effect_bomb.Active = true;
        SortAbove(merged.Node, CellSortAbove);
        effectend = Attach(GameLogic.Effect_BoxOpen(after.Quality), merged.Node, 1f);
        effectlight = Attach(GameLogic.Effect_BoxOpen_Equip(after.Quality), merged.Node, LightScale);
        // The light shines from behind the piece; the burst flashes over it and fades.
        effectlight?.Node.SetAsFirstSibling();
    }

    /// <summary>Shows the refund, which the bag had when the server answered, and lets the player go.</summary>
    private void Settled(EquipCombineUpProxy.Transfer transfer)
    {
        if (transfer.refund.Count > 0)
            WindowUI.ShowRewardSimple(transfer.refund, "");
        // Until here neither a tap nor the escape key closes the window: Reset hid the tap
        // control, and the escape handler is added just below. OnClose removes that handler again.
        mCloseCtrl.Show(true);
        InputManager.Instance?.AddEscape(CloseWindow);
    }

    /// <summary>
    /// Passes null through, so a missing effect leaves its field null and the callers need no
    /// check. The offset of 3 puts the effect one step above the cells, which use 2.
    /// </summary>
    private UISortOrder? Attach(UISortOrder? effect, Node parent, float scale)
    {
        if (effect == null)
            return null;
        effect.Node.SetParentNormal(parent);
        effect.Node.LocalScale = new(scale);
        effect.target = Text_Name;
        effect.orderOffset = BurstSortAbove;
        return effect;
    }

    /// <summary>Draws the node on a canvas of its own, a little above the name.</summary>
    private void SortAbove(Node node, int offset)
    {
        // Pooled nodes may carry a canvas and a sort order from an earlier use, so these are
        // reused before new ones are added.
        var canvas = node.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer) = (true, SortingLayers.UI);
        var order = node.GetOrAdd<UISortOrder>();
        (order.target, order.canvas, order.orderOffset) = (Text_Name, canvas, offset);
        order.UpdateSortOrder();
    }

    /// <summary>
    /// Clearing the field along with the node lets Reset run again without destroying the same
    /// effect twice.
    /// </summary>
    private static void Drop(ref UISortOrder? effect)
    {
        effect?.Node.Destroy();
        effect = null;
    }
}
