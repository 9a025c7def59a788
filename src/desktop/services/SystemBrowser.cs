using System.ComponentModel;
using System.Diagnostics;

namespace Zorbit.Desktop;

/// <summary>Hands a web page to the system's opener as a single argument, with no command shell in between.</summary>
public static class SystemBrowser
{
    private const string NoBrowser = "No browser was found to open this link.";

    public static void Open(Uri page) => Open(page, OpenerSearch.ForThisSystem);

    public static void Open(Uri page, OpenerSearch search)
    {
        // Windows hands what it is given to whatever is registered for it, so only a web address may reach it.
        if (page.Scheme is not ("http" or "https"))
            throw new ArgumentException($"{page} is no web page.", nameof(page));

        ProcessStartInfo? opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
            : UnixOpener(page, search);
        if (opener is null)
        {
            string places = string.Join(", ", search.SystemFolders);
            Log.Warning($"{page} cannot be opened: no {search.Name} was found in the folders of PATH or in {places}.");
            Sheets.ShowNotice(NoBrowser);
            return;
        }

        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"{page} cannot be opened: {fault.Message}");
            Sheets.ShowNotice(NoBrowser);
        }
    }

    private static ProcessStartInfo? UnixOpener(Uri page, OpenerSearch search)
    {
        string? program = search.Find(Environment.GetEnvironmentVariable("PATH"), OpenerSearch.StartFolders, OpenerSearch.IsProgram);
        return program is null ? null : new ProcessStartInfo(program, [page.AbsoluteUri]);
    }
}
