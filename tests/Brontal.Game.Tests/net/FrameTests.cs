namespace Brontal.Tests;

public class FrameTests
{
    /// <summary>User "u1", version 13, device "d", account "0".</summary>
    private const string Header = "0200 7531 0D00 0100 64 0100 30";

    internal static T From<T>(T request, string device = "d", ulong account = 0)
        where T : CProtocolBase
    {
        (request.m_strUserID, request.m_strDeviceID, request.m_strAccessToken) = ("u1", device, $"{account}");
        return request;
    }

    [Fact]
    public void Requests_are_framed_byte_for_byte()
    {
        var spend = new CLifeTransPacket
        {
            m_nTransID = 0x01020304,
            m_nMaterial = 5,
            m_nType = CLifeTransPacket.eLifeTransType.ETransSpendLife,
            m_nOffline = 1,
        };
        var merge = new CEquipCompositeTrans
        {
            m_nTransID = 7,
            m_arrCompositeInfo =
            [
                new()
                {
                    m_nUniqueID = "é",
                    m_nRowID = 0x0100000002,
                    m_nEquipID = 1010101,
                    m_nLevel = 3,
                    m_nFragment = 1,
                },
            ],
        };

        Assert.Equal(Bytes($"0D 0800 0C00 {Header}"), From(new CUserLoginPacket()).buildPacket());
        Assert.Equal(Bytes($"0D 0D00 1400 {Header} 04030201 0500 01 01"), From(spend).buildPacket());
        Assert.Equal(
            Bytes($"0D 1200 2A00 {Header} 07000000 0100 0200 C3A9 0200000001000000 B5690F00 03000000 01000000"),
            From(merge).buildPacket()
        );
    }

    [Fact]
    public void A_reply_that_ends_early_is_unreadable_and_an_overlong_id_is_cut()
    {
        var status = new CustomBinaryReader(Bytes("F8FF 0200 6869 00")).ReadRecord<CCommonRespMsg>();
        Assert.Equal((-8, "hi", false), (status.m_nStatusCode, status.m_strInfo, status.IsOK));
        Assert.Throws<EndOfStreamException>(() =>
            new CustomBinaryReader(Bytes("0000 0500 6869")).ReadRecord<CCommonRespMsg>()
        );

        var reader = new CustomBinaryReader([40, 0, .. Enumerable.Repeat((byte)'a', 40), .. new byte[20]]);
        Assert.Equal(new string('a', 37), reader.ReadRecord<CEquipmentItem>().m_nUniqueID);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
