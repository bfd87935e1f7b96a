/*
 * Computes a keyed RIPEMD-160 digest for PassWordHelper. Hmac hashes twice, the second time over
 * the first result. Hash pads the message and, for each 64-byte block, runs two independent lines
 * of five rounds from the same state, then folds both into the next state. The tables are shared
 * but only read, so calls do not affect one another.
 */
using System.Buffers.Binary;

namespace Brontal;

/// <summary>The RIPEMD-160 digest and its HMAC, which the framework lacks.</summary>
internal static class RipeMd160
{
    private const int BlockBytes = 64;
    private const int Rounds = 5;
    private const int WordsInBlock = 16;

    /// <summary>
    /// Indexed by round; the left line's first round and the right line's last add zero.
    /// </summary>
    private static readonly uint[] LeftConstants = [0, 0x5A827999, 0x6ED9EBA1, 0x8F1BBCDC, 0xA953FD4E];
    private static readonly uint[] RightConstants = [0x50A28BE6, 0x5C4DD124, 0x6D703EF3, 0x7A6D76E9, 0];

    /// <summary>Applied once more to the order of the words in each round.</summary>
    private static readonly int[] Permutation = [7, 4, 13, 1, 10, 6, 15, 3, 12, 0, 9, 5, 2, 14, 11, 8];

    /// <summary>By round and by word.</summary>
    private static readonly int[][] Rotations =
    [
        [11, 14, 15, 12, 5, 8, 7, 9, 11, 13, 14, 15, 6, 7, 9, 8],
        [12, 13, 11, 15, 6, 9, 9, 7, 12, 15, 11, 13, 7, 8, 7, 7],
        [13, 15, 14, 11, 7, 7, 6, 8, 13, 14, 13, 12, 5, 5, 6, 9],
        [14, 11, 12, 14, 8, 6, 5, 5, 15, 12, 15, 14, 9, 9, 8, 6],
        [15, 12, 13, 13, 9, 5, 8, 6, 14, 11, 12, 11, 8, 6, 5, 5],
    ];

    public static byte[] Hmac(byte[] key, byte[] message)
    {
        const byte InnerPad = 0x36;
        const byte OuterPad = 0x5C;
        // The array starts as zeros, which fill up a short key. A 65-byte key is replaced by its
        // 20-byte digest, while one of 64 bytes is used as it stands.
        var block = new byte[BlockBytes];
        (key.Length > BlockBytes ? Hash(key) : key).CopyTo(block, 0);
        byte[] inner = Hash([.. block.Select(value => (byte)(value ^ InnerPad)), .. message]);
        return Hash([.. block.Select(value => (byte)(value ^ OuterPad)), .. inner]);
    }

    private static byte[] Hash(byte[] message)
    {
        uint[] state = [0x67452301, 0xEFCDAB89, 0x98BADCFE, 0x10325476, 0xC3D2E1F0];
        // Pad returns a multiple of 64 bytes, so no chunk is short.
        foreach (byte[] block in Pad(message).Chunk(BlockBytes))
        {
            var (left, right) = (RunLine(state, block, isLeft: true), RunLine(state, block, isLeft: false));
            // Every new word needs the old state: word 0 is before[1] + left[2] + right[3],
            // wrapping at 32 bits.
            uint[] before = state;
            state =
            [
                .. Enumerable.Range(0, 5).Select(i => before[(i + 1) % 5] + left[(i + 2) % 5] + right[(i + 3) % 5]),
            ];
        }
        var digest = new byte[state.Length * sizeof(uint)];
        for (int i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(i * sizeof(uint)), state[i]);
        return digest;
    }

    private static byte[] Pad(byte[] message)
    {
        // Leaves room for the 0x80 marker and the 8-byte length: 55 message bytes fit in one
        // block, 56 need two.
        var padded = new byte[((message.Length + sizeof(long)) / BlockBytes + 1) * BlockBytes];
        message.CopyTo(padded, 0);
        padded[message.Length] = 0x80;
        // The length is in bits; the long factor keeps the product from overflowing an int.
        BinaryPrimitives.WriteInt64LittleEndian(padded.AsSpan(^sizeof(long)), message.Length * 8L);
        return padded;
    }

    private static uint[] RunLine(uint[] state, byte[] block, bool isLeft)
    {
        var (a, b, c, d, e) = (state[0], state[1], state[2], state[3], state[4]);
        // The left line reads words in order; the right one starts 5, 14, 7, 0.
        int[] order = [.. Enumerable.Range(0, WordsInBlock).Select(i => isLeft ? i : (9 * i + 5) % WordsInBlock)];
        for (int round = 0; round < Rounds; round++)
        {
            uint constant = (isLeft ? LeftConstants : RightConstants)[round];
            foreach (int word in order)
            {
                uint input = BinaryPrimitives.ReadUInt32LittleEndian(block.AsSpan(word * sizeof(uint)));
                // The right line takes the mixing functions in reverse, from case 4 down to 0.
                uint sum = a + Mix(isLeft ? round : Rounds - 1 - round, b, c, d) + input + constant;
                (a, b, c, d, e) = (e, uint.RotateLeft(sum, Rotations[round][word]) + e, b, uint.RotateLeft(c, 10), d);
            }
            // Reorders the words for the next round: the left line's second round starts 7, 4, 13,
            // the right one's 6, 11.
            order = Array.ConvertAll(order, word => Permutation[word]);
        }
        return [a, b, c, d, e];
    }

    private static uint Mix(int round, uint x, uint y, uint z) =>
        round switch
        {
            0 => x ^ y ^ z,
            1 => (x & y) | (~x & z),
            2 => (x | ~y) ^ z,
            3 => (x & z) | (y & ~z),
            _ => x ^ (y | ~z),
        };
}
