/*
 * Draws one sprite at the sizes that each icon format lists, packs the PNGs into the Windows and
 * macOS containers, and writes a plain PNG for Linux. The local Draw and Write do the work for all
 * three files.
 */
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Draws the game's icon for the packages of each system.</summary>
public sealed class IconsCommand : IPlaytestCommand
{
    private const string Icon = "app_icon";
    private const int LinuxSize = 256;

    public string Name => "icons";

    public string Usage => "DIR";

    public string Summary => "Draws the game's icon into zorbit.ico, zorbit.icns and zorbit.png, for the packages of each system.";

    public int Run(Arguments arguments)
    {
        // CreateDirectory accepts a folder that exists already, and files of the same names in it
        // are overwritten.
        string folder = Directory.CreateDirectory(arguments.Required(0)).FullName;
        var icon = Sprites.Find(Icon) ?? throw new PlaytestException($"There is no sprite \"{Icon}\".");
        Write("zorbit.ico", IconFiles.Ico([.. IconFiles.IcoSizes.Select(Draw)]));
        Write("zorbit.icns", IconFiles.Icns([.. IconFiles.IcnsSizes.Select(Draw)]));
        Write("zorbit.png", Draw(LinuxSize).Png);
        // Errors logged while drawing do not stop the writing, so the files can exist although the
        // exit code is 1.
        return Log.Errors.Count == 0 ? 0 : 1;

        (int Size, byte[] Png) Draw(int size) => (size, Rasteriser.Draw(icon, size, size).EncodePng());

        void Write(string name, byte[] bytes)
        {
            string path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            Console.WriteLine(path);
        }
    }
}
