using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The player's level and experience bar. It is this bar that credits a run's experience.</summary>
public sealed class MainUIBattleLevelCtrl : Component
{
    private const float LevelUpPause = 0.03f;

    public ZorText Text_Level = null!;
    public ProgressCtrl mProgress = null!;

    /// <summary>The seconds that the bar takes from empty to full.</summary>
    public float progresstime = 1f;

    private static Character_LevelModel Levels => Tables.Character_Level;

    /// <summary>Adds experience to the save, and answers the bar's stretches in order: one a level, then the rest.</summary>
    public static List<LevelStretch> Credit(int addexp) => RunSettlement.CreditExperience(addexp);

    public void UpdateLevel()
    {
        int level = Math.Max(Save.GetLevel(), 1);
        SetLevel(level);
        if (level >= Levels.GetMaxLevel())
            mProgress.Value = 1f;
        else
            SetExp((int)Save.GetExp(), Levels.GetExp(level));
    }

    public void SetLevel(int level) => Text_Level.text = level.ToString();

    public void SetExp(int current, int max) => mProgress.Value = (float)current / max;

    /// <summary>Credits the experience at once, and appends the filling of the bar, which waits for each level's window.</summary>
    /// <returns>The seconds of filling.</returns>
    public float AddExpAnimation(int addexp, Sequence? seqparent)
    {
        var stretches = Credit(addexp);
        if (seqparent != null && stretches.Count > 0)
        {
            var filling = new Sequence().SetUnscaled();
            foreach (var stretch in stretches)
                Append(filling, stretch, seqparent);
            seqparent.Append(filling);
        }
        else if (stretches is [.., { LevelReached: not null }])
            mProgress.Value = 1f;
        return stretches.Sum(SecondsOf);
    }

    private float SecondsOf(LevelStretch stretch) => (stretch.To - stretch.From) * progresstime;

    private void Append(Sequence filling, LevelStretch stretch, Sequence seqparent)
    {
        filling.Append(
            Tween.To(() => mProgress.Value, value => mProgress.Value = value, stretch.To, SecondsOf(stretch))
        );
        if (stretch.LevelReached is not { } level)
            return;
        filling
            .AppendCallback(() =>
            {
                seqparent.Pause();
                WindowUI.ShowLevelUp(level, seqparent.Play);
            })
            .AppendInterval(LevelUpPause)
            .AppendCallback(() =>
            {
                SetLevel(level);
                mProgress.Value = level < Levels.GetMaxLevel() ? 0f : 1f;
            })
            .AppendInterval(LevelUpPause);
    }

    /// <summary>A run of the bar between two shares of its length.</summary>
}
