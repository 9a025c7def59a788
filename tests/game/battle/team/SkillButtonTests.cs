/*
 * Checks a team member's skill button: its countdown, its blocking, its response to taps, and the
 * skills the team fires by itself in danger. Tests either set a cooldown or call ReadySkills
 * first, and then take IsCoolingDown as the sign that a skill was cast.
 */
namespace Zorbit.Tests;

public sealed class SkillButtonTests : BattleTest
{
    private MemberObjectManager Member => Game.Members()[0].MemberObject()!;

    [Fact]
    public void TheButtonCountsDownTakesNoTapsMeanwhileAndStandsStillUnderAPopup()
    {
        StartBattle();
        Member.SetCooldown(2.3f);
        Game.Tap(Member.boxCollider);
        // The text rounds up, so 2.3 seconds read as 3; a tap that had cast would have started the
        // full cooldown.
        Assert.Equal("3", Member.countdownText.Text);

        var popup = OpenAPopup();
        Game.Wait(5);
        OpenPopups.Remove(popup);
        // The 5 seconds under the popup must not count: 2.3 - 1.5 leaves 0.8, shown as 1.
        Game.Wait(1.5f);
        Assert.Equal("1", Member.countdownText.Text);

        Game.WaitFor("SKILL READY!", timeout: 1);
        Game.Tap(Member.boxCollider);
        Assert.Equal(Member.skillData.Cooldown, Member.getCurCooldown(), tolerance: 0.1f);
        Game.WaitUntilGone("SKILL READY!", timeout: 0.1f);
    }

    [Fact]
    public void ABlockHoldsUntilItsLastRelease()
    {
        StartBattle();
        Game.ReadySkills();
        // A release without a block must not be saved up. If it were, the two blocks and one
        // release after it would already open the button.
        Member.IsButtonBlocked = false;
        Member.IsButtonBlocked = true;
        Member.IsButtonBlocked = true;
        Member.IsButtonBlocked = false;

        Game.Tap(Member.boxCollider);
        Assert.False(Member.IsCoolingDown());
        Assert.True(Member.IsSkillBtnInactive);

        Member.IsButtonBlocked = false;
        Assert.False(Member.IsSkillBtnInactive);
        Assert.True(Member.skillBtnHighlight.Object.IsActive);
    }

    [Fact]
    public void APressThatACoverOvertakesCastsNothing()
    {
        StartBattle();
        Game.ReadySkills();
        Vector2 button = Member.boxCollider.WorldBounds.Center;

        Game.Press(button);
        // The block arrives between press and release, so the release must not complete the tap.
        Member.IsButtonBlocked = true;
        Game.Release(button);

        Assert.False(Member.IsCoolingDown());
    }

    [Fact]
    public void APassiveSkillsButtonNeverBecomesReady()
    {
        StartBattle(Blot);
        Game.ReadySkills();
        Game.Tap(Member.boxCollider);

        Assert.False(Member.IsCoolingDown());
        Assert.True(Member.IsSkillBtnInactive);
        Assert.False(Game.Sees("SKILL READY!"));
    }

    [Fact]
    public void InDangerTheTeamFiresOneSkillAtATimeFromTheLastSlot()
    {
        StartBattle(1, 4, 7);
        Game.ReadySkills();
        Entity wild = Game.PlaceWild(Shrimp, 0, -1.5f, health: 5);
        // Hits do no damage, so the team survives the creature standing close to it.
        Events.Subscribe(GameEventType.OnBeforeDealDam, new DealDamSubscriberData(0, hit => hit.damage = 0));
        Game.Wait(1);
        Assert.False(Game.Sees("DANGER!"));

        // Moving the creature from y = -1.5 to -3 brings it near enough to raise the alarm.
        wild.GetComponent<TransformComponent>().position = new Vector3(0, -3, -1);
        Game.Wait(0.5f);
        Assert.True(Game.Sees("DANGER!"));
        Assert.Equal([false, false, true], Fired());

        Game.Wait(2.9f);
        // The second skill follows from the middle slot by about 3.4 seconds after the move.
        Assert.Equal([false, true, true], Fired());

        GameTools.RemoveZorbit(wild);
        Game.Wait(3);
        Assert.False(Game.Sees("DANGER!"));
        // With the creature gone the alarm ends, so the first slot must keep its skill although
        // another 3 seconds have passed.
        Assert.False(Fired()[0]);

        bool[] Fired() => [.. Game.Members().Select(member => member.MemberObject()!.IsCoolingDown())];
    }
}
