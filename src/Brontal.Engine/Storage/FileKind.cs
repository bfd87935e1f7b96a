using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>
/// Tells a file that holds bytes from a pipe, a device or a socket that stands under its name. Opening a pipe waits for
/// a writer that may never come, and a device can go on answering for ever, so neither is read as a file of the game.
/// Only Linux is asked; elsewhere every name passes.
/// </summary>
public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint AskType = 0x1;
    private const int TypeBits = 0xF000;
    private const int Ordinary = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>Where the mode stands in the system's answer, which is laid out alike on every processor.</summary>
    private const int ModeOffset = 28;
    private const int AnswerSize = 256;

    /// <summary>True if the name, after its links, is a pipe, a device or a socket. A missing one is not.</summary>
    public static bool IsSpecial(string path)
    {
        if (Ask(path, AskType) is not { } answer)
            return false;
        int type = BitConverter.ToUInt16(answer, ModeOffset) & TypeBits;
        return type is not (Ordinary or Folder);
    }

    /// <summary>The system's answer on the name, after its links, or null where it gives none.</summary>
    /// <param name="mask">What is asked for.</param>
    internal static byte[]? Ask(string path, uint mask)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        byte[] answer = new byte[AnswerSize];
        try
        {
            return statx(CurrentFolder, Path.GetFullPath(path), 0, mask, answer) == 0 ? answer : null;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Marshalled by the runtime: code generated for the call would stand outside the engine's folders.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] answer);
}
