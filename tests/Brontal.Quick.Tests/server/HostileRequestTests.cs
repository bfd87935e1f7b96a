using Brontal.Server;
using Microsoft.AspNetCore.Http;
using static Brontal.Server.RequestMutations;

namespace Brontal.Tests;

public sealed class HostileRequestTests : IDisposable
{
    private const int Mutations = 10_000;
    private const string Salt = "salt";

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// A changed frame can still be a good request, which is what the signature is for. So each goes in with the
    /// signature of the frame that it was made from, and then straight to the ledger's door as a stranger's.
    /// </summary>
    [Fact]
    public void Mutated_requests_change_no_account()
    {
        ulong id = desk.LogIn();
        var gateway = new Gateway(Salt, desk.Dispatcher);
        string before = Json.Write(desk.Account());
        var (own, foreign) = (Requests(Desk.Phone, id), Requests("another-device", id));
        var dice = new Random(1);

        for (int i = 0; i < Mutations; i++)
        {
            byte[] frame = own[i % own.Length];
            Assert.Equal(StatusCodes.Status403Forbidden, Put(gateway, Mutate(frame, dice), signed: frame));
            Assert.Equal(MessageType.MSG_HEADER_TAG, desk.Answer(Mutate(foreign[i % own.Length], dice))[0]);
        }

        Assert.Equal(before, Json.Write(desk.Account()));
        Assert.Equal(StatusCodes.Status200OK, Put(gateway, own[0], signed: own[0]));
        Assert.NotEqual(before, Json.Write(desk.Account()));
    }

    /// <summary>
    /// Signed as the device's own, mutated requests of every kind reach the rules; a few of them still read as requests
    /// and are judged, and none may throw, answer with something the game cannot read, or leave a balance below zero.
    /// </summary>
    [Fact]
    public void Mutated_requests_of_every_kind_are_judged_and_answered_whole()
    {
        List<string> faults = [];
        var outcome = RequestMutations.Run(seed: 7, count: 20_000, faults.Add);

        Assert.Empty(faults);
        Assert.Contains(MessageType.MSG_DAILY_PLAY, RequestMutations.Types);
        Assert.Equal(RequestMutations.Types.Count, outcome.Samples.Select(sample => sample.Type).Distinct().Count());
        Assert.Equal(outcome.Sent, outcome.Refused + outcome.Applied);
        Assert.InRange(outcome.Applied, 50, outcome.Sent / 5);
    }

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
            }.Select(request => Desk.Frame(request, device, account)),
        ];

    private static int Put(Gateway gateway, byte[] body, byte[] signed)
    {
        var http = new DefaultHttpContext();
        (http.Request.Method, http.Request.Path, http.Request.Body) = ("PUT", "/", new MemoryStream(body));
        http.Request.Headers[RequestSignature.TimeHeader] = "5";
        http.Request.Headers[RequestSignature.VersionHeader] = $"{NetConfig.NetVersion}";
        http.Request.Headers[RequestSignature.CheckHeader] = RequestSignature.Compute(Salt, "5", signed);
        gateway.Handle(http).GetAwaiter().GetResult();
        return http.Response.StatusCode;
    }
}
