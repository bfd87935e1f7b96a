/*
 * Runs a series of strikes, each as a timed sequence of its own. A strike waits its turn, picks a
 * spot, sends a warning there from the attacker, and after WarningSeconds removes the warning and
 * creates the bullet. The ThunderContinueReceive given back holds the sequences and the warnings
 * on show, and its Deinit stops the run.
 */
namespace Brontal;

/// <summary>A monster's run of strikes around the room, each at a spot that a warning has flown to first.</summary>
public static class ThunderContinueMgr
{
    private const int WarningEffect = 3100039;
    private const float WarningSeconds = 1.4f;
    private const int Quarters = 4;
    private const int Redraws = 20;
    private const float ClearOfAttacker = 2f;

    public static ThunderContinueReceive GetThunderContinue(ThunderContinueData data)
    {
        var run = new ThunderContinueReceive();
        for (int i = 0; i < data.count; i++)
            run.seqs.Add(Strike(data, run, i));
        return run;
    }

    private static Sequence Strike(ThunderContinueData data, ThunderContinueReceive run, int index)
    {
        // Both callbacks of a strike share these two variables, and each strike has its own pair,
        // so overlapping strikes do not mix up their spots.
        Vector3 spot = default;
        Node? warning = null;
        // With a delay of 0.5, the strike at index 2 warns after 1 second and falls after 2.4, so
        // several warnings can be out together.
        return new Sequence()
            .AppendInterval(data.delay * index)
            .AppendCallback(() =>
            {
                // Strikes go round the four quarters in turn: index 5 falls in quarter 1. The spot
                // is chosen only now, so it keeps clear of where the attacker stands at this
                // moment.
                spot = ChooseSpot(data.entity, index % Quarters);
                warning = run.Warn(data, spot);
            })
            .AppendInterval(WarningSeconds)
            .AppendCallback(() =>
            {
                run.Remove(warning);
                GameLogic.Release.Bullet.CreateBullet(data.entity, data.bulletid, spot, 0f);
            });
    }

    private static Vector3 ChooseSpot(EntityBase attacker, int quarter)
    {
        var room = GameLogic.Release.MapCreatorCtrl;
        var spot = room.RandomPosition(quarter);
        // After 20 redraws the last spot is taken even if it is too near, so the search always
        // ends.
        for (int i = 0; i < Redraws && Vector3.Distance(spot, attacker.position) < ClearOfAttacker; i++)
            spot = room.RandomPosition(quarter);
        return spot;
    }

    /// <summary>What a run of strikes is to be.</summary>
    public sealed class ThunderContinueData
    {
        public EntityBase entity = null!;
        public int bulletid;
        public int count;

        /// <summary>Seconds between two strikes, and of each warning's flight.</summary>
        public float delay;
        public float prev_scale = 1f;
        public string prev_effect = "Game/PrevEffect/BulletPrev_1083";
    }

    /// <summary>A run under way.</summary>
    public sealed class ThunderContinueReceive
    {
        public readonly List<Sequence> seqs = [];
        public readonly List<Node> prev_effects = [];

        /// <summary>Calls off the strikes that have yet to fall.</summary>
        public void Deinit()
        {
            // The sequences are killed first, so none can add a warning during the clearing below.
            foreach (var strike in seqs)
                strike.Kill();
            seqs.Clear();
            while (prev_effects.Count > 0)
                Remove(prev_effects[^1]);
        }

        internal Node? Warn(ThunderContinueData data, Vector3 spot)
        {
            // Without a warning effect the strike still falls; Remove accepts the null.
            if (GameLogic.EffectGet(WarningEffect) is not { } warning)
                return null;
            (warning.Position, warning.LocalScale) = (data.entity.position, new Vector3(data.prev_scale));
            prev_effects.Add(warning);
            warning.TweenMove(spot, data.delay);
            return warning;
        }

        internal void Remove(Node? warning)
        {
            // A warning already taken off the list is left alone, so its node goes back to the
            // pool once.
            if (warning is null || !prev_effects.Remove(warning))
                return;
            // A tween left running would go on moving the node after the pool had it back.
            warning.KillTweens();
            GameLogic.EffectCache(warning);
        }
    }
}
