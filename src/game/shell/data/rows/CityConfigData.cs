/// <summary>An adventure zone: its look, its price and the creatures that live in it.</summary>
public sealed class CityConfigData
{
    /// <summary>The text key of the zone's name.</summary>
    public string Cityname { get; set; } = "";

    public int Theme { get; set; }
    public int Unlockprice { get; set; }
    public int Enable { get; set; }

    // The creatures that the zone's information shows openly, and as silhouettes.
    public int[] Zbtlist { get; set; } = [];
    public int[] Hiddenmonsters { get; set; } = [];

    // The candidates for each MonsterType of a spawn line.
    public int[] Weakmon { get; set; } = [];
    public int[] Hardmon { get; set; } = [];
    public int[] Ex2mon { get; set; } = [];
    public int[] Raremon { get; set; } = [];
    public int[] Ex3mon { get; set; } = [];
    public int[] Looplow { get; set; } = [];
    public int[] Loopmid { get; set; } = [];
    public int[] Loophigh { get; set; } = [];
    public int[] Subbosshard { get; set; } = [];
    public int[] Subbosshigh { get; set; } = [];
    public int[] Boss { get; set; } = [];
    public int[] Legendary { get; set; } = [];

    /// <summary>The first enabled one of the zone's creatures, going round from a place chosen by chance.</summary>
    public int PickResident() => Chance.FromAnywhere(Zbtlist).First(Service.Get<DatabaseCenter>().IsMonsterEnable);

    /// <summary>The creatures that a spawn line may bring; an empty list of bosses falls back on a related one.</summary>
    public int[] CandidatesOf(MonsterType type) => type switch
    {
        MonsterType.WeakMon => Weakmon,
        MonsterType.HardMon => Hardmon,
        MonsterType.Ex2Mon => Ex2mon,
        MonsterType.RareMon0 or MonsterType.RareMon1 or MonsterType.RareMon2 =>
            [.. Raremon.Skip(type - MonsterType.RareMon0).Take(1)],
        MonsterType.Ex3Mon => Ex3mon,
        MonsterType.LoopLow => Looplow,
        MonsterType.LoopMid => Loopmid,
        MonsterType.LoopHigh => Loophigh,
        MonsterType.Legendary => Legendary is [] ? Boss : Legendary,
        MonsterType.SubBossHard => Subbosshard is [] ? Hardmon : Subbosshard,
        MonsterType.SubBossHigh => Subbosshigh is [] ? Loophigh : Subbosshigh,
        MonsterType.Boss => Boss,
        _ => [],
    };
}
