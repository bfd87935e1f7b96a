namespace Brontal;

/// <summary>A part of the battle whose work stops while the game is paused or time stands still.</summary>
public class PauseObject : Component
{
    protected override void OnTick()
    {
        if (!GameLogic.Paused && Clock.Scale > 0f && !IsDestroyed)
            UpdateProcess();
    }

    protected virtual void UpdateProcess() { }
}
