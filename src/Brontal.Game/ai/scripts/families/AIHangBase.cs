namespace Brontal;

/// <summary>A monster that hangs from above and only drifts, from the room's first moment on.</summary>
public abstract class AIHangBase : AIBase
{
    private const float NoDelay = -1f;

    protected override void OnInit()
    {
        mRoomTime = NoDelay;
        AddAction(new AIMove1001(m_Entity));
    }
}
