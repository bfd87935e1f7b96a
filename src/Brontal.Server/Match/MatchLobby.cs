using System.Security.Cryptography;

namespace Brontal.Server;

/// <summary>
/// Pairs the players who wait for a match, two by two in the order they came, and passes each one's news to the
/// other. It keeps nothing beyond the pairs that are playing.
/// </summary>
internal sealed class MatchLobby(Func<int>? seeds = null)
{
    private readonly Lock gate = new();
    private readonly Func<int> nextSeed = seeds ?? (() => RandomNumberGenerator.GetInt32(int.MaxValue));
    private Player? waiting;

    /// <summary>One connection. The lobby calls <see cref="Deliver"/> with the texts for it, on any thread.</summary>
    internal sealed class Player(Action<string> deliver, Action end)
    {
        public string UserID { get; set; } = "";
        public string Nickname { get; set; } = "";
        public Player? Opponent { get; set; }
        public bool Gone { get; set; }

        public void Deliver(string text) => deliver(text);

        public void End() => end();
    }

    public Player Join(Action<string> deliver, Action end) => new(deliver, end);

    /// <summary>
    /// A text from a player. What does not parse, speaks for another player or carries a value that no game sends is
    /// dropped.
    /// </summary>
    public void Receive(Player from, string text)
    {
        // Written out again it must still be readable at the other end, whose escapes can make a name longer.
        if (MatchMessage.Parse(text) is not { } message || message.ToJson().Length > MatchMessage.MaxLength)
            return;
        Player? to;
        MatchMessage? startFrom = null,
            startTo = null;
        lock (gate)
        {
            if (from.Gone)
                return;
            if (message.Type == MatchMessageType.eUserComeIn && from.UserID == "" && message.userid != "")
            {
                (from.UserID, from.Nickname) = (message.userid, message.nickname);
                if (waiting is { } other && other != from)
                {
                    waiting = null;
                    (other.Opponent, from.Opponent) = (from, other);
                    int seed = nextSeed();
                    startFrom = Start(other, seed);
                    startTo = Start(from, seed);
                }
                else
                    waiting ??= from;
            }
            if (message.userid != from.UserID || from.UserID == "")
                return;
            to = from.Opponent;
            if (message.Type == MatchMessageType.eUserLeave)
            {
                Leave(from);
                return;
            }
        }
        if (startFrom != null)
        {
            from.Deliver(startFrom.ToJson());
            from.Opponent?.Deliver(startTo!.ToJson());
            return;
        }
        if (to != null && Relayed(message.Type) && message.HoldsAGamesValue)
            to.Deliver(message.ToJson());
    }

    /// <summary>The connection ended; an opponent left alone plays on by himself.</summary>
    public void Leave(Player player)
    {
        Player? opponent;
        lock (gate)
        {
            if (player.Gone)
                return;
            player.Gone = true;
            if (waiting == player)
                waiting = null;
            opponent = player.Opponent;
            player.Opponent = null;
            if (opponent != null)
                opponent.Opponent = null;
        }
        player.End();
    }

    /// <summary>The start as the player sees it: the seed, with the name and id of the other.</summary>
    private static MatchMessage Start(Player opponent, int seed) =>
        new()
        {
            nickname = opponent.Nickname,
            userid = opponent.UserID,
            msgtype = (short)MatchMessageType.eGameStart,
            argint = seed,
        };

    private static bool Relayed(MatchMessageType type) =>
        type
            is MatchMessageType.eLearnSkill
                or MatchMessageType.eDead
                or MatchMessageType.eReborn
                or MatchMessageType.eScoreUpdate
                or MatchMessageType.eGameEnd;
}
