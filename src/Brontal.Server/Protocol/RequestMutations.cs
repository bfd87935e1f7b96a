using System.Collections;
using System.Reflection;

namespace Brontal.Server;

/// <summary>
/// Feeds a ledger of its own frames of every kind of request, first as the game could have made them and then cut
/// short, with a byte slipped in or a byte changed, all as if they had come signed from the account's own device. A
/// mutation may well still be a request, which the rules then judge; nothing may throw, every answer must be a frame
/// that the game can read, and no account may end up holding less than nothing.
/// </summary>
public static class RequestMutations
{
    public readonly record struct Outcome(
        int Sent,
        int Refused,
        int Applied,
        int Faults,
        IReadOnlyList<Sample> Samples
    );

    /// <summary>A request as sent and the server's answer to it, unmutated: the raw stuff of mutated replies.</summary>
    public readonly record struct Sample(ushort Type, byte[] Request, byte[] Reply);

    private const string Device = "trial-device";
    private static readonly DateTime Start = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Every kind of request that the server reads.</summary>
    public static IReadOnlyList<ushort> Types => Request.Types;

    /// <param name="fault">Told of each broken rule as it is found.</param>
    public static Outcome Run(long seed, int count, Action<string> fault)
    {
        var folder = Directory.CreateTempSubdirectory("brontal-trial-");
        try
        {
            using var ledger = Ledger.Open(Path.Combine(folder.FullName, "ledger.db"));
            var rules = Rules.LoadPackaged();
            var clock = Start;
            var dispatcher = new Dispatcher(ledger, rules, () => clock);
            var draw = new Random((int)seed);
            var fill = new Filler(draw, rules);
            ulong id = LogIn(dispatcher);

            // The game's own first, so that the mutations start from frames whose every field it could have sent.
            List<Sample> samples = [];
            foreach (ushort type in Types.OrderBy(type => type == MessageType.MSG_REQ_TRUNCATE_USER))
            foreach (var request in fill.Requests(type, id))
            {
                byte[] frame = Frame(request, id);
                samples.Add(new(type, frame, dispatcher.Answer(frame)));
            }

            int refused = 0,
                applied = 0,
                faults = 0;
            uint transID = 1_000;
            // Wiping the account would leave the rest with no one to ask for, so those come last.
            var (wipes, asks) = (
                samples.Where(sample => sample.Type == MessageType.MSG_REQ_TRUNCATE_USER).ToList(),
                samples.Where(sample => sample.Type != MessageType.MSG_REQ_TRUNCATE_USER).ToList()
            );
            // The sample asked for a wipe, which came before any other request: log in again to have an account.
            if (wipes.Count > 0)
                id = LogIn(dispatcher);
            samples = [.. asks.Select(sample => sample with { Request = Reframed(sample.Request, id) }), .. wipes];
            int lastWipes = Math.Min(count / 100, 10_000);
            for (int i = 0; i < count; i++)
            {
                var sample =
                    i < count - lastWipes
                        ? asks[draw.Next(asks.Count)]
                        : wipes[0] with
                        {
                            Request = Reframed(wipes[0].Request, id),
                        };
                // A fresh transaction id now and then, so that a request applies again rather than being remembered.
                byte[] source = draw.Next(4) == 0 ? Renumbered(sample, id, ++transID) : sample.Request;
                byte[] mutated = Mutate(source, draw);
                byte[] reply;
                try
                {
                    reply = dispatcher.Answer(mutated);
                }
                catch (Exception thrown)
                {
                    Fail($"a {sample.Type} request threw {thrown.GetType().Name}: {thrown.Message}");
                    continue;
                }
                if (!IsWhole(reply))
                    Fail($"the answer to a {sample.Type} request is not one whole frame");
                else if (TypeOf(reply) == MessageType.MSG_RESP_RETURN_MESSAGE && Status(reply) != 0)
                    refused++;
                else if (TypeOf(reply) is MessageType.MSG_RESP_RETURN_MESSAGE || TypeOf(reply) == TypeOf(mutated))
                    applied++;
                else
                    Fail($"a {sample.Type} request was answered as a {TypeOf(reply)}");
                if (i % 64 == 0)
                    clock += TimeSpan.FromMinutes(draw.Next(1, 120));
                // A mutated wipe that still reads as one is a wipe; the device then starts over.
                if (ledger.FindByDevice(Device) is null)
                    id = LogIn(dispatcher);
                if (i % 1_000 == 999 || i == count - 1)
                    CheckAccount(ledger, i);
            }
            return new(count, refused, applied, faults, samples);

            void CheckAccount(Ledger ledger, int sent)
            {
                if (ledger.FindByDevice(Device) is not { } account)
                    Fail($"after {sent + 1} requests the device has no account");
                else if (Negatives(account).FirstOrDefault() is { } field)
                    Fail($"after {sent + 1} requests the account holds less than nothing in {field}");
            }

            void Fail(string message)
            {
                faults++;
                fault(message);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static ulong LogIn(Dispatcher dispatcher)
    {
        var login = new CustomBinaryReader(dispatcher.Answer(Frame(new CUserLoginPacket(), 0)));
        login.BaseStream.Position = ProtocolBuffer.HeaderLength;
        return login.ReadRecord<CRespUserLoginPacket>().m_nUserRawId;
    }

    /// <summary>The same request in the name of another account.</summary>
    private static byte[] Reframed(byte[] frame, ulong account) => Frame(Request.Parse(frame).Message, account);

    /// <summary>Cut short, a byte slipped in, or a byte changed.</summary>
    public static byte[] Mutate(byte[] frame, Random dice)
    {
        byte[] changed = [.. frame];
        int at = dice.Next(frame.Length);
        switch (dice.Next(3))
        {
            case 0:
                return changed[..at];
            case 1:
                return [.. changed[..at], (byte)dice.Next(256), .. changed[at..]];
            default:
                changed[at] ^= (byte)dice.Next(1, 256);
                return changed;
        }
    }

    private static ushort TypeOf(byte[] frame) => frame.Length < 3 ? (ushort)0 : BitConverter.ToUInt16(frame, 1);

    private static short Status(byte[] frame) =>
        frame.Length < ProtocolBuffer.HeaderLength + 2
            ? (short)-1
            : BitConverter.ToInt16(frame, ProtocolBuffer.HeaderLength);

    /// <summary>One frame, whose header says truly how long its body is.</summary>
    private static bool IsWhole(byte[] frame) =>
        frame.Length >= ProtocolBuffer.HeaderLength
        && frame[0] == MessageType.MSG_HEADER_TAG
        && BitConverter.ToUInt16(frame, 3) == frame.Length - ProtocolBuffer.HeaderLength;

    private static byte[] Frame(CProtocolBase request, ulong account)
    {
        (request.m_strUserID, request.m_strDeviceID, request.m_strAccessToken) = ("trial", Device, $"{account}");
        return request.buildPacket();
    }

    private static byte[] Renumbered(Sample sample, ulong account, uint transID)
    {
        var request = Request.Parse(sample.Request).Message;
        if (request.GetType().GetField("m_nTransID") is not { } field)
            return sample.Request;
        field.SetValue(request, transID);
        return Frame(request, account);
    }

    /// <summary>The names of the account's balances and stocks that have gone below zero.</summary>
    private static IEnumerable<string> Negatives(object holder, string path = "account", int depth = 0)
    {
        if (depth > 4)
            yield break;
        foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            object? value = field.GetValue(holder);
            string name = $"{path}.{field.Name}";
            switch (value)
            {
                case int number when number < 0 && field.Name != "Id":
                    yield return name;
                    break;
                case long number when number < -1:
                    yield return name;
                    break;
                case string or null or IEnumerable:
                    break;
                case { } inner when inner.GetType().IsClass:
                    foreach (string below in Negatives(inner, name, depth + 1))
                        yield return below;
                    break;
            }
        }
    }

    /// <summary>Requests of one kind with their fields drawn from the numbers and ids that the game uses.</summary>
    private sealed class Filler(Random draw, Rules rules)
    {
        private const int SamplesPerType = 6;
        private uint transID;

        private readonly uint[] ids =
        [
            .. new long[] { 0, 1, 2, 3, 5, 10, 30, 100, 1000 }
                .Concat(rules.Equipment.Keys)
                .Concat(rules.Heroes.Keys)
                .Concat(rules.Talents.Keys)
                .Concat(rules.Chapters.Keys)
                .Concat(rules.Chests.Keys)
                .Concat(rules.Feats.Keys)
                .Concat(rules.LadderRewards.Keys)
                .Concat(rules.Shop.Keys)
                .Concat(rules.DailyModes.Select(mode => (long)mode.Id))
                .Select(id => (uint)id)
                .Distinct(),
        ];

        public IEnumerable<CProtocolBase> Requests(ushort type, ulong account)
        {
            for (int i = 0; i < SamplesPerType; i++)
            {
                var request = Request.Create(type);
                if (request is CReqRestoreAccount restore)
                {
                    // Only the account's own save may be restored, and only to a device that has lost its account.
                    restore.m_stAccount = new() { m_nUserRawId = account };
                    yield return request;
                    continue;
                }
                if (request is CTruncateUser)
                {
                    // One is enough: there is nothing in it to fill.
                    yield return request;
                    yield break;
                }
                FillFields(request, depth: 0);
                if (request.GetType().GetField("m_nTransID") is { } field)
                    field.SetValue(request, ++transID);
                yield return request;
            }
        }

        private void FillFields(object holder, int depth)
        {
            foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (field.DeclaringType == typeof(CProtocolBase) || field.IsInitOnly)
                    continue;
                if (Value(field.FieldType, depth) is { } value)
                    field.SetValue(holder, value);
            }
        }

        private object? Value(Type type, int depth)
        {
            if (type.IsEnum)
            {
                var values = Enum.GetValues(type);
                return values.Length == 0 ? null : values.GetValue(draw.Next(values.Length));
            }
            if (type == typeof(bool))
                return draw.Next(2) == 1;
            if (type == typeof(string))
                return draw.Next(3) == 0 ? "" : $"{Id()}";
            if (type == typeof(float))
                return (float)draw.Next(100);
            if (type == typeof(double))
                return (double)draw.Next(100);
            if (type.IsPrimitive)
                return Convert.ChangeType(Number(type), type);
            if (depth > 2)
                return null;
            if (type.IsArray)
            {
                var array = Array.CreateInstance(type.GetElementType()!, draw.Next(4));
                for (int i = 0; i < array.Length; i++)
                    array.SetValue(Value(type.GetElementType()!, depth + 1), i);
                return array;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var list = (IList)Activator.CreateInstance(type)!;
                for (int i = draw.Next(4); i > 0; i--)
                    list.Add(Value(type.GetGenericArguments()[0], depth + 1));
                return list;
            }
            if (type.IsClass && type.GetConstructor(Type.EmptyTypes) is { } make)
            {
                object inner = make.Invoke(null);
                FillFields(inner, depth + 1);
                return inner;
            }
            return null;
        }

        private long Number(Type type)
        {
            long most =
                type == typeof(byte) ? byte.MaxValue
                : type == typeof(sbyte) ? sbyte.MaxValue
                : type == typeof(short) ? short.MaxValue
                : type == typeof(ushort) ? ushort.MaxValue
                : type == typeof(int) ? int.MaxValue
                : uint.MaxValue;
            long number = Id();
            return number <= most ? number : draw.Next((int)Math.Min(most, 1000) + 1);
        }

        private uint Id() => ids[draw.Next(ids.Length)];
    }
}
