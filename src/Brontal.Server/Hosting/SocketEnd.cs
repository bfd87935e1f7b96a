using System.Buffers.Binary;
using System.Net;

namespace Brontal.Server;

/// <summary>The address and port of one end of a TCP socket; an IPv4 address as the IPv6 one that carries it.</summary>
internal readonly record struct SocketEnd(UInt128 Address, int Port)
{
    private const int AddressBytes = 16;
    private const int WordHex = 8;

    public static SocketEnd Of(IPEndPoint endpoint) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(endpoint.Address.MapToIPv6().GetAddressBytes()), endpoint.Port);

    /// <summary>
    /// An end as the system's tables write it: the hex of each 32-bit word of the address as the machine stores it, a
    /// colon and the port's hex.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> written, out SocketEnd end)
    {
        end = default;
        int colon = written.IndexOf((byte)':');
        if (colon < 0 || !TryHex(written[(colon + 1)..], out ulong port) || port > ushort.MaxValue)
            return false;
        var hex = written[..colon];
        Span<byte> bytes = stackalloc byte[AddressBytes];
        if (hex.Length == WordHex)
        {
            // An IPv4 row: the same address as an IPv6 one that carries it.
            bytes[10] = bytes[11] = 0xFF;
            if (!Word(hex, bytes[12..]))
                return false;
        }
        else if (hex.Length == 4 * WordHex)
        {
            for (int i = 0; i < 4; i++)
                if (!Word(hex.Slice(i * WordHex, WordHex), bytes.Slice(i * 4, 4)))
                    return false;
        }
        else
            return false;
        end = new(BinaryPrimitives.ReadUInt128BigEndian(bytes), (int)port);
        return true;
    }

    public static bool TryHex(ReadOnlySpan<byte> hex, out ulong value) =>
        ulong.TryParse(hex, System.Globalization.NumberStyles.AllowHexSpecifier, null, out value);

    private static bool Word(ReadOnlySpan<byte> hex, Span<byte> into)
    {
        if (!TryHex(hex, out ulong word) || word > uint.MaxValue)
            return false;
        BitConverter.TryWriteBytes(into, (uint)word);
        return true;
    }
}
