namespace Brontal;

public sealed partial class SoundManager
{
    private const float SecondsBetweenSteps = 0.3f;
    private const float StepVolume = 0.5f;

    private static readonly string[] StepPaths =
    [
        .. Enumerable.Range(1, 7).Select(number => $"{SoundPath}walk/footstep0{number}"),
    ];

    private SoundSource audioSourceEffect = null!;
    private float walk_Time;
    private bool walk_Start;

    public void PlayWalk() => walk_Start = true;

    public void StopWalk() => walk_Start = false;

    /// <summary>Plays on the footsteps' channel, cutting off what it was playing.</summary>
    public void PlayAudioSource(string audioEffectName, float volumn) =>
        PlayOnChannel(SoundPath + audioEffectName, volumn);

    protected override void OnTick()
    {
        if (!walk_Start || Updater.AliveTime - walk_Time <= SecondsBetweenSteps)
            return;
        // Drawn with the sound off too, so that the switch does not change how a seeded run goes.
        PlayOnChannel(StepPaths[GameLogic.Random(0, StepPaths.Length)], StepVolume);
        walk_Time = Updater.AliveTime;
    }

    private void PlayOnChannel(string path, float volume)
    {
        if (bSound && ClipOf(path, path) is { } clip)
            Play(audioSourceEffect, clip, volume);
    }
}
