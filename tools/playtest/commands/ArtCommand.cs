/*
 * Groups the sprites by the folder they lie in, saves contact sheets of each group as PNG, and
 * then renders the sounds to WAV files in a subfolder. Creatures are kept apart, since they get
 * numbered sheets and two sheets of them all. Each path is printed once its file is written, and
 * the exit code is 1 if errors were logged.
 */
namespace Zorbit.Playtest;

/// <summary>Writes out all the art and sound, for judging by eye and ear.</summary>
public sealed class ArtCommand : IPlaytestCommand
{
    private const string Creatures = "creatures";
    private const int CreaturesPerSheet = 30;

    public string Name => "art";

    public string Usage => "DIR";

    public string Summary => "Writes contact sheets of all sprites through the game's rasteriser, and every sound as a WAV file.";

    public int Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Required(0)).FullName;
        // Padding puts numbers in order under ordinal comparison: "skills/9" gets 12 spaces and
        // "skills/10" only 11, so 9 comes first. The lookup keeps this order within each kind.
        var kinds = Sprites.Names.OrderBy(name => name.Contains('/') ? name.PadLeft(20) : name, StringComparer.Ordinal)
            .Select(name => Sprites.Find(name)!)
            .ToLookup(sprite => Path.GetFileName(Path.GetDirectoryName(sprite.Path))!);

        foreach (var kind in kinds.Where(kind => kind.Key != Creatures))
            Write(kind.Key, new ContactSheet([.. kind], kind.Max(sprite => sprite.Size.Y) > 4 ? 300 : 120));
        // With 65 creatures this writes sheets 1 to 3, the last holding 5.
        foreach (var (index, batch) in kinds[Creatures].Chunk(CreaturesPerSheet).Index())
            Write($"{Creatures}-{index + 1}", new ContactSheet(batch, 240));
        Write($"{Creatures}-small", new ContactSheet([.. kinds[Creatures]], 60));
        Write($"{Creatures}-silhouettes", new ContactSheet([.. kinds[Creatures]], 100) { ShowsSilhouettes = true });
        WriteSounds(Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName);
        return Log.Errors.Count == 0 ? 0 : 1;

        void Write(string name, ContactSheet sheet)
        {
            string path = Path.Combine(folder, $"{name}.png");
            sheet.Draw().SavePng(path);
            Console.WriteLine(path);
        }
    }

    private static void WriteSounds(string folder)
    {
        foreach (string name in SoundLibrary.Names)
        {
            string path = Path.Combine(folder, $"{name}.wav");
            SoundLibrary.Render(name).SaveWav(path);
            Console.WriteLine(path);
        }
    }
}
