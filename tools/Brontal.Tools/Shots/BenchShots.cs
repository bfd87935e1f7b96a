using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The rooms whose frames the bench times, at the bench's window size, so that a cheaper frame can be seen to look the same.</summary>
internal sealed class BenchRoomsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.PictureScale = FrameBench.WindowScale;
        FrameBench.OpenOrdinaryRoom(game)();
        game.Snap("bench-room");
        game.EndBattle();
        FrameBench.OpenCrowdedRoom(game)();
        game.Snap("bench-crowded");
        game.EndBattle();
        FrameBench.OpenLateCrowdedRoom(game)();
        game.Snap("bench-late-crowded");
    }
}
