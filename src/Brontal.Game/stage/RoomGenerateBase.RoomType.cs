/*
 * Sorts rooms by content, with the default value 0 as invalid.
 */
namespace Brontal;

public partial class RoomGenerateBase
{
    /// <summary>What a room holds.</summary>
    public enum RoomType
    {
        eInvalid = 0,
        eNormal = 1,
        eEvent = 2,
        eBoss = 3,
    }
}
