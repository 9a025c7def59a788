using System.Runtime.InteropServices;

namespace Zorbit.Desktop;

/// <summary>
/// Where the system's opener of web pages is looked for. Started by its bare name, a program would also be looked for in
/// the game's folder and the working folder, where whoever can leave a file could leave one of that name; so the opener
/// is taken only from the absolute folders of PATH other than those, or else from the system's own folders. Folders are
/// compared as they really are, with every link on the way followed, since PATH may name the working folder through one.
/// </summary>
public sealed record OpenerSearch(string Name, IReadOnlyList<string> SystemFolders)
{
    public static OpenerSearch ForThisSystem => OperatingSystem.IsMacOS()
        ? new("open", ["/usr/bin"])
        : new("xdg-open", ["/usr/bin", "/bin", "/usr/local/bin"]);

    /// <summary>The folders that the game was started from or in, which PATH may name but is not trusted for.</summary>
    public static IEnumerable<string> StartFolders =>
        new[] { Environment.CurrentDirectory, AppContext.BaseDirectory, Path.GetDirectoryName(Environment.ProcessPath) }
            .OfType<string>();

    /// <summary>The opener's full path, or null when there is none in a trusted place.</summary>
    public string? Find(string? pathVariable, IEnumerable<string> shunnedFolders, Func<string, bool> isProgram)
    {
        var shunned = shunnedFolders.Where(Path.IsPathFullyQualified).Select(Normalised).ToHashSet();
        IEnumerable<string> fromPath = (pathVariable ?? "").Split(Path.PathSeparator)
            .Where(folder => Path.IsPathFullyQualified(folder) && !shunned.Contains(Normalised(folder)));
        return fromPath.Concat(SystemFolders).Select(folder => Path.Join(folder, Name)).FirstOrDefault(isProgram);
    }

    /// <summary>Whether the file is there and may be run.</summary>
    public static bool IsProgram(string path)
    {
        const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        return File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & AnyExecute) != 0);
    }

    /// <summary>The folder with its links followed; one that cannot be followed, as one that is not there, as written.</summary>
    private static string Normalised(string folder) => Path.TrimEndingDirectorySeparator(Resolved(Path.GetFullPath(folder)));

    private static string Resolved(string folder)
    {
        if (OperatingSystem.IsWindows())
            return folder;
        IntPtr real = RealPath(folder, IntPtr.Zero);
        if (real == IntPtr.Zero)
            return folder;
        try
        {
            return Marshal.PtrToStringUTF8(real) ?? folder;
        }
        finally
        {
            Free(real);
        }
    }

    [DllImport("libc", EntryPoint = "realpath")]
    private static extern IntPtr RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(IntPtr allocated);
}
