/// <summary>One run of the linter: the content, the lookups that the rules share and the faults so far.</summary>
internal sealed class Inspection(GameContent content)
{
    private readonly Dictionary<Tier, TierGeneralInfo> tiers = TierGeneralInfo.Table(content.LevelDesign);

    public GameContent Content => content;

    public List<ContentException> Faults { get; } = [];

    public ConstantConfigData Constants => content.Constants.dataArray[0];

    public int ZoneCount => content.Zones.dataArray.Length;

    public Dictionary<int, MonsterDataData> Monsters => field ??= content.Monsters.dataArray.ToDictionary(row => row.Monsterid);

    /// <summary>The level design's own fields.</summary>
    public Place Design => new(0, (member, problem) => Report(new(LevelDesignReader.FileName, member, problem)));

    public int StarOf(Tier tier) => tiers[tier].star;

    public int LevelCapOf(int monsterId) => Constants.Maxlvbytier[StarOf(Monsters[monsterId].TIER)];

    public bool IsCreature(int id) => Monsters.GetValueOrDefault(id)?.Enablestate == 1;

    /// <summary>Checks that a cell names only creatures that are in the game.</summary>
    public void RequireCreatures(Cell<int[]> ids) => ids.Each(IsCreature, "is not a creature in the game");

    public Place RowOf<TRow>(Sheet<TRow> sheet, int index) =>
        new(index, (column, problem) => Report(sheet.Fault(index, column, problem)));

    public IEnumerable<(TRow Row, Place At)> Rows<TRow>(Sheet<TRow> sheet) =>
        sheet.dataArray.Select((row, index) => (row, RowOf(sheet, index)));

    /// <summary>A sheet's columns taken whole, for what no single row is to blame for.</summary>
    public Place AllRowsOf<TRow>(Sheet<TRow> sheet) =>
        new(0, (column, problem) => Report(new(sheet.FileName, $"all rows, column {column}", problem)));

    /// <summary>One entry of a list in the level design.</summary>
    public Place EntryOf(string list, int index) =>
        new(index, (member, problem) => Design.Report($"{list}[{index}].{member}", problem));

    public IEnumerable<(T Entry, Place At)> Entries<T>(Cell<List<T>> list) =>
        list.Value.Select((entry, index) => (entry, EntryOf(list.Column, index)));

    public void Report(ContentException fault) => Faults.Add(fault);
}
