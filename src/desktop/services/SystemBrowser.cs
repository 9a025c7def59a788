using System.ComponentModel;
using System.Diagnostics;

namespace Zorbit.Desktop;

/// <summary>Hands a page to the system's opener as a single argument, with no command shell in between.</summary>
public static class SystemBrowser
{
    public static void Open(Uri page)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"{page} cannot be opened: {fault.Message}");
            Sheets.ShowNotice("No browser was found to open this link.");
        }
    }
}
