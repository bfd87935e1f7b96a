namespace Brontal.Harness;

/// <summary>What the autopilot does on the main screen between two runs.</summary>
internal sealed class Errands(GameDriver game)
{
    public void Reset() { }

    public void RunNext() => game.TryPress(game.Find<MainUILevelCtrl>()?.Button_Start);
}
