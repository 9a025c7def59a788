/*
 * Checks skills that help the caster or the player: a shield, a splash, ink thrown after enough
 * catches, and extra gems. Most tests cast with a row of values, trigger the event that the skill
 * responds to, and compare the state before and after its effect.
 */
namespace Zorbit.Tests;

public sealed class SupportSkillTests : SkillTest
{
    [Fact]
    public void TheShieldSparesItsCasterAloneAndOnlyWhileItLasts()
    {
        Entity wild = Wild(0, 8);
        ActiveSkillRoutine shield = Cast(11, 1);

        Member.Hit();
        wild.Hit();
        // Both were hit under the shield: the wild creature fell from 5 to 4, the caster still
        // stands. The same hit after the shield has run out must fell it.
        RunOut(shield);
        Assert.Equal((true, 4), (Member.IsStandingMember(), wild.SessionHealth()));

        Member.Hit();
        Game.Wait(0.1f);
        Assert.False(Member.IsStandingMember());
    }

    [Fact]
    public void ASplashCastInMidAirStillLandsOnTheGround()
    {
        Cast(51);
        Game.Wait(0.2f);
        // The sprite is off the ground at this moment. If the second jump took that height for its
        // resting place, the sprite would not come back to the member's position.
        Cast(51);
        Game.Wait(1.5f);

        Assert.Equal(0, Vector3.Distance(Member.Position(), Member.MemberObject()!.monsterSprite.Object.Position), 0.05f);
    }

    [Fact]
    public void InkFliesAtTheThresholdAndCatchesDuringTheCooldownDoNotCount()
    {
        Entity wild = Wild(-2, 6);
        Member.MemberObject()!.SetPassive(true);
        Cast(25, 3, 1, 2);

        // These two catches fall in the cooldown. If they counted, the next one would already set
        // the ink off; instead it takes two catches after ReadySkills.
        Game.CatchGemCarriers(2);
        Game.ReadySkills();
        Game.CatchGemCarriers(1);
        Game.Wait(2);
        Assert.Equal(0, HitsOn(wild));

        Game.CatchGemCarriers(1);
        Assert.True(Member.MemberObject()!.IsCoolingDown());
        Game.Wait(2);
        Assert.Equal(3, HitsOn(wild));
    }

    /// <summary>
    /// The results fit whole intervals: at 25 every fourth carrier gives a gem, 7 / 4 = 1, and at
    /// 40 every second one, 7 / 2 = 3. The ten ordinary catches must add nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(40, 3)]
    public void TheGeodeAddsAGemForEverySoManyCarriers(float percentage, int extraGems)
    {
        const int Carriers = 7;
        int before = GameTools.GetGem();
        Cast(30, percentage);

        Game.CatchMany(3, 10).CatchGemCarriers(Carriers);

        Assert.Equal((Carriers + extraGems, Carriers + extraGems), (GameTools.GetGem() - before, GameTools.gemEarnedIngame));
    }
}
