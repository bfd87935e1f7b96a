using Brontal.Server;
using Microsoft.AspNetCore.Http;

namespace Brontal.Tests;

/// <summary>
/// The ledger in a folder of a test's own, reached through the server's door as the game reaches it: a signed frame in,
/// a status, the refusal's cause and the reply out. It can be closed and opened again, as a restart does.
/// </summary>
internal sealed class LedgerDoor : IDisposable
{
    public const string Device = "phone";
    private const string Salt = "salt";

    private static readonly DateTime Day = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    private Ledger? ledger;
    private Gateway? gateway;

    public LedgerDoor(string folder)
    {
        LedgerPath = Path.Combine(folder, "ledger.db");
        Open();
    }

    public string LedgerPath { get; }

    public string CopyPath => LedgerPath + Ledger.CopySuffix;

    internal Ledger Ledger => ledger!;

    public void Open()
    {
        ledger = Ledger.Open(LedgerPath);
        gateway = new Gateway(Salt, new Dispatcher(ledger, Rules.LoadPackaged(false), () => Day));
    }

    public void Close()
    {
        ledger?.Dispose();
        (ledger, gateway) = (null, null);
    }

    public void Dispose() => Close();

    /// <summary>Logs in under the account's id, or 0 for a device that has none yet; answers the status and the id.</summary>
    public (int Status, ulong Id) LogIn(ulong account)
    {
        var (status, _, reply) = Put(new CUserLoginPacket(), account);
        if (status != StatusCodes.Status200OK)
            return (status, 0);
        var login = new CustomBinaryReader(reply);
        login.BaseStream.Position = ProtocolBuffer.HeaderLength;
        return (status, login.ReadRecord<CRespUserLoginPacket>().m_nUserRawId);
    }

    /// <summary>A request that changes the account: it opens a feature of the game. A repeat sends the same id.</summary>
    public (int Status, string Cause) OpenFeature(ulong account, int feature, uint transID)
    {
        var request = new CReqSyncGameSystemMask
        {
            m_nTransID = transID,
            m_syncMsg = { m_unStatusCode = (ushort)feature },
        };
        var (status, cause, _) = Put(request, account);
        return (status, cause);
    }

    public Account? Account => ledger!.FindByDevice(Device);

    private (int Status, string Cause, byte[] Reply) Put(CProtocolBase request, ulong account)
    {
        (request.m_strUserID, request.m_strDeviceID, request.m_strAccessToken) = ("u1", Device, $"{account}");
        byte[] frame = request.buildPacket();
        var http = new DefaultHttpContext();
        (http.Request.Method, http.Request.Path, http.Request.Body) = ("PUT", "/", new MemoryStream(frame));
        http.Request.Headers[RequestSignature.TimeHeader] = "5";
        http.Request.Headers[RequestSignature.VersionHeader] = $"{NetConfig.NetVersion}";
        http.Request.Headers[RequestSignature.CheckHeader] = RequestSignature.Compute(Salt, "5", frame);
        var reply = new MemoryStream();
        http.Response.Body = reply;
        gateway!.Handle(http).GetAwaiter().GetResult();
        return (http.Response.StatusCode, $"{http.Response.Headers[LedgerDisk.CauseHeader]}", reply.ToArray());
    }
}
