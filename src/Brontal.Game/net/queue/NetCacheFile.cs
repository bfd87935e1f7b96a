/*
 * Turns the offline queue into JSON through Write and Store, and gets its entries back through
 * Parse and Restore. Storable links the two ways: the stored sendcode picks the class that Restore
 * builds. Reading goes through Parse instead of the converter's Read, so that one bad entry does
 * not cost the ones before it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zor.Net;

/// <summary>The offline queue as JSON. Each request is stored with its header, so that it is sent again unchanged.</summary>
internal sealed class NetCacheFile : JsonConverter<NetCaches>
{
    /// <summary>
    /// The key is the message type, Class is what the stored data is read into, and Name appears
    /// just in the fault report.
    /// </summary>
    private static readonly Dictionary<ushort, (Type Class, string Name)> Storable = new()
    {
        [MessageType.MSG_REQ_ITEM_PACKET] = (typeof(CReqItemPacket), "GameOver"),
        [MessageType.MSG_REQ_LIFE_TRANS] = (typeof(CLifeTransPacket), "key"),
        [MessageType.MSG_SYNC_GAME_SYSTEM_MASK] = (typeof(CReqSyncGameSystemMask), nameof(CReqSyncGameSystemMask)),
        [MessageType.MSG_OBTAIN_BATLLE_PASS_REWARD] = (typeof(CReqBattlepassReward), nameof(CReqBattlepassReward)),
    };

    /// <summary>
    /// Parse must ask this before Restore, which indexes Storable directly: an unknown key would
    /// throw an exception that IsWrongShape does not cover.
    /// </summary>
    public static bool CanHold(ushort sendcode) => Storable.ContainsKey(sendcode);

    /// <summary>The entries of a stored queue, up to the first place where the text is not a queue.</summary>
    public static List<NetCacheOne> Parse(string text)
    {
        List<NetCacheOne> entries = [];
        try
        {
            // The text is parsed whole before the loop starts, so a syntax error anywhere gives an
            // empty list, as does a missing mList.
            foreach (var element in JsonNode.Parse(text)?["mList"]?.AsArray() ?? [])
            {
                // An entry without a sendcode or a data object ends the reading: if the third of
                // five is like that, the first two are returned.
                if (
                    element?["sendcode"]?.GetValue<ushort>() is not { } sendcode
                    || element["data"] is not JsonObject data
                )
                    break;
                // An unknown sendcode or a request that cannot be rebuilt skips this entry alone.
                // The stored trycount is not read back, so it starts again at 0.
                if (CanHold(sendcode) && Restore(sendcode, data) is { } request)
                    entries.Add(new() { sendcode = sendcode, data = request });
            }
        }
        catch (Exception fault) when (IsWrongShape(fault))
        {
            // What was read so far is still worth sending.
        }
        return entries;
    }

    public override NetCaches Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        throw new NotSupportedException($"A damaged queue is read as far as it goes, by {nameof(Parse)}.");

    /// <summary>
    /// Entries without data are left out, because Store relies on having a request.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, NetCaches queue, JsonSerializerOptions options) =>
        new JsonObject
        {
            ["serveruserid"] = queue.serveruserid,
            ["mList"] = new JsonArray([.. queue.mList.Where(entry => entry.data != null).Select(Store)]),
            ["IsEmpty"] = queue.IsEmpty,
        }.WriteTo(writer);

    private static JsonObject Store(NetCacheOne entry)
    {
        var request = entry.data!;
        var data = JsonNode.Parse(Json.Write(request))!;
        // The header fields are set by name on top of what Json.Write gave. The names come from
        // nameof, so renaming a field also changes its key in stored queues.
        data[nameof(request.m_strUserID)] = request.m_strUserID;
        data[nameof(request.m_nSoftVersion)] = request.m_nSoftVersion;
        data[nameof(request.m_strDeviceID)] = request.m_strDeviceID;
        data[nameof(request.m_strAccessToken)] = request.m_strAccessToken;
        data[nameof(request.GetMsgType)] = request.GetMsgType;
        return new()
        {
            ["sendcode"] = entry.sendcode,
            ["trycount"] = entry.trycount,
            ["data"] = data,
        };
    }

    private static CProtocolBase? Restore(ushort sendcode, JsonObject data)
    {
        try
        {
            var request = (CProtocolBase)Json.Read(data.ToJsonString(), Storable[sendcode].Class)!;
            // A missing header value becomes empty or 0, but one of the wrong type throws and
            // costs the request.
            request.m_strUserID = (string?)data[nameof(request.m_strUserID)] ?? "";
            request.m_nSoftVersion = (ushort?)data[nameof(request.m_nSoftVersion)] ?? 0;
            request.m_strDeviceID = (string?)data[nameof(request.m_strDeviceID)] ?? "";
            request.m_strAccessToken = (string?)data[nameof(request.m_strAccessToken)] ?? "";
            return request;
        }
        catch (Exception fault) when (IsWrongShape(fault))
        {
            FaultSink.Report("NetManager_Cache", $"{Storable[sendcode].Name} DeserializeObject failed.");
            return null;
        }
    }

    /// <summary>
    /// Covers what JSON parsing and conversion throw on bad text or values. Other exceptions pass
    /// through to the caller.
    /// </summary>
    private static bool IsWrongShape(Exception fault) =>
        fault is JsonException or InvalidOperationException or FormatException or ArgumentException;
}
