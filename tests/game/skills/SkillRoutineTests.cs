/*
 * Checks the life of a skill routine: when its callbacks fire, how often it is updated and exited,
 * and how it leaves the SkillSystem's list. Bare Probe routines count their updates and exits,
 * while the last two tests cast real skills to check targeting and the caster's glow. A probe is
 * stepped by the running game once constructed, so callbacks are added before the next wait.
 */
using game.main.system;

namespace Zorbit.Tests;

public sealed class SkillRoutineTests : SkillTest
{
    [Fact]
    public void CallbacksFireOnceAtTheirTimeLatestAddedFirstAndStretchTheRoutine()
    {
        // The duration is 0.1, but slot 0 takes its time from timerEvent, 0.3, and the latest
        // callback lies at 0.5. The routine must live until that one has fired.
        var routine = new Probe(new SkillParams(0.1f) { timerEvent = [0.3f] });
        List<string> fired = [];
        routine.AddCallbackMethod(slot: 0, () => fired.Add("event"));
        routine.AddCallbackMethod(() => fired.Add("last"), 0.5f);
        routine.AddCallbackMethod(() => fired.Add("added first"), 0);
        routine.AddCallbackMethod(() => fired.Add("added second"), 0);
        // When this runs at 0.2, the time it asks for, 0.1, has already passed, so the inner
        // callback is never called.
        routine.AddCallbackMethod(() => routine.AddCallbackMethod(() => fired.Add("too late"), 0.1f), 0.2f);

        RunOut(routine);

        Assert.Equal(["added second", "added first", "event", "last"], fired);
        Assert.Equal(0.5f, routine.timer, 1.1f * Step);
        Assert.Equal(1, routine.Exits);
        Assert.Empty(Routines);
    }

    [Fact]
    public void ARoutineWithoutDurationOrEndedByItsOwnCallbackIsNeverUpdated()
    {
        Probe instant = new(new SkillParams(0)), quitter = new(new SkillParams(5));
        quitter.AddCallbackMethod(() => Assert.Fail("It had ended."), 0);
        // Callbacks due at the same time run latest added first, so this one ends the routine
        // before the failing one gets its turn.
        quitter.AddCallbackMethod(() => quitter.IsActive = false, 0);

        Game.Wait(0.1f);
        // An ended routine can't be revived: IsActive must still read false afterwards, with no
        // second exit.
        quitter.IsActive = true;

        Assert.All([instant, quitter], probe => Assert.Equal((0, 1, false), (probe.Updates, probe.Exits, probe.IsActive)));
    }

    [Fact]
    public void RoutinesThatEndOneAnotherEachExitOnce()
    {
        Probe[] routines = [.. Enumerable.Range(0, 5).Select(_ => new Probe(new SkillParams(5)))];
        // The assignments run from right to left, so the routine ends itself first, then 3, then
        // 2, all from within its own callback.
        routines[4].AddCallbackMethod(() => routines[2].IsActive = routines[3].IsActive = routines[4].IsActive = false, 0);
        Game.Wait(0.1f);
        Assert.Equal(routines[..2], Routines);

        Service.Get<SkillSystem>().UnregisterAll();

        Assert.All(routines, routine => Assert.Equal(1, routine.Exits));
        Assert.Empty(Routines);
    }

    [Fact]
    public void ARoutineThatEndsAnOlderOneInItsStepIsStillSteppedOnceAStep()
    {
        Probe older = new(new SkillParams(5)), middle = new(new SkillParams(5)), newer = new(new SkillParams(5));
        // Ending the oldest removes an entry ahead of the one being stepped. If that upset the
        // walk through the list, newer would be stepped twice or middle missed, and their counts
        // would differ.
        newer.AddCallbackMethod(() => older.IsActive = false, 0.1f);

        Game.Wait(0.5f);

        Assert.Equal(middle.Updates, newer.Updates);
        Assert.Equal([middle, newer], Routines);
    }

    [Fact]
    public void TargetsAreTheNearestAndATieBringsExtras()
    {
        ActiveSkillRoutine skill = Cast(51);
        Assert.Null(skill.GetTarget());
        Assert.Empty(skill.GetTargets(1));

        // Left and right share one spot, so the distances are 4, 6, 6 and 9. Asking for two
        // returns three because second place is tied. The results come latest placed first, not
        // nearest first, and GetTarget with an id passes over that creature.
        Entity left = Wild(0, 6), nearest = Wild(0, 4), right = Wild(0, 6), farthest = Wild(0, 9);

        Assert.Equal([nearest], skill.GetTargets(1));
        Assert.Equal([right, nearest, left], skill.GetTargets(2));
        Assert.Equal([farthest, right, nearest, left], skill.GetTargets(9));
        Assert.Same(right, skill.GetTarget(nearest.Id));
    }

    [Fact]
    public void TheCasterGlowsWhileItsSkillRuns()
    {
        SceneObject glow = Member.MemberObject()!.monsterbackHighlight;
        ActiveSkillRoutine skill = Cast(27, 1);
        Assert.True(glow.IsActive);

        RunOut(skill);

        Assert.False(glow.IsActive);
        Assert.Empty(Member.GetComponent<AttackComponent>().activeSkills);
    }

    private sealed class Probe(SkillParams skillParams) : ISkillRoutine(skillParams)
    {
        public int Updates { get; private set; }
        public int Exits { get; private set; }

        protected override void OnUpdate(float dt) => Updates++;

        protected override void OnExit() => Exits++;
    }
}
