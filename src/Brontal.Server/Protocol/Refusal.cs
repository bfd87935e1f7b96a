using System.Diagnostics.CodeAnalysis;

namespace Brontal.Server;

/// <summary>Ends a request with a bare status. Whatever the request had done to the account so far is forgotten.</summary>
internal sealed class Refusal(short status) : Exception($"Refused with status {status}.")
{
    public short Status => status;

    public static void Unless([DoesNotReturnIf(false)] bool condition, short status)
    {
        if (!condition)
            throw new Refusal(status);
    }
}
