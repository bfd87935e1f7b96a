namespace Brontal;

/// <summary>
/// The duel's scoreboard: the time left, both names and scores, and a bar split between the two players with a light
/// on the border, and the leader's name pulsing. The duel's rules drive it; each part that the panel lacks is skipped.
/// </summary>
public sealed class BattleMatchDefenceTime_ConditionCtrl : Component
{
    private const float LeaderScale = 1.35f;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.1f;
    private const float ShakeStrength = 5f;

    public ZorText? Text_Time;
    public ZorText? Text_Me_Name;
    public ZorText? Text_Me_Score;
    public ZorText? Text_Other_Name;
    public ZorText? Text_Other_Score;
    public RectNode? Progress_BG;
    public RectNode? Progress_Me;
    public RectNode? Progress_Other;
    public RectNode? Progress_Light;

    /// <summary>The pop-up of the opponent's news; it may be absent.</summary>
    public Action<string, object?>? mInfoCtrl;

    private float allwidth;
    private float height;
    private int score_me;
    private int score_other;
    private ZorText? t_name;
    private Sequence? seq_name;

    public int ScoreMe => score_me;
    public int ScoreOther => score_other;

    protected override void OnCreated() => Measure();

    /// <summary>Reads the bar's size; the panel calls this again once its parts are hung.</summary>
    public void Measure()
    {
        allwidth = Progress_BG?.Size.X ?? 0;
        height = Progress_Me?.Size.Y ?? 0;
    }

    public void SetTime(int time)
    {
        if (Text_Time != null)
            Text_Time.text = Utils.GetSecond2String(time);
    }

    public void SetMeName(string name)
    {
        if (Text_Me_Name != null)
            Text_Me_Name.text = name;
    }

    public void SetOtherName(string name)
    {
        if (Text_Other_Name != null)
            Text_Other_Name.text = name;
    }

    public void SetMeScore(int value)
    {
        score_me = value;
        if (Text_Me_Score != null)
            Text_Me_Score.text = $"{value}";
        update_progress();
    }

    public void SetOtherScore(int value)
    {
        score_other = value;
        if (Text_Other_Score != null)
            Text_Other_Score.text = $"{value}";
        update_progress();
    }

    /// <summary>A tie is a loss.</summary>
    public bool isWin() => score_me > score_other;

    public void ShowInfo(string eventname, object? body) => mInfoCtrl?.Invoke(eventname, body);

    /// <summary>The player's part of the bar and the light's place on it, for scores that are not both 0.</summary>
    public static (float me, float light) Split(float allwidth, int me, int other)
    {
        if (me == 0 && other == 0)
            return (allwidth / 2, 0);
        if (other == 0)
            return (allwidth, allwidth / 2);
        float w = allwidth * me / ((float)me + other);
        return (w, w - allwidth / 2);
    }

    private void update_progress()
    {
        if (Progress_Me == null || Progress_Other == null || Progress_Light == null)
            return;
        var (me, light) = Split(allwidth, score_me, score_other);
        Progress_Me.Size = new Vector2(me, height);
        Progress_Other.Size = new Vector2(allwidth - me, height);
        Progress_Light.AnchoredPosition = new Vector2(light, Progress_Light.AnchoredPosition.Y);
        if (score_other == 0)
            return;
        var leader =
            score_me < score_other ? Text_Other_Name
            : score_other < score_me ? Text_Me_Name
            : null;
        if (leader == t_name)
            return;
        seq_name?.Kill();
        seq_name = null;
        if (t_name != null)
            (t_name.Node.LocalScale, t_name.Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // After a tie nobody leads, so whoever takes the lead next pulses again.
        t_name = leader;
        if (t_name != null)
            Pulse(t_name.Node);
    }

    /// <summary>The leader's name swells with a shake and shrinks back, over and over, paused game or not.</summary>
    private void Pulse(Node name)
    {
        name.LocalScale = new Vector3(LeaderScale, LeaderScale, 1);
        seq_name = new Sequence()
            .Append(name.TweenScale(new Vector3(PulseScale, PulseScale, 1), PulseSeconds).SetEase(Ease.OutQuad))
            .Join(
                Tween
                    .Between(0f, 1f, PulseSeconds, shaken => name.LocalEuler = new(0f, 0f, Shake(shaken)))
                    .SetEase(Ease.Linear)
            )
            .SetLoops(Tween.Endless, yoyo: true)
            .SetUnscaled();
    }

    /// <summary>One swing either way, fading out by the end.</summary>
    private static float Shake(float progress) => ShakeStrength * MathF.Sin(progress * MathF.Tau) * (1f - progress);
}
