namespace Brontal.Screens;

/// <summary>The opening of the very first start.</summary>
public sealed class VideoMediator() : MediatorBase(Panel)
{
    public const string Panel = "VideoUIPanel";
    public const string NAME = nameof(VideoMediator);
}
