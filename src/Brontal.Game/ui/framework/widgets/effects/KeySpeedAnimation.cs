namespace Brontal;

/// <summary>A speed that follows straight ramps, one after another.</summary>
/// <param name="onUpdate">Told the phase, the speed and the frame's time.</param>
public sealed class KeySpeedAnimation(List<KeySpeedAnimation.KeyInfo> keyList, Action<int, float, float>? onUpdate)
{
    private int phaseIndex;
    private float timeCount;

    /// <summary>One ramp: its speeds at start and end, and its seconds.</summary>
    public readonly record struct KeyInfo(float spdFrom, float spdTo, float time);

    public float speed { get; private set; }

    /// <summary>True once every phase has run.</summary>
    public bool Update(float deltaTime)
    {
        if (phaseIndex >= keyList.Count)
            return true;
        var phase = keyList[phaseIndex];
        timeCount += deltaTime;
        if (timeCount < phase.time)
        {
            speed = Maths.Lerp(phase.spdFrom, phase.spdTo, timeCount / phase.time);
            onUpdate?.Invoke(phaseIndex, speed, deltaTime);
        }
        else
        {
            timeCount -= phase.time;
            phaseIndex++;
        }
        return false;
    }

    public void Reset() => (phaseIndex, timeCount, speed) = (0, 0f, 0f);

    /// <summary>The distance that all the ramps cover.</summary>
    public float GetTotalLength() => keyList.Sum(phase => phase.time * (phase.spdFrom + phase.spdTo) / 2f);
}
