using System.Net;
using System.Reflection;
using Brontal.Server;
using static Brontal.Tests.FrameMutations;

namespace Brontal.Tests;

public class HostileFrameTests
{
    private const int Mutations = 10_000;

    [Fact]
    public void Mutated_replies_crash_nothing_and_the_next_login_undoes_them() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            string before = Holdings.Now();
            game.Reports.Allow("");
            (ushort Type, byte[] Frame)[] replies =
            [
                (MessageType.MSG_REQ_LIFE_TRANS, Replies.Status(info: "{}")),
                (MessageType.MSG_REQ_USER_LOGIN, ProtocolBuffer.Frame(game.Ask(new CUserLoginPacket()).data!)),
                (MessageType.MSG_REQ_ITEM_PACKET, Replies.Items(new CReqItemPacket(), default, [new CEquipmentItem()])),
                (MessageType.MSG_REQ_DIAMOND_TO_COIN, ProtocolBuffer.Frame(new CRespDimaonToCoin())),
                (MessageType.MSG_DAILY_PLAY, ProtocolBuffer.Frame(new CRespDailyPlayInfo { m_strJsonInfo = "[]" })),
            ];
            var dice = new Random(2);

            for (int i = 0; i < Mutations; i++)
            {
                var (type, frame) = replies[i % replies.Length];
                int callbacks = 0;
                bool taken = Deliver(type, Mutate(frame, dice), _ => callbacks++);
                Assert.Equal(taken ? 1 : 0, callbacks);
            }

            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(before, Holdings.Now());
        });

    [Fact]
    public void The_server_refuses_what_is_unsigned_or_oversized_and_the_game_a_wrong_certificate() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using var client = new HttpClient(
                new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, _, _, _) => true }
            );
            HttpStatusCode Send(byte[] body) =>
                client
                    .Send(
                        new(HttpMethod.Put, NetConfig.HttpPath)
                        {
                            Content = new ByteArrayContent(body),
                            Headers = { ExpectContinue = true },
                        }
                    )
                    .StatusCode;

            Assert.Equal(HttpStatusCode.Forbidden, Send(new CUserLoginPacket().buildPacket()));
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Send(new byte[ProtocolBuffer.MaxFrameLength + 1]));

            Settings.Set(NetSettings.PinnedHash, "00");
            Assert.Equal(NetFailure.NoAnswer, game.Ask(new CUserLoginPacket(), SendType.eUDP).errorid);
        });

    /// <summary>Hands a client a reply as if it had come over the wire; false if it is no answer at all.</summary>
    private static bool Deliver(ushort type, byte[] frame, Action<NetResponse> callback)
    {
        const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;
        var client = GameNode.m_Net.Add<HTTPSendClient>();
        typeof(HTTPSendClient).GetField("entry", Private)!.SetValue(client, new NetCacheOne { sendcode = type });
        typeof(HTTPSendClient).GetField("callback", Private)!.SetValue(client, callback);
        bool taken = (bool)typeof(HTTPSendClient).GetMethod("TryReadFrame", Private)!.Invoke(client, [frame])!;
        client.DestroyNow();
        return taken;
    }
}
