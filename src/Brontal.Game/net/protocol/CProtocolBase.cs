namespace Brontal;

/// <summary>
/// A request to the server. Its header says who is asking; each header value is taken when it is first needed and
/// then kept, so that a request sent again is the same request.
/// </summary>
public abstract class CProtocolBase : IProtocol
{
    private string _strUserID = "";
    private ushort _nSoftVersion;
    private string _strDeviceID = "";
    private string _strAccessToken = "";

    public string m_strUserID
    {
        get => _strUserID is "" ? _strUserID = LocalSave.Instance.GetUserID() : _strUserID;
        set => _strUserID = value;
    }

    public ushort m_nSoftVersion
    {
        get => _nSoftVersion is 0 ? _nSoftVersion = NetConfig.NetVersion : _nSoftVersion;
        set => _nSoftVersion = value;
    }

    public string m_strDeviceID
    {
        get => _strDeviceID is "" ? _strDeviceID = PlatformHelper.GetUUID() : _strDeviceID;
        set => _strDeviceID = value;
    }

    /// <summary>The account's number, or "0" before the first login.</summary>
    public string m_strAccessToken
    {
        get => _strAccessToken is "" ? _strAccessToken = $"{LocalSave.Instance.GetServerUserID()}" : _strAccessToken;
        set => _strAccessToken = value;
    }

    public abstract ushort GetMsgType { get; }

    public virtual void ReadFromStream(CustomBinaryReader reader)
    {
        _strUserID = reader.ReadString();
        _nSoftVersion = reader.ReadUInt16();
        _strDeviceID = reader.ReadString();
        _strAccessToken = reader.ReadString();
        OnReadFromStream(reader);
    }

    public virtual void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_strUserID);
        writer.Write(m_nSoftVersion);
        writer.Write(m_strDeviceID);
        writer.Write(m_strAccessToken);
        OnWriteToStream(writer);
    }

    /// <summary>Reads the request's own fields, which follow the header.</summary>
    public abstract void OnReadFromStream(CustomBinaryReader reader);

    public abstract void OnWriteToStream(CustomBinaryWriter writer);

    public virtual byte[] buildPacket() => ProtocolBuffer.Frame(this);
}

/// <summary>A request that is nothing but its header.</summary>
public abstract class BareRequest(ushort type) : CProtocolBase
{
    public sealed override ushort GetMsgType => type;

    public sealed override void OnReadFromStream(CustomBinaryReader reader) { }

    public sealed override void OnWriteToStream(CustomBinaryWriter writer) { }
}
