namespace Brontal.Screens;

/// <summary>
/// A lesson on a room's floor, which gives way while the battle is paused: the words would otherwise show through the
/// cover of the window that paused it and run into that window's own text.
/// </summary>
public sealed class GuideHintCtrl : Component
{
    public Node words = null!;

    protected override void OnTick() => words.Active = !GameLogic.Paused;
}
