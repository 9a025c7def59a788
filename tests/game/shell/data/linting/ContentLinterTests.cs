/*
 * Breaks game content in many small ways and checks that the linter reports each break at the
 * right place. Breakages pairs a regular expression with an edit to the loaded GameContent; a
 * theory applies one edit to Content, inherited from DataTest, and matches the text that Messages
 * builds from ContentLinter.Check. Another test makes asset lookups fail instead of changing data.
 * The remaining tests go through files: the shipped folder must yield no fault, and a spoilt
 * ContentCopy must give the game loader and CheckContentCommand the same message.
 */
namespace Zorbit.Tests;

/// <summary>
/// The edits change Content in place, so a case tests its own rule only if it starts from content
/// that no other case has touched. Row numbers in the patterns count the header as row 1:
/// dataArray[0] is row 2 and dataArray[6] is row 8. Bracketed indexes such as skillDatas[30] come
/// from the JSON file and count from 0.
/// </summary>
public sealed class ContentLinterTests : DataTest
{
    /// <summary>Ways to break the content, each under a pattern of the message that must report it.</summary>
    private static readonly Dictionary<string, Action<GameContent>> Breakages = new()
    {
        ["DailyRewardConfig.csv: all rows"] = it => it.DailyRewards.dataArray = it.DailyRewards.dataArray[1..],
        ["ConstantConfig.csv: all rows"] = it => it.Constants.dataArray = [],
        ["ConstantConfig.csv: row 2, column Maxlvbytier"] = it => it.Constants.dataArray[0].Maxlvbytier = [],
        ["column Monsterpricemultiplier: 931 makes tier A free"] =
            it => it.Constants.dataArray[0].Monsterpricemultiplier[3] = 931,
        ["column Teamposunlock"] = it => it.Constants.dataArray[0].Teamposunlock[1] = 5,
        ["MonsterData.csv: row 3, column Monsterid: 1 is used twice"] = it => it.Monsters.dataArray[1].Monsterid = 1,
        ["MonsterData.csv: row 2, column Evoid"] = it => it.Monsters.dataArray[0].Evoid = 3,
        ["row 4, column Befoundat"] = it => it.Monsters.dataArray[1].Befoundat = it.Monsters.dataArray[2].Befoundat = -1,
        ["row 2, column Befoundat: 1 must be 0"] = it => it.Monsters.dataArray[0].Befoundat = 1,
        ["row 87, column Befoundat: no zone lists"] = it => it.Zones.dataArray[11].Hiddenmonsters = [],
        ["row 2, column Sradius"] = it => it.Monsters.dataArray[0].Sradius = 9,
        ["row 2, column Stotaldam"] = it => it.Monsters.dataArray[0].Stotaldam = [],
        ["column Sspecialformat"] = it => it.Monsters.dataArray[0].Sspecialformat = "{2}",
        ["no creature of 1 stars"] = it => Array.ForEach(it.Monsters.dataArray, row => row.Befoundat = 5),
        ["column Lv: .* below its level cap"] = it => it.Constants.dataArray[0].Maxlvbytier[1] = 99,
        ["SkillConfig.csv: all rows, column Monsterid: no row has 1"] =
            it => it.Skills.dataArray = [.. it.Skills.dataArray.Where(row => row.Monsterid != 1)],
        ["SkillConfig.csv: row 2, column Isint"] = it => it.Skills.dataArray[0].Isint = [],
        ["row 2, column Values: at level 2 entry 0 is 0"] =
            it => it.Skills.dataArray[0].Values[0] = it.Skills.dataArray[1].Values[0] = 0.04f,
        ["row 2, column Cooldown"] = it => it.Monsters.dataArray[0].Initcooldownpercent = 1,
        ["row 11, column Values: level 2 of 4 shows DPS"] = it => it.Skills.dataArray[9].Values[2] = 2.5f,
        ["row 11, column Cooldown: level 3 of 4 shows Cooldown"] = it => it.Skills.dataArray[10].Cooldown = 19,
        ["column ATK: falls to"] = it => it.ArenaBattles.dataArray[0].No11data[2] = 10,
        ["the period must outlast"] = it => it.LevelDesign.skillDatas[10].values[0] = 50,
        [@"level-design.json: skillDatas\[1\].isPassive"] = it => it.LevelDesign.skillDatas[1].isPassive = true,
        [@"skillDatas\[4\].skillScriptName"] = it => it.LevelDesign.skillDatas[4].skillScriptName = "Skill44",
        [@"bossSkillDatas\[10\].skillScriptName: ""Skill3"" is not a class"] =
            it => it.LevelDesign.bossSkillDatas[10].skillScriptName = "Skill3",
        [@"itemSkillDatas\[2\].skillScriptName: ""BossSkill12"" is not a class"] =
            it => it.LevelDesign.itemSkillDatas[2].skillScriptName = "BossSkill12",
        [@"skillDatas\[30\].effects"] = it => it.LevelDesign.skillDatas[30].effects.Clear(),
        [@"skillDatas\[40\].timerEvent"] = it => it.LevelDesign.skillDatas[40].timerEvent = [1, 1.01f],
        [@"bossSkillDatas\[12\].values\[1\]"] = it => it.LevelDesign.bossSkillDatas[12].values[1] = 500,
        ["no zone has a boss that uses BossSkill15"] = it => it.LevelDesign.bossSkillDatas.ForEach(
            boss => boss.skillScriptName = boss.skillScriptName.Replace("BossSkill15", "")),
        [@"CityConfig.csv: row 3, column Loopmid: \d+ is not a creature"] =
            it => it.Zones.dataArray[1].Loopmid = [it.Monsters.dataArray.Max(row => row.Monsterid) + 1],
        ["row 2, column SubBossHard: creature 10"] =
            it => (it.Zones.dataArray[0].Subbosshard, it.Zones.dataArray[0].Hardmon) = ([], [10]),
        ["LevelConfig.csv: row 2, column Id: wave 1"] = it => it.SpawnScript.dataArray[0].Id += 16,
        ["has no playable turn in zone 11"] = it => Array.ForEach(it.SpawnScript.dataArray, line => line.Id = line.Id & ~15 | 11),
        ["column Waveloop"] = it => Array.ForEach(it.SpawnScript.dataArray, line => line.Waveloop = 1),
        ["SurvivalLevelConfig.csv: row 2, column Spawnids"] = it => it.ChallengeLevels.dataArray[0].Spawnids[0] = -5,
        ["row 2, column Spawnquantities"] = it => it.ChallengeLevels.dataArray[0].Spawnquantities = [],
        ["BundleConfig.csv: row 2, column Tier"] = it => it.Bundles.dataArray[0].Tier = [1, 2],
        ["ItemConfig.csv: row 8, column Itemid"] = it => it.ItemPacks.dataArray[6].Itemid = [0],
        ["TournamentConfig.csv: row 2, column Arenathreshold"] = it => it.ArenaBattles.dataArray[0].Arenathreshold = 1,
        ["row 2, column No1data: this row's difficulties"] = it => it.ArenaBattles.dataArray[0].No1data[8] = 5,
        ["TournamentAIChance.csv: .* areas rise without limit"] = it => it.ArenaAi.dataArray[^1].Threshold = 500,
        ["TournamentRecomendation.csv: row 2, column No7data"] = it => it.ArenaOpponents.dataArray[0].No7data = [],
    };

    /// <summary>
    /// Only the keys travel as test data; the test looks the edit up again by its key. The
    /// dictionary is filled through its indexer, so two entries with the same key do not clash: the
    /// later one silently replaces the earlier, and a case is lost. Keep each pattern distinct.
    /// </summary>
    public static TheoryData<string> ExpectedMessages => [.. Breakages.Keys];

    /// <summary>
    /// Turns each fault into a failed assertion that carries its message. Assert.All gathers the
    /// failures before it reports, so one run lists the faults together instead of stopping at the
    /// first. With no faults there is nothing to visit and the test passes.
    /// </summary>
    [Fact]
    public void TheGamesContentIsSound() =>
        Assert.All(CheckContentCommand.FaultsIn(ContentFolder.Root), fault => Assert.Fail(fault.Message));

    /// <summary>
    /// A case passes when its pattern is found somewhere in the messages. One edit may break
    /// several rules at once, and the additional faults do no harm here.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExpectedMessages))]
    public void ABrokenRuleIsReportedWhereItIsBroken(string expected)
    {
        // The edit must come before Messages is called, because the linter reads Content during
        // that call.
        Breakages[expected](Content);

        // The key is a regular expression, so literal brackets need escaping in it. A dot does not
        // match a line break, and Messages puts a line break between faults, so a pattern with
        // ".*" has to match within one line.
        Assert.Matches(expected, Messages(new AssetCatalog()));
    }

    /// <summary>
    /// Leaves the content intact and replaces the lookups that tell whether a named asset exists.
    /// Sprites, texts and classes fail for one chosen name, which ties the fault to a known row or
    /// index; templates and sounds fail for any name.
    /// </summary>
    [Fact]
    public void EveryKindOfMissingNameIsReported()
    {
        // The missing text is the Cityname of the first zone, which is why the message below is
        // expected at row 2 of CityConfig.csv.
        string messages = Messages(new AssetCatalog
        {
            HasSprite = name => name != "skills/2",
            HasText = key => key != Content.Zones.dataArray[0].Cityname,
            HasTemplate = _ => false,
            HasSound = _ => false,
            HasRoutineClass = name => name != "ItemSkill1",
        });

        // These are plain substrings, not patterns, so their brackets are not escaped as they are
        // in Breakages.
        Assert.All(
            [
                "MonsterData.csv: row 3, column Monsterid: there is no sprite \"skills/2\"",
                "CityConfig.csv: row 2, column Cityname: there is no text",
                "level-design.json: healthbar: there is no template",
                "elementProjectileDatas[8].projectile: there is no template",
                "skillDatas[86].effects[3]: there is no template",
                "elementProjectileDatas[0].behitSound: there is no sound",
                "itemSkillDatas[1].skillScriptName: there is no class",
            ],
            expected => Assert.Contains(expected, messages));
    }

    /// <summary>
    /// Here "sound" means the intact text that "faulty" replaces, not audio. The cases cover a
    /// value that cannot be read as a number (ten), one that can but breaks a rule (11), a colour
    /// without its "#", a name that is gone from the text, and a name that is not known
    /// (timerEvents).
    /// </summary>
    [Theory]
    [InlineData("tables/ItemConfig.csv", ",10\n", ",ten\n", "row 2, column Productid")]
    [InlineData("tables/ItemConfig.csv", ",10\n", ",11\n", "row 2, column Productid")]
    [InlineData("level-design.json", "\"lockedColor\": \"#", "\"lockedColor\": \"", "lockedColor")]
    [InlineData("level-design.json", "\"lockedColor\"", "//", "lockedColor")]
    [InlineData("level-design.json", "\"timerEvent\"", "\"timerEvents\"", "timerEvents")]
    public void AFaultyFileFailsTheCommandAndStopsTheGameWithTheSameMessage(
        string file, string sound, string faulty, string named)
    {
        // Works on a copy, so the shipped files stay as they are for other tests.
        using var copy = new ContentCopy();
        string path = Path.Combine(copy.Path, file);
        // Replaces every occurrence. If the intact text is no longer in the file, nothing changes,
        // no exception comes and the next assertion fails, which shows that the case is stale. The
        // ",10\n" cases need a row that ends in 10 with a bare line feed after it.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, faulty));

        var fault = Assert.Throws<ContentException>(() => GameContent.LoadChecked(copy.Path));

        // Compares just the end, so the fault may name the file with a longer path in front.
        Assert.EndsWith(file, fault.File);
        Assert.Contains(named, fault.Message);
        // The loader throws a single fault while the command returns a list, so the loader's
        // message is held against the first entry.
        Assert.Equal(fault.Message, CheckContentCommand.FaultsIn(copy.Path)[0].Message);
        // The command must also return 1 when it is given the spoilt folder as its argument.
        Assert.Equal(1, new CheckContentCommand().Run(new Arguments([copy.Path], "")));
    }

    /// <summary>
    /// Checks Content as it stands in memory at the time of the call, so an edit needs no file to
    /// be written. Joining with line breaks keeps each fault apart from the next for the pattern
    /// match.
    /// </summary>
    private string Messages(AssetCatalog assets) =>
        string.Join('\n', ContentLinter.Check(Content, assets).Select(fault => fault.Message));
}
