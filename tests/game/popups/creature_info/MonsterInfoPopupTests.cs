/*
 * Exercises the creature popup: its skill lines, text sizes, buttons, evolution chain and a hidden
 * greeting. Most tests seed a creature in a given state, stage the game and open the popup, then
 * compare what is on screen with the database. Some change database entries in memory to force a
 * long caption, a long name or a shorter chain, and do so before the popup reads them.
 */
using static ZorbitStateInZbroll;

namespace Zorbit.Tests;

public sealed class MonsterInfoPopupTests : CreatureTest
{
    /// <summary>
    /// Looked up again on each use, which suits tests that close and reopen the popup.
    /// </summary>
    private static MonsterInfoPopupManager Popup => Live<MonsterInfoPopupManager>();

    [Fact]
    public void EveryCreatureShowsAllItsLinesWithReadableFigures()
    {
        Game.SeedCreature(1).Stage().OpenCreature(1);
        var popup = Popup;
        foreach (var (id, creature) in Database.monsterDataDictionary)
        {
            // Asks whether the level below can be raised, so the top level is included too. For a
            // creature that stops at 12, level 12 is checked because 11 can be raised, and the
            // loop ends at 13.
            for (int level = 1; Database.IsAbleToLevelUp(id, level - 1); level++)
            {
                Game.SeedCreature(id, level, candies: 999);
                popup.SetupData(new MonsterInfoPopupData(id, 0, false));
                var shown = popup.skillElements.Where(line => line.Object.IsActive).ToList();
                Assert.Equal(SkillLine.Of(creature, SkillOf(id), null).Count(), shown.Count);
                // Rejects three or more decimals, NaN, and a signed zero such as "+0" or "-0". The
                // lookahead lets "+0.5" pass, because its zero is followed by a point.
                Assert.All(shown, line => Assert.DoesNotMatch(@"\.\d\d\d|NaN|[-+]0(?![.\d])", line.elementText.PlainText));
            }
        }
    }

    /// <summary>
    /// A long caption shrinks its whole row of figures alike, and a long name wraps the requirement under a button rather
    /// than shrinking it below the one beside it.
    /// </summary>
    [Fact]
    public void WordsSideBySideReadAtOneSize()
    {
        const int Tempestjar = 65;
        const int Lamplet = 28;
        const int PushBack = 3;
        Game.SeedCreature(Tempestjar, level: 7, candies: 1234).SeedCreature(Lamplet, level: 2).Stage();
        // Changed before the popup opens, so that the long "Push Back Duration" caption appears
        // among the lines checked below.
        Database.monsterDataDictionary[Tempestjar].Scctype = PushBack;
        Game.OpenCreature(Tempestjar);
        // Lines sharing the same vertical position form a row. The assertion on the caption guards
        // against passing without the long text that should trigger the shrinking.
        var rows = Popup.skillElements.Where(line => line.Object.IsActiveInScene).GroupBy(line => line.Object.Position.Y).ToList();
        Assert.Contains(rows, row => row.Any(line => line.elementText.PlainText.StartsWith("Push Back Duration")));
        Assert.All(rows, row => Assert.Single(row.Select(line => line.elementText.FittedFontSize).Distinct()));

        Database.monsterDataDictionary[Lamplet].Displayname = "Lanternshroom";
        Popup.SetupData(new MonsterInfoPopupData(Lamplet, 0, false));
        TextView[] requirements = [Popup.expRequirementText, Popup.evoRequirementLvText];
        Assert.Equal(["(Require 2 Lanternshroom)", "(Require Lv.7)"], requirements.Select(words => words.PlainText));
        // Comparing with the layout's nominal size, not just with each other, also rules out both
        // texts having shrunk alike.
        Assert.All(requirements, words => Assert.Equal(MonsterInfoPopupLayout.RequirementSize, words.FittedFontSize));
    }

    [Fact]
    public void LookingAtANewCreatureIsAnnouncedOnce()
    {
        Game.SeedCreature(Kilnip, state: NewCaught).Stage();
        // Recording begins before the first opening and spans both, so a single event proves that
        // the second opening stays silent.
        var raised = Record(GameEventType.ChangeTeamMember);
        Game.OpenCreature(Kilnip).Tap("icon_close");
        Game.OpenCreature(Kilnip);

        Assert.Equal(Caught, GameTools.GetZorbitStateInZorbroll(Kilnip));
        Assert.Single(raised);
    }

    /// <summary>
    /// Level 12 is the top level, so LEVEL UP disappears; Furnadon is a final form, so EVOLVE
    /// disappears; a released creature gets no buttons at all.
    /// </summary>
    [Theory]
    [InlineData(Kilnip, 1, Caught, new[] { "LEVEL UP", "EVOLVE", "USE" })]
    [InlineData(Kilnip, 12, Caught, new[] { "EVOLVE", "USE" })]
    [InlineData(Furnadon, 1, Caught, new[] { "LEVEL UP", "USE" })]
    [InlineData(Kilnip, 1, Released, new string[0])]
    public void OffersOnlyWhatApplies(int id, int level, ZorbitStateInZbroll state, string[] expected)
    {
        Game.SeedCreature(id, level, state: state).Stage().OpenCreature(id);
        Assert.Equal(expected, new[] { "LEVEL UP", "EVOLVE", "USE" }.Where(Game.Sees));
    }

    [Theory]
    [InlineData("LEVEL UP", "LV 1")]
    [InlineData("EVOLVE", "(Require Lv.4)")]
    public void AnUnmetRequirementIsPointedOut(string button, string requirement)
    {
        // With 999 gems the price cannot be the obstacle, so the refusal must come from the other
        // requirement, and the gems must remain untouched.
        Game.SeedGems(999).SeedCreature(Kilnip).Stage().OpenCreature(Kilnip).Tap(button);
        var text = OnScreen.Matching(requirement).Single();
        Assert.Equal(GameTools.levelDesignData.outOfGemTextColor, text.Color);

        // The warning colour is temporary: after 1.1 seconds the text must be white and back at
        // normal scale.
        Game.Wait(1.1f);
        Assert.Equal((Color.White, Vector3.One), (text.Color, text.Object.LocalScale));
        Assert.Equal((true, 999), (Popup.IsOpen, GameTools.GetGem()));
    }

    [Theory]
    [InlineData(Caught, Stokiln)]
    [InlineData(Unavailable, Kilnip)]
    public void TheNextFormOpensOnlyWhenHeld(ZorbitStateInZbroll nextForm, int expected)
    {
        Game.SeedCreature(Kilnip).SeedCreature(Stokiln, state: nextForm).Stage().OpenCreature(Kilnip);
        Game.Tap(Popup.nextEvolutionIcon);
        Assert.Equal(expected, Popup.Creature.Monsterid);
    }

    [Fact]
    public void AFinalFormHasNoNextWhateverTheRegisterHolds()
    {
        for (int id = 1; id <= 20; id++)
            Game.SeedCreature(id);
        Game.Stage().OpenCreature(Furnadon);
        // Calls the handler directly instead of tapping, so the check does not depend on an icon
        // being there to tap.
        Popup.OnNextEvolutionIconClicked();
        Assert.Equal(Furnadon, Popup.Creature.Monsterid);
    }

    /// <summary>
    /// An unavailable stage leaves the popup on Kilnip, a released one opens but keeps the chain
    /// view, and a caught one opens on its ordinary page.
    /// </summary>
    [Theory]
    [InlineData(Unavailable, Kilnip, true)]
    [InlineData(Released, Stokiln, true)]
    [InlineData(Caught, Stokiln, false)]
    public void AStageOfTheChainOpensAsFarAsItIsKnown(ZorbitStateInZbroll state, int expected, bool showsChain)
    {
        Game.SeedCreature(Kilnip).SeedCreature(Stokiln, state: state).Stage().OpenCreature(Kilnip, showChain: true);
        Assert.True(Game.Sees("Evolve at lv.4"));
        Game.Tap(Popup.evoChain[1]);
        Assert.Equal((expected, showsChain), (Popup.Creature.Monsterid, Game.Sees("EVOLUTION")));
    }

    [Fact]
    public void AChainEndsAtItsLastEnabledStageAndStaysCentred()
    {
        Game.SeedCreature(Kilnip).Stage();
        // Disabled before the chain is opened. Only two stages should remain, so the arrow belongs
        // to the first and not to the second.
        Database.monsterDataDictionary[Furnadon].Enablestate = 0;
        Game.OpenCreature(Kilnip, showChain: true);

        var stages = Popup.evoChain.Where(stage => stage.Object.IsActive).ToList();
        Assert.Equal([true, false], stages.Select(stage => stage.nextEvoArrow.IsActive));
        // Stages placed evenly around x = 0 cancel out, so the sum must be zero to three decimals.
        // Leaving a gap for the disabled third stage would shift it.
        Assert.Equal(0, stages.Sum(stage => stage.Object.Position.X), 3);
    }

    /// <summary>
    /// The first row is the one that works: six taps 0.2 seconds apart on Kilnip. The others change
    /// one condition each: five taps, a pause of 2.1 seconds, or another creature.
    /// </summary>
    [Theory]
    [InlineData(Kilnip, 6, 0.2f, true)]
    [InlineData(Kilnip, 5, 0.2f, false)]
    [InlineData(Kilnip, 6, 2.1f, false)]
    [InlineData(Stokiln, 6, 0.2f, false)]
    public void TicklingKilnipEarnsAGreeting(int id, int taps, float pause, bool isGreeted)
    {
        Game.SeedCreature(id).Stage().OpenCreature(id);
        for (int i = 0; i < taps; i++)
        {
            Game.Tap(Popup.monsterInfoIconSection.icon);
            Game.Wait(pause);
        }
        Assert.Equal(isGreeted, IsUp<DialogFragmentPopupManager>());
    }
}
