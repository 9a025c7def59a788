/*
 * Runs the lesson on firing a skill, between the stroke lessons and the free training.
 * SetupSkillTutorial picks a member, frees its button, holds back strokes and sends two creatures.
 * While checkUseSkillFlag is set, OnUpdate in the other part of the class polls CheckForSkillUse,
 * which releases the strokes once a skill is running. The lesson ends in OnRemoveMonster, when the
 * field is cleared, and hands over to the training.
 */
using static InputGestureType;

// The lesson in which strokes are held back until the player has fired a skill.
public sealed partial class BossSkill10Tutorial
{
    /// <summary>The starters and their evolutions have the ids below this one.</summary>
    private const int FirstIdAfterStarters = 10;
    private const float TaughtCooldown = 0.1f;

    private int memberIndexForSkillTutorial = -1;

    /// <summary>Set while the lesson waits for the player to fire a skill.</summary>
    public bool checkUseSkillFlag { get; private set; }

    private void OnRemoveMonster(DamageInfo info)
    {
        // The one creature still allowed in the count is the boss, which stays on the field
        // throughout the lessons.
        if (tutorialState == FirstTutorialState.guide_useSkill && GameTools.monsterOnScreenCount <= 1)
            FinishSkillTutorial();
    }

    private int GetMemIndexToPlaySkillTutorial()
    {
        List<MemberObjectManager> members = [.. myTeam.Select(member => member.MemberObject()!)];
        // Prefers a starter by its id, then the first member whose skill is not passive. With
        // neither, FindIndex gives -1 and the caller skips the lesson.
        int starter = members.FindIndex(member => member.zbtId < FirstIdAfterStarters);
        return starter >= 0 ? starter : members.FindIndex(member => !member.SkillParams.isPassive);
    }

    private void SetupSkillTutorial()
    {
        memberIndexForSkillTutorial = GetMemIndexToPlaySkillTutorial();
        if (memberIndexForSkillTutorial < 0)
        {
            SetupGuideTrainingTutorial();
            return;
        }

        MemberObjectManager pupil = myTeam[memberIndexForSkillTutorial].MemberObject()!;
        Say("TUT_USESKILL");
        tutorialManager.EnablePointer(true, pupil.zbtId);
        pupil.SetCooldown(TaughtCooldown);
        pupil.IsButtonBlocked = false;

        (checkUseSkillFlag, tutorialState) = (true, FirstTutorialState.guide_useSkill);
        // Must be paired with ReleaseStrokes, which is reached only through StopWaitingForSkill.
        Service.Get<GestureManager>().HoldStrokes();
        CreateMonsterForDrawTutorial(horizonLine, 0.33f, monsterSpd: 9, targetY: -4.5f);
        CreateMonsterForDrawTutorial(verticalLine, 0.66f, monsterSpd: 10, targetY: -5);
    }

    private void CheckForSkillUse()
    {
        // The flag is part of the loop condition, so the success text is said once even if two
        // members have skills running.
        for (int i = myTeam.Count - 1; i >= 0 && checkUseSkillFlag; i--)
        {
            if (myTeam[i].GetComponent<AttackComponent>().activeSkills.Count == 0)
                continue;

            StopWaitingForSkill();
            Say("TUT_USESKILL_SUCCESS");
        }
    }

    private void StopWaitingForSkill()
    {
        checkUseSkillFlag = false;
        tutorialManager.EnablePointer(false, 0);
        Service.Get<GestureManager>().ReleaseStrokes();
    }

    private void FinishSkillTutorial()
    {
        // A meteor can clear the field before any skill is fired.
        if (checkUseSkillFlag)
            StopWaitingForSkill();

        Say("TUT_END");
        // Ends skills still running, so that they do not reach into the training.
        foreach (Entity member in myTeam)
            member.GetComponent<AttackComponent>().RemoveAllSkill();
        SetupGuideTrainingTutorial();
    }
}
