namespace Brontal;

/// <summary>Plays a sound each time that its effect comes out of the pool.</summary>
public sealed class EffectSound : Component
{
    [RowOf<Sound_sound>]
    public int SoundID;

    private bool due;

    protected override void OnEnabled() => due = true;

    // Not at once: a preloaded effect is back in its pool before it ever ticks.
    protected override void OnTick()
    {
        if (due)
            GameLogic.Hold.Sound.PlayBattleSpecial(SoundID, Node.Position);
        due = false;
    }
}
