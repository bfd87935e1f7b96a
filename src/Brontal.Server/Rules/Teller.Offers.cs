namespace Brontal.Server;

internal sealed partial class Teller
{
    /// <summary>Nothing is sold for money, so each of the three queries hears that there is no offer.</summary>
    private static byte[] NothingForMoney(CProtocolBase query) =>
        query switch
        {
            CQueryIAPDiscountInfo => Replies.To(query, new CRespIAPDiscountInfo { m_strJsonInfo = "{}" }),
            CQueryFirstIAPInfo => Replies.Status(info: "{}"),
            _ => Replies.Status(),
        };
}
