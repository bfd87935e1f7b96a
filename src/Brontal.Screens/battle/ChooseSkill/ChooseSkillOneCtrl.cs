/*
 * Moves one cell of a reel through its phases and hands over its skill on a click. Init places the
 * cell, Spin sets it rolling, and OnTick carries it on: the cell that ends in the window tells its
 * column to stop, sinks and rises, while the others snap to their rows.
 */
using static Brontal.Screens.ChooseSkillColumnCtrl;

namespace Brontal.Screens;

/// <summary>One skill on a reel. It rolls downwards on real time; the one that stops in the window bounces into place.</summary>
public sealed class ChooseSkillOneCtrl : Component
{
    private const int WindowRow = 1;
    private const float SecondsPerCell = 0.1f;
    private const float Overshoot = 54f;
    private const int FramesPerName = 3;

    /// <summary>The row that it starts in, from the top.</summary>
    public int index;
    public Image image = null!;

    private ChooseSkillColumnCtrl mColumn = null!;
    private Phase phase;
    /// <summary>
    /// Distance rolled since the last whole cell was counted.
    /// </summary>
    private float allspeed;
    private int endindex;
    private int mCount;

    private enum Phase
    {
        Resting,
        Rolling,
        Stopping,
        Sinking,
        Rising,
    }

    public int skillid { get; private set; }

    public bool IsOffered => endindex == WindowRow;

    private float endposy => HeightOf(endindex);

    private float Y
    {
        get => RectNode.AnchoredPosition.Y;
        set => RectNode.AnchoredPosition = RectNode.AnchoredPosition.WithY(value);
    }

    public void Init(int skill)
    {
        skillid = skill;
        image.Sprite = SpriteManager.GetSkillIconByID(skill);
        Y = HeightOf(index);
    }

    /// <summary>
    /// The end row is known from the start: with count 10, the cell of row 0 ends in (10 + 0) % 3 =
    /// 1, the window.
    /// </summary>
    public void Spin(ChooseSkillColumnCtrl column, int count) =>
        (mColumn, mCount, endindex, allspeed, phase) = (column, count, (count + index) % Cells, 0f, Phase.Rolling);

    public void OnClick()
    {
        if (!IsOffered)
            return;
        GameLogic.Self?.LearnSkill(skillid);
        Facade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE, skillid);
    }

    protected override void OnTick()
    {
        float step = Clock.UnscaledDelta / SecondsPerCell * HEIGHT;
        switch (phase)
        {
            case Phase.Rolling:
                Roll(step);
                break;
            case Phase.Stopping when IsOffered:
                phase = Phase.Sinking;
                mColumn.StopOn(skillid);
                break;
            case Phase.Stopping:
                (Y, phase) = (endposy, Phase.Resting);
                break;
            case Phase.Sinking:
                Y -= step;
                // Sinks 54 below its place, then comes back at half speed and is held at endposy.
                if (Y < endposy - Overshoot)
                    phase = Phase.Rising;
                break;
            case Phase.Rising:
                Y = MathF.Min(Y + step / 2f, endposy);
                if (Y >= endposy)
                    phase = Phase.Resting;
                break;
        }
    }

    /// <summary>
    /// Rows 0, 1 and 2 lie at 180, 0 and -180.
    /// </summary>
    private static float HeightOf(int row) => HEIGHT - HEIGHT * row;

    private void Roll(float step)
    {
        float y = Y - step;
        if (Y > 0f && y <= 0f)
            BattleUISound.SlotPasses.Play();
        // A cell that leaves at the bottom comes back three cells higher: -190 becomes 350. The
        // loop covers long frames.
        while (y <= -HEIGHT)
            y += Cells * HEIGHT;
        Y = y;

        // Keeps the remainder, so the count doesn't depend on the frame rate.
        for (allspeed += step; allspeed >= HEIGHT; allspeed -= HEIGHT)
            mCount--;
        // Only the cell bound for the window changes the name, so a column does it once, not three
        // times.
        if (IsOffered && Clock.Frame % FramesPerName == 0)
            mColumn.ShowRandomName();
        if (mCount < 1)
            phase = Phase.Stopping;
    }
}
