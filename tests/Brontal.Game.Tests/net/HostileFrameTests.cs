using System.Net;
using System.Reflection;
using Brontal.Server;
using static Brontal.Tests.FrameTests;

namespace Brontal.Tests;

public class HostileFrameTests
{
    private const int Mutations = 10_000;
    private const string Device = "honest-device";

    /// <summary>
    /// A changed frame can still be a good request, which is what the signature is for. So each goes in with the
    /// signature of the frame that it was made from, and then straight to the ledger's door as a stranger's.
    /// </summary>
    [Fact]
    public void Mutated_requests_change_no_account() =>
        Scenario.Run(game =>
        {
            using var ledger = Ledger.Open(Path.Combine(game.DataFolder, "ledger.db"));
            var dispatcher = new Dispatcher(ledger, Rules.LoadPackaged(), () => Clock.UtcNow);
            var gateway = new Gateway("salt", dispatcher);
            dispatcher.Answer(From(new CUserLoginPacket(), Device).buildPacket());
            ulong id = ledger.FindByDevice(Device)!.Id;
            string before = Json.Write(ledger.FindByDevice(Device));
            var (own, foreign) = (Requests(Device, id), Requests("another-device", id));
            var dice = new Random(1);

            for (int i = 0; i < Mutations; i++)
            {
                byte[] frame = own[i % own.Length];
                Assert.Equal(403, Put(gateway, Mutate(frame, dice), signed: frame));
                Assert.Equal(MessageType.MSG_HEADER_TAG, dispatcher.Answer(Mutate(foreign[i % own.Length], dice))[0]);
            }

            Assert.Equal(before, Json.Write(ledger.FindByDevice(Device)));
            Assert.Equal(200, Put(gateway, own[0], signed: own[0]));
            Assert.NotEqual(before, Json.Write(ledger.FindByDevice(Device)));
        });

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

    private static byte[][] Requests(string device, ulong account) =>
        [
            .. new CProtocolBase[]
            {
                new CReqItemPacket
                {
                    m_nTransID = 1,
                    m_nPacketType = CReqItemPacket.eItemType.EBattleType,
                    m_nCoinAmount = 50,
                    arrayEquipItems = [new() { m_nEquipID = Account.FirstWeapon, m_nFragment = 1 }],
                },
                new CLifeTransPacket { m_nTransID = 2, m_nType = CLifeTransPacket.eLifeTransType.ETransSpendLife },
                new CDiamondToCoin { m_nTransID = 3, m_nDiamonds = 10 },
                new CItemUpgarde
                {
                    m_nTransID = 4,
                    m_nRowID = 1,
                    arrayItems = [new()],
                },
                new CEquipCompositeTrans { m_nTransID = 5, m_arrCompositeInfo = [new(), new()] },
                new CReqSyncGameSystemMask { m_nTransID = 6 },
                new CReqRestoreAccount { m_stAccount = new() { m_nUserRawId = account } },
                new CTruncateUser(),
            }.Select(request => From(request, device, account).buildPacket()),
        ];

    private static byte[] Mutate(byte[] frame, Random dice)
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

    private static int Put(Gateway gateway, byte[] body, byte[] signed)
    {
        var http = new Microsoft.AspNetCore.Http.DefaultHttpContext();
        (http.Request.Method, http.Request.Path, http.Request.Body) = ("PUT", "/", new MemoryStream(body));
        http.Request.Headers[RequestSignature.TimeHeader] = "5";
        http.Request.Headers[RequestSignature.VersionHeader] = $"{NetConfig.NetVersion}";
        http.Request.Headers[RequestSignature.CheckHeader] = RequestSignature.Compute("salt", "5", signed);
        gateway.Handle(http).GetAwaiter().GetResult();
        return http.Response.StatusCode;
    }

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
