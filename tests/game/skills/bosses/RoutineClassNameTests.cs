/*
 * Rewrites the class name in a boss or item entry of the level design and then builds from it. A
 * name that belongs to a class of another kind must throw, while a name that matches no class
 * gives a boss the default behaviour. The entry has to be changed before the boss is placed or the
 * item used, as that is when the name is resolved.
 */
namespace Zorbit.Tests;

/// <summary>The level design names its routines by class; a class of the wrong kind is a fault in the data, not a fallback.</summary>
public sealed class RoutineClassNameTests : BossTest
{
    [Theory]
    [InlineData("boss", "Skill3")]
    [InlineData("boss", "WildDefaultBehavior")]
    [InlineData("boss", "ItemSkill0")]
    [InlineData("item", "BossSkill12")]
    [InlineData("item", "Skill3")]
    public void AnEntryThatNamesAClassOfAnotherKindIsRefused(string list, string className)
    {
        StartUnarmedBattle();
        LevelDesignData design = GameTools.levelDesignData;
        (list == "boss" ? design.bossSkillDatas[Lamb] : design.itemSkillDatas[Meteor]).skillScriptName = className;

        // The build is wrapped in a delegate so that it runs inside Assert.Throws.
        Action build = list == "boss" ? () => Game.PlaceBoss(Lamb) : () => ItemSkills.Use(Meteor);

        var refusal = Assert.Throws<InvalidOperationException>(build);

        Assert.Contains($"\"{className}\" is not a", refusal.Message);
    }

    [Fact]
    public void ABossEntryThatNamesNoClassGivesTheOrdinaryBehaviour()
    {
        StartUnarmedBattle();
        // No class has this name, so the boss falls back to the ordinary behaviour but is still
        // marked as a boss.
        GameTools.levelDesignData.bossSkillDatas[Lamb].skillScriptName = "BossSkill99";

        Entity boss = Game.PlaceBoss(Lamb);

        Assert.IsType<WildDefaultBehavior>(boss.GetComponent<BehaviorComponent>().defaultBehavior);
        Assert.True(boss.GetComponent<WildComponent>().isBoss);
    }
}
