/*
 * Checks that the server answers malformed request frames with an invalid-argument status and
 * creates no account for them. Frame writes a request by hand, so that single header fields or the
 * body can be wrong, and Desk.Answer delivers the raw bytes. A sound login sent last shows that
 * the refusals came from the faults and not from the way the frames are built.
 */
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

public sealed class RequestFrameTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_frame_that_is_not_exactly_one_request_is_refused_and_opens_no_account()
    {
        // Serves both as the template that several broken frames are cut from and as the good
        // login at the end.
        byte[] login = Frame(MessageType.MSG_REQ_USER_LOGIN);
        (string Fault, byte[] Frame)[] frames =
        [
            ("nothing", []),
            ("another tag", [(byte)(MessageType.MSG_HEADER_TAG + 1), .. login[1..]]),
            ("an unknown type", Frame(type: 99)),
            ("a reply's type", Frame(MessageType.MSG_RESP_RETURN_MESSAGE)),
            ("a length one short", [.. login[..3], (byte)(login[3] - 1), .. login[4..]]),
            ("a header cut short", login[..9]),
            ("an older game", Frame(MessageType.MSG_REQ_USER_LOGIN, version: NetConfig.NetVersion - 1)),
            ("no device", Frame(MessageType.MSG_REQ_USER_LOGIN, device: "")),
            ("a device too long", Frame(MessageType.MSG_REQ_USER_LOGIN, device: new string('d', 129))),
            ("a device with a line break", Frame(MessageType.MSG_REQ_USER_LOGIN, device: "pho\nne")),
            ("an account that is no number", Frame(MessageType.MSG_REQ_USER_LOGIN, account: "x1")),
            ("a byte too many", Frame(MessageType.MSG_REQ_USER_LOGIN, body: [0])),
            ("a body cut short", Frame(MessageType.MSG_REQ_LIFE_TRANS, body: [1, 0, 0])),
            // A feature's number comes in a status record, whose state block the game's reader would apply.
            ("a feature report with state", Frame(MessageType.MSG_SYNC_GAME_SYSTEM_MASK, body: [1, 0, 0, 0, 1])),
        ];

        foreach (var (fault, frame) in frames)
        {
            byte[] reply = desk.Answer(frame);
            // The fault's name stands on both sides only so that a failure tells which frame
            // caused it.
            Assert.Equal(
                (fault, MessageType.MSG_RESP_RETURN_MESSAGE, MSG_ARG_INVALID),
                (fault, Reply.TypeOf(reply), Reply.Status(reply))
            );
        }
        // This must come before the good login, which opens the account for the same device.
        Assert.Null(desk.Find(Desk.Phone));
        Assert.Equal(MessageType.MSG_REQ_USER_LOGIN, Reply.TypeOf(desk.Answer(login)));
        // A refusal would come back typed as a status message, so the request's own type shows
        // that it was carried out.
        Assert.Equal(
            MessageType.MSG_REQ_DIAMOND_TO_COIN,
            Reply.TypeOf(desk.Send(new CDiamondToCoin { m_nTransID = 1, m_nDiamonds = 1 }))
        );
    }

    /// <summary>A request written field by field, as the game writes its header.</summary>
    private static byte[] Frame(
        ushort type,
        string device = Desk.Phone,
        string account = "0",
        int version = NetConfig.NetVersion,
        byte[]? body = null
    ) =>
        ProtocolBuffer.Frame(
            type,
            writer =>
            {
                writer.Write("u1");
                writer.Write((ushort)version);
                writer.Write(device);
                // The account is written as a string, which lets a case send text that is no
                // number.
                writer.Write(account);
                writer.Write(body ?? []);
            }
        );
}
