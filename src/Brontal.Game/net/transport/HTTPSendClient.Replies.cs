using static GameProtocol.CCommonRespMsg;

namespace Brontal;

public sealed partial class HTTPSendClient
{
    private const string ReportName = "HttpSendClient";
    private const string PackingHeader = "Wexlo";
    private const string Gzipped = "brontal_zip";

    private string ReportNameWithType => $"HTTPSendClient.SendCode:{sendcode} ";

    /// <summary>A new reply of that type, or null for a type that is only ever answered with a bare status.</summary>
    public static IProtocol? CreateProtocol(ushort type) =>
        type switch
        {
            MessageType.MSG_REQ_MAIL_LIST => new CRespMailList(),
            MessageType.MSG_REQ_ITEM_PACKET
            or MessageType.MSG_REQ_EQUIP_TRANS
            or MessageType.MSG_REQ_EQUIP_COMPOSITE_TRANS => new CRespItemPacket(),
            MessageType.MSG_REQ_USER_LOGIN => new CRespUserLoginPacket(),
            MessageType.MSG_REQ_DIAMOND_TO_COIN => new CRespDimaonToCoin(),
            MessageType.MSG_SYNC_TIME_RESTORE_ITEMS => new CRespSyncTimerestoreItems(),
            MessageType.MSG_OBTAIN_BATLLE_PASS_REWARD => new CRespBattlepassReward(),
            MessageType.MSG_DAILY_IAP_REWARD => new CRespDailyIapReward(),
            MessageType.MSG_DAILY_PLAY => new CRespDailyPlayInfo(),
            MessageType.MSG_REQ_HERO_UPGRADE => new CRespHeroUpgrade(),
            MessageType.MSG_QUERY_IAP_DISCOUNT_INFO => new CRespIAPDiscountInfo(),
            _ => null,
        };

    private void OnReply(int index, WebRequest request)
    {
        if (TryReadFrame(Unpack(request)))
            return;
        sendcount--;
        SendAgain(index);
    }

    private static byte[] Unpack(WebRequest request)
    {
        try
        {
            return request.GetReplyHeader(PackingHeader) == Gzipped ? GZipHelper.Depress(request.Reply) : request.Reply;
        }
        catch (InvalidDataException)
        {
            return [];
        }
    }

    /// <summary>Ends the exchange with this frame; false if it is no answer to the request at all.</summary>
    private bool TryReadFrame(byte[] frame)
    {
        var reader = new CustomBinaryReader(frame);
        if (frame.Length < ProtocolBuffer.HeaderLength || reader.ReadByte() != MessageType.MSG_HEADER_TAG)
            return false;
        ushort type = reader.ReadUInt16();
        // The body's length: its own fields say where it ends.
        reader.ReadUInt16();

        // A status without its code would read as 0, which is success.
        bool holdsCode = frame.Length >= ProtocolBuffer.HeaderLength + sizeof(ushort);
        if (type == sendcode && CreateProtocol(type) is { } reply)
            OnAnswer(reply, reader);
        else if (type == sendcode)
            OnAnswerWithoutClass();
        else if (type == MessageType.MSG_RESP_RETURN_MESSAGE && holdsCode)
            OnStatus(ReadStatus(reader));
        else
            return false;
        return true;
    }

    private void OnAnswer(IProtocol reply, CustomBinaryReader reader)
    {
        var response = new NetResponse();
        try
        {
            reply.ReadFromStream(reader);
            response.data = reply;
            if (reply is CRespBattlepassReward { m_stRetMsg.IsOK: true } standing)
                HeardPass.Heard(standing);
        }
        catch (Exception)
        {
            FaultSink.Report(ReportName, $"read {sendcode} stream error");
            SdkManager.send_event_http($"readfromstream error code : {sendcode}");
        }
        Finish(
            response,
            () => Unqueue(NetConfig.TryCallBackEquals, $"readfromstream success but callback error code : {sendcode}")
        );
    }

    private void OnAnswerWithoutClass()
    {
        FaultSink.Report(ReportNameWithType, $"DoReader code;{sendcode} dont deal.");
        SdkManager.send_event_http($"DoReader code : {sendcode} dont deal.");
        Finish(
            NetResponse.Failed(MSG_LOCAL_NOT_ACHIEVE),
            () =>
            {
                // To the back of the queue, so that it does not hold up the others.
                if (mSendType.IsCache && callback != null)
                    NetManager.mNetCache.Remove(entry);
                KeepQueued(countTry: true);
            }
        );
    }

    private CCommonRespMsg ReadStatus(CustomBinaryReader reader)
    {
        var status = new CCommonRespMsg();
        try
        {
            status.ReadFromStream(reader);
        }
        catch (Exception fault)
        {
            string what = $"MSG_RESP_RETURN_MESSAGE sendcode {sendcode} read CCommonRespMsg";
            FaultSink.Report(ReportName, $"{what} stream error {fault.Message}");
            SdkManager.send_event_http($"{what} steam error {fault.Message}");
        }
        return status;
    }

    private void OnStatus(CCommonRespMsg status)
    {
        if (status.m_nStatusCode == MSG_APP_VERSION_TOO_LOW)
            WindowUI.ShowWindow(WindowID.WindowID_ForceUpdate);
        Finish(new NetResponse { error = status }, () => ActOn(status.m_nStatusCode, status.m_strInfo));
    }

    private void ActOn(short code, string info)
    {
        // A refused login or account is no answer to the report, which waits for one.
        bool wasProcessed =
            code is >= 0 and not (MSG_APP_VERSION_TOO_LOW or MSG_SERVER_MAINTAIN or MSG_USER_LOGIN_FAILED)
            && !WaitsForTheSave(code);
        if (wasProcessed)
            Unqueue(
                NetConfig.TryCallBackCommon,
                $"MSG_RESP_RETURN_MESSAGE callback error code : {MsgType} resp code : {code} info : {info}"
            );

        switch (code)
        {
            case MSG_RESPONSE_OK or MSG_RESP_DATA_EXIST or MSG_APP_VERSION_TOO_LOW:
                break;
            case MSG_CHEAT_NOTICE:
                show_cheat_window(info);
                break;
            case MSG_CHEAT_ONCE_NOTICE:
                show_request_cheat_once(entry, info);
                break;
            case MSG_SERVER_MAINTAIN:
                GameLogic.bServerMaintain = true;
                show_server_maintain(info);
                break;
            case MSG_USER_LOGIN_FAILED when PlatformHelper.IsRefusedForGood(SentUnder):
                ReportRefusal(code, info);
                NetManager.mNetCache.HoldForAccount();
                ShowAccountRefused();
                break;
            case MSG_USER_LOGIN_FAILED when SentUnder == PlatformHelper.GetUUID():
                // The login tries the id that the save or the preferences keep first; the reports wait for its answer.
                NetManager.mNetCache.HoldForAccount();
                break;
            case MSG_USER_LOGIN_FAILED:
                // Refused under an id that the login has since put aside for another: a report leaves again under that.
                break;
            case MSG_EXPIRED_LOGIN_INFO when WaitsForTheSave(code):
                ReportRefusal(code, info);
                NetManager.mNetCache.HoldForTheSave();
                break;
            default:
                ReportRefusal(code, info);
                if (sendcode == MessageType.MSG_REQ_RESTORE_ACCOUNT)
                    ShowHandOverRefused();
                break;
        }
    }

    /// <summary>The device id that the request went under.</summary>
    private string SentUnder => entry.data?.m_strDeviceID ?? "";

    private void ReportRefusal(short code, string info)
    {
        if (code < 0 && !GameLogic.InGame && GameConfig.bShowTestServer)
            TipsUIManager.Instance.Show($"发送：{sendcode} 通用信息错误：{code}");
        if (!IsAnswered(code))
            FaultSink.Report(ReportNameWithType, $"通用信息返回 : receivecode:{MsgType} statecode:{code}, info:{info}");
        SdkManager.send_event_http($"sendcode : {sendcode} normal response error code : {code} info : {info}");
        if (code < 0)
            KeepQueued(countTry: true);
    }

    /// <summary>
    /// A refusal that the game answers as it should, and so no fault: the server asks for the save at the login after it
    /// lost the account or rebuilt it from a copy, or found it behind the save, and the login hands the save over; a
    /// queued report that meets the same request waits for that login, and any other request that meets it while a login
    /// is under way is answered by that login's hand-over.
    /// </summary>
    private bool IsAnswered(short code) =>
        code == MSG_EXPIRED_LOGIN_INFO
        && (sendcode == MessageType.MSG_REQ_USER_LOGIN || WaitsForTheSave(code) || MetTheLoginsHandOver);

    /// <summary>
    /// The request was answered while a login was on its way or handing the save over, as the daily modes' is when the
    /// main screen opens at the start after a loss. The login that takes the account back asks again for what the screens
    /// show. A refused hand-over has ended when its answer is judged, and is reported.
    /// </summary>
    private static bool MetTheLoginsHandOver => LocalSave.IsLoggingIn;

    /// <summary>
    /// The server asks for the save before it takes anything of the account. That is no answer to a queued report, which
    /// would be lost with it where the ledger lacks it: it stays queued until a login has handed the save over.
    /// </summary>
    private bool WaitsForTheSave(short code) => code == MSG_EXPIRED_LOGIN_INFO && mSendType.IsCache;

    /// <summary>Takes an answered request out of the queue. That tidies the save, which can fail.</summary>
    private void Unqueue(ushort tipKind, string eventOnFault)
    {
        try
        {
            if (mSendType.IsCache)
                NetManager.mNetCache.Remove(entry);
        }
        catch (Exception fault)
        {
            SdkManager.send_event_http(eventOnFault);
            TipsUIManager.Instance.ShowError(sendcode, tipKind);
            FaultSink.Report(nameof(NetConfig.TryCallBackEquals), fault.ToString());
        }
    }
}
