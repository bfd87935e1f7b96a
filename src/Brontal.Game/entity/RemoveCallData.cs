namespace Brontal;

/// <summary>What a summoned monster tells its summoner when it goes.</summary>
public sealed class RemoveCallData
{
    /// <summary>Its character id.</summary>
    public int entityId;
    public Vector3 deadpos;
}
