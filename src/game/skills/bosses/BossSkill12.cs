/*
 * Drives a marching boss whose tricks are tied to its remaining health. The constructor registers
 * them: helpers at 33 and 6, and sleeping dust at 22 and 11. The base class calls them back, and
 * the dust then puts each team member to sleep through Statuses. Durations, the helper's id and
 * the effects come from skillParams, in a fixed order.
 */
using static GestureDifficultyType;

/// <summary>The drowsy-dust boss: twice in its fight it puts the whole team to sleep.</summary>
public sealed class BossSkill12 : MarchingBossBehavior
{
    public BossSkill12(Entity self, SkillParams skillParams) : base(self, skillParams, pushbackDistance: 1.2f)
    {
        CallForHelpAt([33, 6], CallbackSpawnMonster);
        AddCallbackMethod(hpMoment: 22, CallbackCreateDrowsyDust);
        AddCallbackMethod(hpMoment: 11, CallbackCreateDrowsyDust);
        AddHealthBasedOnScore(3, scoreThreshold: 120);
        AddHealthBasedOnScore(3, scoreThreshold: 190);
        AddHealthBasedOnScore(3, scoreThreshold: 260);
    }

    private float sleepDuration => skillParams.values[0];
    /// <summary>
    /// The values are floats, so the id is stored as one and cut to a whole number here.
    /// </summary>
    private int subMonsterId => (int)skillParams.values[1];
    private Template drowsyDustFallingSample => skillParams.effects[0];
    private Template sleepEffectSample => skillParams.effects[1];
    private Template wakeupEffectSample => skillParams.effects[2];
    private Template drowsyDustSpreadSample => skillParams.effects[3];

    private void CallbackSpawnMonster() => SpawnMonster(subMonsterId, proportion: 0.1f, health: 1, easySet1, speed: 5);

    private void CallbackCreateDrowsyDust()
    {
        Audio.Play("SFX_Buff_01");
        AddBehitEffect(self, drowsyDustSpreadSample);
        ShowOverField(drowsyDustFallingSample, behind: 1);
        foreach (Entity member in Combatants.Team.Reverse())
        {
            // The member's half width is passed on as the radius, so the sleep follows the size of
            // the member.
            float radius = member.GetComponent<TransformComponent>().halfWidth;
            Statuses.SleepMember(member, self, sleepDuration, radius, sleepEffectSample, wakeupEffectSample);
        }
    }
}
