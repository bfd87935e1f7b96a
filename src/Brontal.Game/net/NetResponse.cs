namespace Zor.Net;

/// <summary>What a request's callback receives.</summary>
public sealed class NetResponse
{
    /// <summary>The reply, unless it was a bare status or none could be read.</summary>
    public IProtocol? data;

    /// <summary>A bare status (a good one too), an item reply's status, or one made by the game when no reply came.</summary>
    public CCommonRespMsg? error;

    public NetFailure errorid;

    /// <summary>The status, if that is all that the server answered; null too if no answer came.</summary>
    public CCommonRespMsg? ServerStatus => data is null && errorid == NetFailure.None ? error : null;

    /// <summary>
    /// Nothing was applied for want of disk, the game's own or the ledger's (507): the request stopped there, and the
    /// player is told so rather than that the network failed.
    /// </summary>
    public bool IsDiskFull => error?.m_unStatusCode == CCommonRespMsg.MSG_LOCAL_DISK_FULL;

    public bool IsSuccess
    {
        get
        {
            if (data is not CRespItemPacket items)
                return error?.IsOK ?? data != null;
            error = items.m_commMsg;
            return items.IsSuccess;
        }
    }

    /// <summary>The response to a request that ended with one of the game's own status codes.</summary>
    internal static NetResponse Failed(ushort status) =>
        new()
        {
            error = new() { m_unStatusCode = status },
            errorid = status switch
            {
                CCommonRespMsg.MSG_LOCAL_NO_NET => NetFailure.NoNetwork,
                CCommonRespMsg.MSG_LOCAL_RETRY_COUNT_MAX => NetFailure.AttemptsUsedUp,
                CCommonRespMsg.MSG_LOCAL_NOT_ACHIEVE => NetFailure.NotHandled,
                _ => NetFailure.NoAnswer,
            },
        };
}

/// <summary>Why a request ended on the game's side.</summary>
public enum NetFailure
{
    None = 0,
    NoNetwork = 1,
    AttemptsUsedUp = 2,

    /// <summary>A time-out or an HTTP error.</summary>
    NoAnswer = 3,
    NotHandled = 4,
}
