/*
 * Checks how the program that opens web pages is searched for and started, and what the player is
 * told when no page can be opened. Some tests give OpenerSearch made-up paths, others write small
 * shell scripts to temporary folders and run or look for them. InFolderWithPath switches the
 * process's working folder and PATH for one action, since the search depends on both.
 */
using System.Runtime.Versioning;
using Zorbit.Desktop;

namespace Zorbit.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class SystemBrowserTests : GameTest
{
    /// <summary>
    /// The space and the semicolon would split an unquoted shell command, so the page arriving as
    /// one argument shows that it was passed whole.
    /// </summary>
    private const string Page = "https://example.org/a b?c=d;e";

    [UnixFact]
    public void TheOpenerIsTakenOnlyFromTrustedFolders()
    {
        const string Working = "/home/player/downloads";
        const string Game = "/opt/zorbit";
        // Each case lists the PATH entries, the programs that exist and the one expected. Relative
        // and empty entries are passed over, as are the two shunned folders, even when written
        // with a trailing slash or "..". The remaining PATH entries come in order, and the two
        // folders given here are tried after them: with only "." and the working folder on PATH,
        // /bin/xdg-open is found.
        var search = new OpenerSearch("xdg-open", ["/usr/bin", "/bin"]);
        (string[] Path, string[] Programs, string? Found)[] cases =
        [
            (["bin", "./tools", "."], ["bin/xdg-open", "./tools/xdg-open", "./xdg-open"], null),
            (["", ""], ["xdg-open"], null),
            ([Working], [$"{Working}/xdg-open"], null),
            ([$"{Working}/../downloads/"], [$"{Working}/xdg-open"], null),
            ([$"{Game}/"], [$"{Game}/xdg-open"], null),
            ([$"{Game}", "/usr/local/bin"], [$"{Game}/xdg-open", "/usr/local/bin/xdg-open"], "/usr/local/bin/xdg-open"),
            (["/home/player/.local/bin", "/usr/bin"], ["/home/player/.local/bin/xdg-open", "/usr/bin/xdg-open"],
                "/home/player/.local/bin/xdg-open"),
            ([".", Working], [$"{Working}/xdg-open", "/bin/xdg-open"], "/bin/xdg-open"),
            ([], [$"{Working}/xdg-open", $"{Game}/xdg-open"], null),
        ];
        foreach (var (path, programs, found) in cases)
        {
            string? opener = search.Find(string.Join(Path.PathSeparator, path), [Working, Game], programs.Contains);
            // The path is compared with itself so that a failure message names its case.
            Assert.Equal((string.Join(Path.PathSeparator, path), found), (string.Join(Path.PathSeparator, path), opener));
        }
    }

    [UnixFact]
    public void AnOpenerInTheWorkingFolderNeverRunsAndTheOneOnPathGetsThePageWhole()
    {
        using var working = new TemporaryFolder();
        using var onPath = new TemporaryFolder();
        string planted = Path.Combine(working.Path, "planted-ran");
        string opened = Path.Combine(onPath.Path, "opened");
        WriteProgram(Path.Combine(working.Path, "xdg-open"), $"touch '{planted}'");
        // Records the number of arguments and the first one. The file is renamed into place when
        // complete, so the wait below cannot see it half written.
        WriteProgram(Path.Combine(onPath.Path, "xdg-open"), $"printf '%s\\n' \"$#\" \"$1\" > '{opened}.part' && mv '{opened}.part' '{opened}'");

        InFolderWithPath(working.Path, onPath.Path, () => SystemBrowser.Open(new Uri(Page)));
        // Waits for either script, so that the wrong one running fails at the assertion below and
        // not by a missing file.
        BackgroundWork.WaitUntil(() => File.Exists(opened) || File.Exists(planted));

        Assert.False(File.Exists(planted));
        Assert.Equal(["1", new Uri(Page).AbsoluteUri], File.ReadAllLines(opened));
    }

    [UnixFact]
    public void AStartFolderThatPathNamesThroughALinkIsStillShunned()
    {
        using var working = new TemporaryFolder();
        using var links = new TemporaryFolder();
        string planted = Path.Combine(working.Path, "xdg-open");
        WriteProgram(planted, "exit 0");
        string toWorking = Path.Combine(links.Path, "to-working");
        string throughParent = Path.Combine(links.Path, "parent");
        Directory.CreateSymbolicLink(toWorking, working.Path);
        // Links the parent folder, so that the link sits in the middle of the path and not at its
        // end.
        Directory.CreateSymbolicLink(throughParent, Path.GetDirectoryName(working.Path)!);
        // With no fallback folders, a shunned entry leaves nothing else to find and the result
        // must be null.
        var search = new OpenerSearch("xdg-open", []);

        foreach (string named in new[] { toWorking, toWorking + "/", Path.Combine(throughParent, Path.GetFileName(working.Path)) })
            Assert.Equal((named, (string?)null), (named, search.Find(named, [working.Path], OpenerSearch.IsProgram)));
        // With another folder shunned, the same link does yield the program, so the nulls above
        // come from the shunning. The path is returned as PATH spells it, with the link
        // unresolved.
        Assert.Equal(Path.Join(toWorking, "xdg-open"), search.Find(toWorking, [links.Path], OpenerSearch.IsProgram));
    }

    [Fact]
    public void ALinkThatIsNoWebPageIsRefusedAndTheLogSaysWhy()
    {
        List<string> opened = [];
        List<string> warnings = [];
        Game.ReachHome();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        };

        // The list takes the browser's place, so a page that got through would be recorded and not
        // opened.
        new WebLinks(page => opened.Add(page.AbsoluteUri)).Open("javascript:alert(1)");
        Game.Frame();

        Assert.Empty(opened);
        Assert.True(Game.Sees("No page is set up for this link."));
        Assert.Contains("javascript:alert(1)", Assert.Single(warnings));
    }

    [UnixFact]
    public void WithNoOpenerInATrustedFolderThePlayerIsToldSo()
    {
        using var working = new TemporaryFolder();
        WriteProgram(Path.Combine(working.Path, "xdg-open"), "exit 0");
        Game.ReachHome();

        // The dot, the empty entry and the full path are three ways for PATH to name the working
        // folder; none may lead to the script there.
        InFolderWithPath(working.Path, $".{Path.PathSeparator}{Path.PathSeparator}{working.Path}", () =>
            SystemBrowser.Open(new Uri(Page), new OpenerSearch("xdg-open", [])));
        Game.Frame();

        Assert.True(Game.Sees("No browser was found to open this link."));
    }

    private static void WriteProgram(string path, string line)
    {
        // The script sets its own PATH because the one it inherits from the test names just a
        // temporary folder, where touch and mv would not be found.
        File.WriteAllText(path, $"#!/bin/sh\nPATH=/usr/bin:/bin\n{line}\n");
        // Without the execute permission the file would not count as a program that can be
        // started.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static void InFolderWithPath(string folder, string path, Action act)
    {
        // Both settings belong to the whole process, so they are read first and put back even when
        // the action throws.
        var (wasIn, hadPath) = (Environment.CurrentDirectory, Environment.GetEnvironmentVariable("PATH"));
        try
        {
            Environment.CurrentDirectory = folder;
            Environment.SetEnvironmentVariable("PATH", path);
            act();
        }
        finally
        {
            Environment.CurrentDirectory = wasIn;
            Environment.SetEnvironmentVariable("PATH", hadPath);
        }
    }
}
