using System.Reflection;

namespace Brontal.Harness;

public sealed partial class GameDriver
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>
    /// Hands a new client of the game a reply as if it had come over the wire for a request of that type, and answers
    /// false if the client takes it for no answer at all. The callback is the request's own.
    /// </summary>
    public static bool DeliverReply(ushort type, byte[] frame, Action<NetResponse> callback)
    {
        var client = GameNode.m_Net.Add<HTTPSendClient>();
        typeof(HTTPSendClient).GetField("entry", Private)!.SetValue(client, new NetCacheOne { sendcode = type });
        typeof(HTTPSendClient).GetField("callback", Private)!.SetValue(client, callback);
        try
        {
            return (bool)typeof(HTTPSendClient).GetMethod("TryReadFrame", Private)!.Invoke(client, [frame])!;
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
        {
            throw inner;
        }
        finally
        {
            client.DestroyNow();
        }
    }
}
