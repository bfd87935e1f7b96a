namespace Brontal.Tests;

/// <summary>The damage that a frame may come to on the way: cut short, a byte slipped in, or a byte changed.</summary>
public static class FrameMutations
{
    public static byte[] Mutate(byte[] frame, Random dice)
    {
        byte[] changed = [.. frame];
        int at = dice.Next(frame.Length);
        switch (dice.Next(3))
        {
            case 0:
                return changed[..at];
            case 1:
                return [.. changed[..at], (byte)dice.Next(256), .. changed[at..]];
            default:
                changed[at] ^= (byte)dice.Next(1, 256);
                return changed;
        }
    }
}
