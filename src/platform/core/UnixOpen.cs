using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorbit.Platform;

/// <summary>The system's own opening of a file, for the choices that the runtime's opening does not offer: not to wait on
/// a pipe, and not to follow a link. Its numbers differ between the systems and, for links, between Linux's processors.</summary>
internal static class UnixOpen
{
    public const int NotPermitted = 1;
    public const int NoSuchFile = 2;
    public const int NoReader = 6;
    public const int PermissionDenied = 13;
    public const int IsAFolder = 21;

    /// <summary>Above every error number that either system gives.</summary>
    public const int HighestError = 256;

    private const int LinuxNoWait = 0x800;
    private const int LinuxNoInherit = 0x80000;
    private const int MacNoWait = 0x4;
    private const int MacNoLink = 0x100;
    private const int MacNoInherit = 0x1000000;
    private const int HoldAlone = 2;
    private const int HoldWithoutWaiting = 4;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static int ReadOnly => 0;

    public static int WriteOnly => 1;

    public static int ReadWrite => 2;

    public static int NoWaitNoInherit { get; } = OperatingSystem.IsMacOS() ? MacNoWait | MacNoInherit : LinuxNoWait | LinuxNoInherit;

    public static int NoWaitNoInheritNoLink { get; } = NoWaitNoInherit | (OperatingSystem.IsMacOS() ? MacNoLink : LinuxNoLink);

    /// <summary>What opening a link without following it gives.</summary>
    public static int IsALink { get; } = OperatingSystem.IsMacOS() ? 62 : 40;

    private static int LinuxNoLink => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    public static int Open(string path, int flags) => OpenFile(path, flags);

    /// <summary>False while another process holds the file.</summary>
    public static bool TryHold(SafeFileHandle file) => Hold(file, HoldAlone | HoldWithoutWaiting) == 0;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Hold(SafeFileHandle file, int operation);
}
