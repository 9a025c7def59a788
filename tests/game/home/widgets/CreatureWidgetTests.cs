/*
 * Tests the small widgets that describe a creature: the skill line, the icon with its candy bar,
 * the info header, the element box and the notices on a pick. Own writes candies and level to the
 * save before a widget reads them, and Show then turns on the icon, its level and its candies.
 */
using static SkillElementType;

namespace Zorbit.Tests;

public sealed class CreatureWidgetTests : UiTest
{
    private const int Lamb = 10;
    private const int FinalRam = 12;

    /// <summary>
    /// 10000 reads as Infinity for damage and as All for targets, and 10001 to 10002 shows just the
    /// gain. Differences are rounded to one decimal, 2 - 1.26 to +0.7. For CC the status picks the
    /// wording, 3 for a push in metres and 2 for a slow in percent.
    /// </summary>
    [Theory]
    [InlineData(TotalDamage, 10000, 10000, 0, "Damage\n<size=120%>Infinity ")]
    [InlineData(DPS, 1.26f, 2, 0, "DPS\n<size=120%>1.3 <color=#00FF17>+0.7")]
    [InlineData(Cooldown, 12, 11.5f, 0, "Cooldown\n<size=120%>12s <color=#00FF17>-0.5s")]
    [InlineData(CC, 3, 3, 3, "Push Back\n<size=120%>3m ")]
    [InlineData(CC, 30, 35, 2, "Slow\n<size=120%>30% <color=#00FF17>+5%")]
    [InlineData(CCDuration, 2, 2, 0, "Stun Duration\n<size=120%>2s ")]
    [InlineData(Special, 10000, 10000, 0, "Targets\n<size=120%>All")]
    [InlineData(Special, 10001, 10002, 0, "Targets\n<color=#00FF17>+1")]
    public void ASkillLineShowsItsFigureAndFlashesOnlyForAChange(
        SkillElementType type, float now, float next, int status, string text)
    {
        var line = SkillElementLayout.Build();
        line.Init(type, now, true, next, "Targets{0}{1}", status);
        Assert.Equal((text, now != next), (line.elementText.Text, line.flashingEffect.Object.IsActive));
    }

    /// <summary>
    /// A shorter cooldown is a gain, so 12 to 11 counts as an upgrade, while a falling DPS is a
    /// downgrade.
    /// </summary>
    [Theory]
    [InlineData(DPS, 2, 2.5f, "icon_upgrade")]
    [InlineData(DPS, 2, 1.9f, "icon_downgrade")]
    [InlineData(Cooldown, 12, 11, "icon_upgrade")]
    public void TheArrowTellsAGainFromALoss(SkillElementType type, float now, float next, string arrow)
    {
        var line = SkillElementLayout.Build();
        line.Init(type, now, true, next);
        Assert.Equal(arrow, line.flashingEffect.SpriteName);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void BelowTheTopLevelTheMarkerMeansEnoughCandies(int surplus, bool isMarked)
    {
        var icon = Game.Stage(() => ZbtIconLayout.Build());
        int level = Database.monsterDataDictionary[Lamb].Evolv - 1, needed = Database.GetSkillData(Lamb, level).Candytoup;
        Own(Lamb, level, needed + surplus);

        Show(icon, Lamb);

        Assert.Equal(($"{needed + surplus}/{needed}", isMarked), (icon.candyText.PlainText, icon.upgradeIcon!.Object.IsActive));
        // The cast keeps the fraction; whole-number division would give 0 when one candy is short.
        Assert.Equal((float)(needed + surplus) / needed, icon.candyBar.RadialFill);
    }

    [Theory]
    [InlineData(Lamb, true)]
    [InlineData(FinalRam, false)]
    public void AtTheTopLevelOnlyAnEvolutionIsOffered(int id, bool canEvolve)
    {
        var header = Game.Stage(() => MonsterInfoIconSectionLayout.Build());
        // Level 99 with 5000 candies rules out a lack of either, so the cases differ in whether
        // the creature can evolve.
        Own(id, 99, 5000);

        header.Init(id, true, true);
        Show(header.icon, id);

        Assert.Equal(
            ("MAX", 1, canEvolve), (header.icon.candyText.Text, header.icon.candyBar.RadialFill, Game.Sees("icon_upgrade")));
        Assert.Equal(
            (true, false, canEvolve), (Game.Sees("(MAX LEVEL)"), Game.Sees("Ready to level up!"), Game.Sees("Ready to evolve!")));
    }

    [Fact]
    public void AReusedHeaderKeepsNothingOfTheLastCreature()
    {
        var header = Game.Stage(() => MonsterInfoIconSectionLayout.Build());
        Own(FinalRam, 5, 1);
        header.Init(FinalRam, true, true);
        // The tap opens the weakness box, so the second Init has an open box, a type and a level
        // to clear away.
        Game.Tap("FLY");
        Assert.True(Game.Sees("Weak against:"));

        header.Init(Lamb, true, true);

        Assert.Equal((false, false, false), (Game.Sees("Weak against:"), Game.Sees("FLY"), Game.Sees("LV 5")));
    }

    [Fact]
    public void TheElementBoxListsAttackersByTheirMultiplierAgainstIt()
    {
        var elements = Game.Stage(ElementInfoLayout.Long);
        elements.SetDetailBox(EleType.Fire);

        string[] lists = elements.detailText!.Text.Split("\n\n");
        // The text is split at blank lines into one list per multiplier. Against Fire, Water
        // belongs to the first and Grass to the second.
        Assert.Contains("WATER, ", lists[0]);
        Assert.Contains("GRASS, ", lists[1]);
    }

    [Fact]
    public void APicksOnlyNoticeTakesTheFirstPlace()
    {
        var pick = Game.Stage(() => MiniMonsterInfoLayout.Build());
        Vector3 firstPlace = pick.newNoti.LocalPosition;
        Own(Lamb, 99, 1);
        GameTools.AddToZorbroll(Lamb, ZorbitStateInZbroll.Caught);

        pick.Init();
        pick.OpenMonster(Lamb);

        Assert.Equal(["EVOLVE"], OnScreen.Texts);
        Assert.Equal(firstPlace, pick.evolveNoti.LocalPosition);
    }

    private static void Own(int id, int level, int candies)
    {
        // Candies are added to what is saved, so the amount is exact only when the creature starts
        // with none.
        GameTools.AddCandies(id, candies);
        GameTools.SetZorbitLevel(id, level);
    }

    private static void Show(ZbtIconManager icon, int id)
    {
        icon.TurnOnZorbitIcon(id);
        icon.TurnOnLevel(id);
        icon.TurnOnCandy(id, true);
    }
}
