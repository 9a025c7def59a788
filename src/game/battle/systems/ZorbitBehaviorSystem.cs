/*
 * Each step shifts the new flags into the old ones, lets the pass over the entities gather them
 * afresh, and then acts only on what differs from the step before. So the notices switch, and the
 * ready sound plays, at a change rather than in every step. Danger also starts a team action,
 * which is updated here until it reports its end.
 */
namespace game.main;

/// <summary>Runs every creature's behaviour, and raises the notices of danger and of a skill that is ready.</summary>
public class ZorbitBehaviorSystem() : EntityProcessingSystemWithTime(
    Aspect.All(typeof(TransformComponent), typeof(BehaviorComponent)), subscribeSimTime: true)
{
    private bool oldDangerousFlag;
    private bool newDangerousFlag;
    private bool oldSkillFlag;
    private bool newSkillFlag;

    /// <summary>The leftmost member whose skill is ready; the notice stands over its button.</summary>
    private MemberObjectManager? readyMember;
    private TeamActionInDangerous? teamAction;

    public override void Process()
    {
        (oldDangerousFlag, newDangerousFlag) = (newDangerousFlag, false);
        (oldSkillFlag, newSkillFlag) = (newSkillFlag, false);
        var lastReady = readyMember;
        readyMember = null;
        base.Process();

        if (newDangerousFlag != oldDangerousFlag)
            OnDangerChanged();
        if (newSkillFlag != oldSkillFlag)
            OnSkillReadinessChanged();
        // When the leftmost ready member changes while another stays ready, the flag does not
        // change, so the notice moves without the sound.
        if (readyMember is not null && readyMember != lastReady)
            Service.Get<PlaySceneInit>().PlaceSkillNotice(readyMember);
        if (teamAction?.OnUpdate(Clock.DeltaTime) == false)
            teamAction = null;
    }

    public override void Process(Entity entity, float deltaTime)
    {
        newDangerousFlag |= TeamActionInDangerous.IsInDangerZone(entity);
        // Read before this entity's behaviour runs, so what that behaviour changes on its own
        // member counts from the next step.
        if (entity.MemberObject() is { IsSkillBtnInactive: false } ready)
        {
            newSkillFlag = true;
            // With members ready at X 2.2 and -2.2, the one at -2.2 wins in whichever order they
            // come.
            if (readyMember is null || ready.Object.Position.X < readyMember.Object.Position.X)
                readyMember = ready;
        }
        entity.GetComponent<BehaviorComponent>().zorbitBehavior?.Process(entity, deltaTime);
    }

    /// <summary>
    /// A team action still running is left to finish, even if danger has gone and come back
    /// meanwhile.
    /// </summary>
    private void OnDangerChanged()
    {
        Service.Get<PlaySceneInit>().dangerousNotiObj.SetActive(newDangerousFlag);
        if (!newDangerousFlag || teamAction != null)
            return;

        GroupManager groups = EntityWorld.GroupManager;
        teamAction = new TeamActionInDangerous(groups.GetEntities(GameTools.WildGroup), groups.GetEntities(GameTools.MyZbtGroup));
        teamAction.Init();
    }

    private void OnSkillReadinessChanged()
    {
        Service.Get<PlaySceneInit>().skillAvaiNotiObj.SetActive(newSkillFlag);
        if (newSkillFlag)
            Audio.Play("sfx_skill_ready");
    }
}
