using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorbit.Platform;

/// <summary>
/// The one way to the files that a person may have replaced with anything. A pipe, a terminal or a folder is refused rather
/// than waited on, and so is more than the reader will hold; nothing is written or appended through a link, which is
/// replaced by a plain file instead.
/// </summary>
public static class PlainFile
{
    public const string NotAPlainFile = "is not a plain file";
    public const string AFolder = "is a folder, not a file";

    private const int ChunkBytes = 64 * 1024;

    /// <summary>A link that keeps coming back, or a file that keeps vanishing, is not raced for ever.</summary>
    private const int MostTries = 3;

    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Throws a <see cref="StrangeFileException"/> for a file that cannot be read from start to end, or that
    /// holds more than <paramref name="mostBytes"/>; any other fault of the disk comes as it is. A link is followed, since
    /// reading through it harms nothing.</summary>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var stream = OpenExisting(path, UnixOpen.ReadOnly);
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

    /// <summary>As <see cref="ReadAllBytes"/>, but null when nothing is there, as when a link points at nothing.</summary>
    public static byte[]? ReadAllBytesIfThere(string path, int mostBytes)
    {
        try
        {
            return ReadAllBytes(path, mostBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Opened for writing at its end, and made if it is missing.</summary>
    public static FileStream OpenToAppend(string path)
    {
        var stream = OpenOrMake(path, FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Opened for writing from its start, emptied first, and made if it is missing.</summary>
    public static FileStream OpenEmptied(string path)
    {
        var stream = OpenOrMake(path, FileAccess.Write);
        stream.SetLength(0);
        return stream;
    }

    /// <summary>Opened and held by this process alone until it is closed, which happens however the process ends. Throws
    /// <see cref="FileInUseException"/> while another process holds it.</summary>
    public static FileStream OpenHeld(string path)
    {
        if (!UnixOpen.IsAvailable)
            return OpenHeldElsewhere(path);
        var stream = OpenOrMake(path, FileAccess.ReadWrite);
        if (UnixOpen.TryHold(stream.SafeFileHandle))
            return stream;
        stream.Dispose();
        throw new FileInUseException(path);
    }

    /// <summary>
    /// Writes a new file aside as <paramref name="draft"/>, flushed to the disk, and then moves it into the place of
    /// <paramref name="path"/>, so that a crash leaves either the old file or the new one. A link in either place is
    /// replaced, never written through. A write that fails takes its draft away with it and leaves the old file as it was.
    /// With a <paramref name="backup"/>, the old file is kept there.
    /// </summary>
    public static void Replace(string path, string draft, Action<Stream> write, string? backup = null)
    {
        if (Directory.Exists(path))
            throw new StrangeFileException(path, AFolder);
        try
        {
            using (var stream = CreateAfresh(draft))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            DeleteQuietly(draft);
            throw;
        }
        if (backup is not null && File.Exists(path))
            File.Replace(draft, path, backup);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>The part of a disk fault that says what went wrong, without the path that the runtime puts in it, for a
    /// message that names the place itself.</summary>
    public static string Reason(Exception fault) => fault switch
    {
        StrangeFileException strange => strange.Problem,
        UnauthorizedAccessException => "permission denied",
        IOException when UnixOpen.IsAvailable && fault.HResult is > 0 and < UnixOpen.HighestError =>
            Marshal.GetPInvokeErrorMessage(fault.HResult),
        _ => fault.Message,
    };

    private static FileStream CreateAfresh(string path)
    {
        if (Directory.Exists(path))
            throw new StrangeFileException(path, AFolder);
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    private static StrangeFileException TooLarge(string path, int mostBytes) =>
        new(path, $"holds more than {mostBytes.ToString("N0", CultureInfo.InvariantCulture)} bytes");

    /// <summary>Opening a pipe waits for its other end, unless it is asked not to.</summary>
    private static FileStream OpenExisting(string path, int access)
    {
        if (Directory.Exists(path))
            throw new StrangeFileException(path, AFolder);
        if (!UnixOpen.IsAvailable)
            return File.OpenRead(path);
        int descriptor = UnixOpen.Open(path, access | UnixOpen.NoWaitNoInherit);
        // The runtime's own opening says best what is wrong.
        return descriptor < 0 ? File.OpenRead(path) : Checked(path, descriptor, FileAccess.Read);
    }

    /// <summary>A link in the place is taken away, so that the file made there is a plain one of this folder's own.</summary>
    private static FileStream OpenOrMake(string path, FileAccess access)
    {
        if (Directory.Exists(path))
            throw new StrangeFileException(path, AFolder);
        if (!UnixOpen.IsAvailable)
            return new FileStream(path, FileMode.OpenOrCreate, access, FileShare.ReadWrite | FileShare.Delete);
        for (int tries = 1; ; tries++)
        {
            int flags = (access == FileAccess.Write ? UnixOpen.WriteOnly : UnixOpen.ReadWrite) | UnixOpen.NoWaitNoInheritNoLink;
            int descriptor = UnixOpen.Open(path, flags);
            if (descriptor >= 0)
                return Checked(path, descriptor, access);
            int error = Marshal.GetLastPInvokeError();
            if (error == UnixOpen.IsAFolder)
                throw new StrangeFileException(path, AFolder);
            // A pipe that nobody reads refuses a writer that will not wait.
            if (error == UnixOpen.NoReader)
                throw new StrangeFileException(path, NotAPlainFile);
            if (error is UnixOpen.PermissionDenied or UnixOpen.NotPermitted)
                throw new UnauthorizedAccessException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
            if (tries == MostTries || (error != UnixOpen.NoSuchFile && error != UnixOpen.IsALink))
                throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
            if (error == UnixOpen.NoSuchFile)
                MakeEmpty(path);
            else
                File.Delete(path);
        }
    }

    /// <summary>Making a new file never follows a link nor opens what is there already.</summary>
    private static void MakeEmpty(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (Path.Exists(path))
        {
            // Another hand was quicker; the next try opens what it made.
        }
    }

    /// <summary>Only a plain file can be sought in; a pipe, a socket or a terminal cannot.</summary>
    private static FileStream Checked(string path, int descriptor, FileAccess access)
    {
        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new StrangeFileException(path, NotAPlainFile);
    }

    private static FileStream OpenHeldElsewhere(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult == SharingViolation)
        {
            throw new FileInUseException(path);
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What could not be written is likelier still not to be deleted; the next write replaces it.
        }
    }
}
