/*
 * Runs once per room component: the first Init call picks two crossing times and starts a tween
 * for each cloud node found. Each pass draws a new depth through RandomCloudY, which compares it
 * with the depth stored for the other cloud. The two clouds therefore share cloud01y and cloud02y,
 * and each must store its draw before the other draws again.
 */
namespace Brontal;

// Two clouds drift over the room from right to left, one slower than the other and never close together.
public partial class RoomControlBase
{
    private const float CloudMinDistance = 4f;
    private const float CloudEdge = 15f;
    private const float SecondCloudStart = 5f;
    private const float CellsPerCloudRange = 2.2f;

    private Node? cloud01;
    private Node? cloud02;
    private bool bCloudInit;
    /// <summary>
    /// Both starting depths lie far outside the room, so a cloud not yet placed rejects no draw.
    /// </summary>
    private float cloud01y = -100f;
    private float cloud02y = -200f;
    private float randomheight = 9.5f;

    private void InitCloud()
    {
        if (bCloudInit)
            return;
        bCloudInit = true;
        // Must precede the starts below, whose draws use this range; 22 cells give depths from -10
        // to 10.
        if (mInitData is Mode_LevelData { room: { } room })
            randomheight = room.RoomHeight / CellsPerCloudRange;
        bool firstIsFaster = GameLogic.Random(0, 100) < 50;
        float fast = GameLogic.Random(70f, 90f);
        float slow = GameLogic.Random(120f, 140f);
        if (cloud01 != null)
            StartFirstCloud(cloud01, firstIsFaster ? fast : slow);
        if (cloud02 != null)
            StartSecondCloud(cloud02, firstIsFaster ? slow : fast);
    }

    private static void DriftForEver(Node cloud, float depth, float crossing, Func<float> nextDepth)
    {
        cloud.LocalPosition = new(CloudEdge, 0f, depth);
        Drift(cloud, crossing)
            .SetLoops(Tween.Endless)
            .OnLoop(() => cloud.LocalPosition = new(CloudEdge, 0f, nextDepth()));
    }

    private static Tween Drift(Node cloud, float seconds) =>
        cloud.TweenLocalMoveX(-CloudEdge, seconds).SetEase(Ease.Linear);

    private void StartFirstCloud(Node cloud, float crossing)
    {
        float NextDepth() => cloud01y = RandomCloudY(cloud02y);
        DriftForEver(cloud, NextDepth(), crossing, NextDepth);
    }

    /// <summary>This one is over the room already.</summary>
    private void StartSecondCloud(Node cloud, float crossing)
    {
        float NextDepth() => cloud02y = RandomCloudY(cloud01y);
        float x = GameLogic.Random(-SecondCloudStart, SecondCloudStart);
        cloud.LocalPosition = new(x, 0f, NextDepth());
        // Keeps the speed of a full crossing: from x = 5, 20 of 30 units remain, so it takes two
        // thirds of the time.
        Drift(cloud, (x + CloudEdge) / (2f * CloudEdge) * crossing)
            .OnComplete(() => DriftForEver(cloud, cloud02y, crossing, NextDepth));
    }

    private float RandomCloudY(float other)
    {
        // In a room too short to keep them apart, they share the sky.
        bool fits = MathF.Abs(other) + randomheight > CloudMinDistance;
        float depth;
        do depth = GameLogic.Random(-randomheight, randomheight);
        while (fits && MathF.Abs(depth - other) < CloudMinDistance);
        return depth;
    }
}
