namespace Brontal.Screens;

/// <summary>The title screen's moving picture, which is a looping clip on its layers.</summary>
public sealed class LoginVideoCtrl : Component
{
    public ClipPlayer mPlayer = null!;

    /// <summary>Runs each time that the loop starts over.</summary>
    public Action? OnPlayEnd;

    private float lastPlace;

    protected override void OnTick()
    {
        if (mPlayer.Current is not { } film)
            return;
        float place = film.Time % film.Length;
        if (place < lastPlace)
            OnPlayEnd?.Invoke();
        lastPlace = place;
    }
}
