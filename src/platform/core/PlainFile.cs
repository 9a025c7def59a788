using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorbit.Platform;

/// <summary>
/// Reads, and writes drafts of, files that a person may have replaced with anything. A pipe or a terminal is refused
/// rather than waited on, and so is more than the reader will hold; a link is replaced rather than written through.
/// </summary>
public static class PlainFile
{
    private const int ReadOnly = 0;
    private const int LinuxNoWaitNoInherit = 0x800 | 0x80000;
    private const int MacNoWaitNoInherit = 0x4 | 0x1000000;
    private const int ChunkBytes = 64 * 1024;

    /// <summary>Throws a <see cref="StrangeFileException"/> for a file that cannot be read from start to end, or that
    /// holds more than <paramref name="mostBytes"/>; any other fault of the disk comes as it is.</summary>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var stream = OpenWithoutWaiting(path);
        if (!stream.CanSeek)
            throw new StrangeFileException(path, "is not a plain file");
        if (stream.Length > mostBytes)
            throw TooLarge(path, mostBytes);
        var kept = new MemoryStream((int)Math.Min(stream.Length, mostBytes));
        var chunk = new byte[ChunkBytes];
        int read;
        // A device may call itself empty and never end, so the length it gives is no bound.
        while ((read = stream.Read(chunk)) > 0)
        {
            if (kept.Length + read > mostBytes)
                throw TooLarge(path, mostBytes);
            kept.Write(chunk, 0, read);
        }
        return kept.ToArray();
    }

    /// <summary>
    /// A new file in the place of whatever stood there. A link to another file above all is replaced, not written through,
    /// so a draft written here harms nothing that a hand put in its place.
    /// </summary>
    public static FileStream CreateAfresh(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    private static StrangeFileException TooLarge(string path, int mostBytes) =>
        new(path, $"holds more than {mostBytes.ToString("N0", CultureInfo.InvariantCulture)} bytes");

    /// <summary>Opening a pipe waits for someone to write into it, unless it is asked not to.</summary>
    private static FileStream OpenWithoutWaiting(string path)
    {
        int flags = OperatingSystem.IsLinux() ? LinuxNoWaitNoInherit : OperatingSystem.IsMacOS() ? MacNoWaitNoInherit : -1;
        if (flags < 0 || Directory.Exists(path))
            return File.OpenRead(path);
        int descriptor = Open(path, ReadOnly | flags);
        // The runtime's own opening says best what is wrong.
        return descriptor < 0
            ? File.OpenRead(path)
            : new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
