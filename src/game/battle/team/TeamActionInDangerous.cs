/// <summary>While a wild creature is close above the ground, the team fires its ready skills by itself, one at a time.</summary>
public sealed class TeamActionInDangerous(Bag<Entity> enemyGroup, Bag<Entity> teamGroup) : TournamentState
{
    private const float DangerZoneHeight = 4.5f;
    private const float FirstSkillDelay = 0.2f;
    private const float SecondsBetweenSkills = 2.4f;

    private float countdown;

    public static bool IsInDangerZone(Entity creature) =>
        creature.IsActiveWild() && creature.Position().Y < GameTools.groundY + DangerZoneHeight;

    public override void Init() => countdown = FirstSkillDelay;

    public override bool OnUpdate(float dt)
    {
        countdown -= dt;
        if (countdown > 0)
            return true;
        if (!HaveEnemyInDangerousZon())
            return false;

        ActivateSkill();
        countdown = SecondsBetweenSkills;
        return true;
    }

    private bool HaveEnemyInDangerousZon()
    {
        foreach (Entity enemy in enemyGroup)
        {
            if (IsInDangerZone(enemy))
                return true;
        }

        return false;
    }

    /// <summary>The first battle's lesson brings the danger on purpose, for the player to answer.</summary>
    private bool IsSkillLessonWaiting() =>
        enemyGroup.Any(static enemy => enemy.BossBehavior() is BossSkill10Tutorial { checkUseSkillFlag: true });

    private void ActivateSkill()
    {
        if (IsSkillLessonWaiting())
            return;

        for (int i = teamGroup.Count - 1; i >= 0; i--)
        {
            if (teamGroup[i].MemberObject() is { IsSkillBtnInactive: false } member)
            {
                member.OnSkillButtonClicked();
                return;
            }
        }
    }
}
