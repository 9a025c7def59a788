/*
 * Spoils one file in a copy of the content and checks that loading stops with a ContentException
 * that names it. Both tests go through StartFailsNaming: Spoil damages the file,
 * GameContent.LoadChecked must throw, and CheckContentCommand.FaultsIn then reads the same folder
 * and must report the same message.
 */
using System.Formats.Tar;

namespace Zorbit.Tests;

public sealed class DamagedContentTests : GameTest
{
    /// <summary>How a file of a copy of the content is spoilt, and what the fault must then say of it.</summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { Font.BoldFile, "delete", "fonts/OpenSans-Bold.ttf: the whole file: is missing" },
        { Font.ExtraBoldFile, "cut to 100 bytes", "OpenSans-ExtraBold.ttf: the whole file: is not a TrueType font" },
        { Font.BoldFile, "cut to 90 %", "OpenSans-Bold.ttf: the whole file: is not a TrueType font" },
        { "art/creatures/1.svg", "delete", "art/creatures/1.svg: the whole file: is missing" },
        { "art/ui/button_green.svg", "cut to 90 %", "button_green.svg: line " },
        { "art/creatures/4.svg", "replace with text", "4.svg: line 1, column 1" },
        { "art/home/boat.svg", "replace with a folder", "art/home/boat.svg: the whole file: is a folder" },
        { "sounds/effects/sfx_click.json", "delete", "sounds/effects/sfx_click.json: the whole file: is missing" },
        { "sounds/music/music_home.json", "cut to 90 %", "music_home.json: line " },
        { "strokes/templates.json", "delete", "strokes/templates.json: the whole file: is missing" },
        { "texts/en.json", "cut to 90 %", "en.json: line " },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public Task TheStartAndTheCheckNameTheSpoiltFile(string file, string damage, string expected) =>
        StartFailsNaming(file, damage, expected);

    /// <summary>
    /// Opening a named pipe for reading blocks until something writes to it, so the file has to be
    /// refused by its kind. Such pipes are made through Unix file types, hence a test apart from
    /// Damages.
    /// </summary>
    [UnixFact]
    public Task APipeInATablesPlaceIsRefusedRatherThanWaitedOn() =>
        StartFailsNaming("tables/CityConfig.csv", "replace with a pipe", "tables/CityConfig.csv: the whole file: is not a plain file");

    /// <summary>
    /// The load runs on another thread so that WaitAsync can give up on it; a timeout is not a
    /// ContentException and fails the test.
    /// </summary>
    private static async Task StartFailsNaming(string file, string damage, string expected)
    {
        using var copy = new ContentCopy();
        Spoil(Path.Combine(copy.Path, file), damage);

        // A file that is waited on would hang the start for ever.
        var fault = await Assert.ThrowsAsync<ContentException>(
            () => Task.Run(() => GameContent.LoadChecked(copy.Path)).WaitAsync(TimeSpan.FromSeconds(60)));

        Assert.Contains(expected, fault.Message);
        // Compares the whole list, so a second fault from the same damage fails the test too.
        Assert.Equal([fault.Message], CheckContentCommand.FaultsIn(copy.Path).Select(found => found.Message));
    }

    /// <summary>
    /// The damage texts in the test data must match these cases exactly; an unknown one throws.
    /// </summary>
    private static void Spoil(string path, string damage)
    {
        switch (damage)
        {
            case "delete":
                File.Delete(path);
                break;
            case "cut to 100 bytes":
                // The range throws if the file has fewer than 100 bytes.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);
                break;
            case "cut to 90 %":
                byte[] whole = File.ReadAllBytes(path);
                // Multiplies before dividing, because 9 / 10 in whole numbers is 0: 1005 bytes
                // give 9045 / 10 = 904.
                File.WriteAllBytes(path, whole[..(whole.Length * 9 / 10)]);
                break;
            case "replace with text":
                File.WriteAllText(path, "This is not a picture.");
                break;
            case "replace with a folder":
                // A folder cannot be created while a file has the same path.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "replace with a pipe":
                File.Delete(path);
                // Extracting a tar entry of type Fifo creates the pipe on disk. With overwrite
                // off, the path must be free first.
                new PaxTarEntry(TarEntryType.Fifo, Path.GetFileName(path)).ExtractToFile(path, overwrite: false);
                break;
            default:
                throw new ArgumentException(damage);
        }
    }
}
