/*
 * Casts creatures' skills on a staged field and checks that their effects appear, hold during a
 * pause and leave nothing behind. EnterField places the wild creatures and returns the team
 * member, StartSkill sets its skill off, and LeaveBattle ends the battle and looks for leftovers.
 * The rounds of a test share the skill system and the object pool, so each must end clean before
 * the next begins.
 */
using game.main.system;

namespace Zorbit.Tests;

public sealed class SkillJourneys : GameTest
{
    /// <summary>
    /// Must suffice for the passive skill of every creature, since StartSkill uses the same number
    /// for all of them.
    /// </summary>
    private const int CatchesForAnyPassive = 8;
    private const float LongestCast = 45;

    /// <summary>
    /// Taken from the game's content, so a creature added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Creatures => [.. GameContent.Load(ContentFolder.Root).Monsters.dataArray.Select(row => row.Monsterid)];

    [Theory]
    [MemberData(nameof(Creatures))]
    public void EveryCreatureCastsAtItsFirstAndLastLevelAndLeavesNothingBehind(int creature)
    {
        // The companion must differ from the creature under test: creature 1 is joined by 4, and
        // any other by 1.
        Game.SeedTeam(creature, creature == 1 ? 4 : 1).Launch();
        int stars = GameTools.tierInfoDictionary[Database.monsterDataDictionary[creature].TIER].star;
        int lastLevel = Database.constants.Maxlvbytier[stars];
        SkillParams skill = GameTools.levelDesignData.skillDatas[creature];

        foreach (int level in (int[])[1, lastLevel])
        {
            // Set before the field is entered, as the member is expected to carry this level from
            // its entry on.
            GameTools.SetZorbitLevel(creature, level);
            Entity member = EnterField(creature);
            Assert.Equal(level, member.MemberObject()!.skillData.Lv);
            StartSkill(member);
            // Routines of passive skills may stay on during the battle, so only the others have to
            // end.
            Game.WaitUntil(() => Service.Get<SkillSystem>().Routines.All(routine => routine is PassiveSkill), LongestCast);
            Game.Wait(3);
            Assert.Empty(PicturesOf(skill));
            LeaveBattle(skill);
        }

        // Breaks the cast off at three stages, when its effects may still be out. These casts use
        // the last level, which the loop above has set.
        foreach (float secondsIntoCast in (float[])[0.05f, 0.3f, 0.9f])
        {
            StartSkill(EnterField(creature));
            Game.Wait(secondsIntoCast);
            LeaveBattle(skill);
        }
    }

    [Fact]
    public void PausingHoldsATieAndTheCooldown()
    {
        Game.SeedTeam(1).Launch();
        Entity member = EnterField(1);
        Game.Cast(member);
        Game.WaitFor("fx_vines");
        Game.Tap("icon_pause");
        float cooldown = member.MemberObject()!.getCurCooldown();

        // Long enough for the tie to end and the cooldown to move if either ran on during the
        // pause.
        Game.Wait(10);
        Assert.True(Game.Sees("fx_vines"));
        Assert.Equal(cooldown, member.MemberObject()!.getCurCooldown());

        Game.Tap("RESUME");
        Game.WaitUntilGone("fx_vines");
        Assert.True(member.MemberObject()!.getCurCooldown() < cooldown);
    }

    [Fact]
    public void InDangerTheTeamFiresByItself()
    {
        Game.SeedTeam(4).LaunchIntoBattle().HoldSpawning().ReadySkills();
        Game.PlaceWild(13, 2, 1, speed: 1.5f);
        // The skill is ready, yet must hold back while the wild creature is still on its way.
        Game.Wait(1.5f);
        Assert.Empty(Service.Get<SkillSystem>().Routines);

        Game.WaitFor("fx_fireball");
        Game.WaitUntil(() => Service.Get<PlaySceneInit>().GetScore() == 1);
    }

    /// <summary>Catches an effect that only the arena or a starter's demonstration shows.</summary>
    [Fact]
    public void EveryEffectOfEverySkillCanBeShownTwice()
    {
        Game.SeedTeam(1).LaunchIntoBattle().HoldSpawning();
        Template[] effects = [.. GameTools.levelDesignData.skillDatas.SelectMany(skill => skill.effects).Distinct()];
        // The second use can receive the objects that the first one recycled, which must show
        // themselves afresh.
        for (int use = 0; use < 2; use++)
        {
            SceneObject[] shown = [.. effects.Select(effect => effect.Spawn(Vector3.Zero))];
            Game.Wait(0.15f);
            List<Visual> visible = OnScreen.Visuals;
            // A particle effect counts while its emitter is alive, even if none of its particles
            // is on screen at that instant.
            Assert.All(shown, effect => Assert.True(
                effect.FindAll<Visual>().Any(visual => visual is ParticleEmitter { IsAlive: true } || visible.Contains(visual)),
                effect.Name));
            Game.Wait(2);
            Array.ForEach(shown, ObjectPool.Recycle);
        }
    }

    private static IEnumerable<SceneObject> PicturesOf(SkillParams skill) => skill.effects.SelectMany(ObjectPool.GetSpawned);

    private Entity EnterField(int creature)
    {
        Game.EnterBattle().HoldSpawning();
        Game.PlaceWild(13, -3, -1.2f, health: 12);
        Game.PlaceWild(35, 2, 2, health: 2);
        Game.PlaceWild(16, 0, 5);
        return Game.Members().Single(member => member.MemberObject()!.zbtId == creature);
    }

    private void StartSkill(Entity member)
    {
        if (member.MemberObject()!.IsPassiveSkill)
        {
            // A passive skill is not cast by hand: catching gem carriers sets it off.
            Game.ReadySkills();
            Game.CatchGemCarriers(CatchesForAnyPassive);
        }
        else
        {
            Game.Cast(member);
        }

        // The content names the skill's class as text, so the names are compared. Single also
        // demands that exactly one skill is active.
        Assert.Equal(
            member.MemberObject()!.SkillParams.skillScriptName,
            Assert.Single(member.GetComponent<AttackComponent>().activeSkills).GetType().Name);
    }

    /// <summary>Stays in the scene for a while, where a new one would hide whatever was left on the field.</summary>
    private void LeaveBattle(SkillParams skill)
    {
        Signals.ExitBattle();
        Game.Wait(1.6f);
        Assert.Empty(PicturesOf(skill));
        Assert.Empty(Service.Get<SkillSystem>().Routines);
    }

    /// <summary>The skill's button is aimed at as the pause closes, away from its RESUME: it is pressed, not held.</summary>
    [Fact]
    public void ASkillTappedAMomentAfterResumeIsCast()
    {
        Game.SeedTeam(1).Launch();
        EnterField(1);

        Game.CastAMomentAfterResume(1);

        // The short timeout makes a tap lost to the closing pause fail.
        Game.WaitFor("fx_vines", timeout: 1);
    }
}
