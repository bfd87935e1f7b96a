/*
 * Run pairs player "7" with player "9" in a MatchLobby, then sends one mutated text per step as
 * player "7" and inspects what reaches "9". The lobby delivers within Receive, on the calling
 * thread, so the shared arrivals list is complete when Receive returns and needs no lock. Mutate
 * builds each text, with Garble and Replace doing the finer damage. Its choices come from a single
 * Draw, so the order of draws is part of what a seed reproduces.
 */
using System.Text;

namespace Brontal.Server;

/// <summary>
/// Feeds a paired lobby texts made from real messages by cutting, garbling, retyping, taking another player's id and
/// swelling numbers, and counts what came through. Only whole messages of the sender, with values that a game sends,
/// may reach the opponent.
/// </summary>
public static class MatchMutations
{
    /// <summary>
    /// Foreign is a subset of Relayed and stays 0 when the lobby keeps its rules; Sent is simply
    /// the requested count.
    /// </summary>
    public readonly record struct Outcome(int Sent, int Relayed, int Foreign);

    private static readonly string[] Swollen =
    [
        "99999999999999999999",
        "-2147483649",
        "4294967296",
        "1e400",
        "NaN",
        "\"24\"",
        "null",
        "[]",
        "{}",
        "true",
        "-0",
        "3.5",
        "-5",
    ];

    public static Outcome Run(long seed, int count)
    {
        var draw = new Draw(seed);
        int relayed = 0,
            foreign = 0;
        var lobby = new MatchLobby(() => 1);
        var arrivals = new List<string>();
        MatchLobby.Player a = null!;
        for (int i = 0; i < count; i++)
        {
            // A mutation that says goodbye ends the pair; the next text comes from a new one.
            if (a is null or { Gone: true })
            {
                a = lobby.Join(_ => { }, () => { });
                var b = lobby.Join(arrivals.Add, () => { });
                lobby.Receive(a, Message("7", MatchMessageType.eUserComeIn, 0));
                lobby.Receive(b, Message("9", MatchMessageType.eUserComeIn, 0));
                // Pairing has already delivered an eGameStart to "9", which the check below would
                // count as foreign.
                arrivals.Clear();
            }
            string text = Mutate(draw);
            // The client's own reading must stand anything too.
            MatchMessage.Parse(text);
            lobby.Receive(a, text);
            foreach (string arrived in arrivals)
            {
                relayed++;
                // The arrived text is parsed afresh, so the verdict rests on what the opponent
                // would read, not on what was sent.
                if (
                    MatchMessage.Parse(arrived) is not { userid: "7" } whole
                    || whole.Type == MatchMessageType.eGameStart
                    || !whole.HoldsAGamesValue
                )
                {
                    foreign++;
                    Log.Warning($"match mutation {i} passed as {arrived}: {text}");
                }
            }
            arrivals.Clear();
        }
        return new(count, relayed, foreign);
    }

    private static string Message(string id, MatchMessageType type, int arg) =>
        new MatchMessage
        {
            nickname = "fox",
            userid = id,
            msgtype = (short)type,
            argint = arg,
        }.ToJson();

    private static string Mutate(Draw draw)
    {
        var types = Enum.GetValues<MatchMessageType>();
        string text = Message(
            draw.Next(4) == 0 ? "9" : "7",
            types[draw.Next(types.Length)],
            draw.Next(3) == 0 ? int.MaxValue - draw.Next(3) : draw.Next(5000)
        );
        // Zero to three rounds, each working on the last one's result: about a quarter of the
        // texts stay whole, and a later round may meet an empty text.
        int rounds = draw.Next(4);
        for (int i = 0; i < rounds; i++)
            text = draw.Next(6) switch
            {
                0 => text[..draw.Next(text.Length + 1)],
                1 => Garble(text, draw),
                2 => Replace(text, draw, Swollen[draw.Next(Swollen.Length)]),
                3 => text.Replace("\"7\"", draw.Next(2) == 0 ? "\"9\"" : "\"\""),
                4 => text + text,
                _ => text.Replace("fox", new string('\u00e9', draw.Next(6000))),
            };
        return text;
    }

    private static string Garble(string text, Draw draw)
    {
        // Overwriting one to four bytes can break the UTF-8; GetString then puts in replacement
        // characters instead of throwing.
        var bytes = Encoding.UTF8.GetBytes(text);
        for (int n = draw.Next(4) + 1; n > 0 && bytes.Length > 0; n--)
            bytes[draw.Next(bytes.Length)] = (byte)draw.Next(256);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Puts another value in place of one of the message's numbers.</summary>
    private static string Replace(string text, Draw draw, string value)
    {
        string[] members = ["\"msgtype\":", "\"argint\":", "\"time\":", "\"userid\":", "\"nickname\":"];
        string member = members[draw.Next(members.Length)];
        int at = text.IndexOf(member, StringComparison.Ordinal);
        if (at < 0)
            return text;
        int start = at + member.Length;
        if (start >= text.Length)
            return text + value;
        int end = start;
        bool quoted = end < text.Length && text[end] == '"';
        // Steps over the opening quote or the first character of a bare value. For "userid":"7",
        // the scan then stops at the closing quote, which is skipped too, so the whole "7" is
        // replaced.
        end++;
        while (end < text.Length && (quoted ? text[end] != '"' : text[end] is not (',' or '}')))
            end++;
        if (quoted && end < text.Length)
            end++;
        return text[..start] + value + text[Math.Min(end, text.Length)..];
    }

    /// <summary>A small seeded generator, so that a failing text can be made again.</summary>
    private sealed class Draw(long seed)
    {
        /// <summary>
        /// The final | 1 keeps the state from being zero, where the shifts below would stay
        /// forever; seed 0 starts at 1.
        /// </summary>
        private ulong state = (ulong)seed * 0x9E3779B97F4A7C15UL | 1;

        public int Next(int bound)
        {
            state ^= state << 13;
            state ^= state >> 7;
            state ^= state << 17;
            return bound <= 0 ? 0 : (int)(state % (ulong)bound);
        }
    }
}
