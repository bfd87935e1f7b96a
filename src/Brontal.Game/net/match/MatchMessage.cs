using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brontal;

/// <summary>What the two players of a match tell each other, in both directions.</summary>
public enum MatchMessageType : short
{
    eInvalid = 0,
    eGameStart = 10,
    eGameEnd = 11,
    eUserComeIn = 12,
    eUserLeave = 13,
    eLearnSkill = 21,
    eDead = 22,
    eReborn = 23,
    eScoreUpdate = 24,
}

/// <summary>One text frame of the match socket: a small JSON object, its members in this order.</summary>
public sealed class MatchMessage
{
    /// <summary>Far above any real message; a longer text is not read.</summary>
    public const int MaxLength = 4096;

    /// <summary>
    /// Beyond any duel's gold: it lasts a minute and a half, and its gold comes only from the orbs that its monsters
    /// drop. A score above it, or below nothing, comes from no game, and would decide the duel on its own.
    /// </summary>
    public const int MostScore = 1_000_000;

    private static readonly JsonSerializerOptions Strict = new()
    {
        NumberHandling = JsonNumberHandling.Strict,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    public string nickname { get; set; } = "";
    public string userid { get; set; } = "";
    public short msgtype { get; set; }
    public int argint { get; set; }
    public uint time { get; set; }

    /// <summary>The hero whom the sender plays, whose face the other game shows on his news; 0 from a game that does not say.</summary>
    public int hero { get; set; }

    [JsonIgnore]
    public MatchMessageType Type => (MatchMessageType)msgtype;

    /// <summary>Whether a game could have sent this value: a score that a duel's gold can reach, a skill by its id.</summary>
    [JsonIgnore]
    public bool HoldsAGamesValue =>
        Type switch
        {
            MatchMessageType.eScoreUpdate => argint is >= 0 and <= MostScore,
            MatchMessageType.eLearnSkill => argint > 0,
            _ => true,
        };

    public string ToJson() => JsonSerializer.Serialize(this, Strict);

    /// <summary>Null for anything that is not such an object: cut, garbled, of the wrong types or out of range.</summary>
    public static MatchMessage? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > MaxLength)
            return null;
        try
        {
            var message = JsonSerializer.Deserialize<MatchMessage>(text, Strict);
            if (message is null)
                return null;
            message.nickname ??= "";
            message.userid ??= "";
            return message;
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
