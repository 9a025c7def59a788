/// <summary>Spends the no-cooldown item as a battle begins: it readies the skills one by one, and closes itself.</summary>
public sealed class NoCooldownPopupManager : PopupBase
{
    private const float OpeningSeconds = 0.5f;
    private const float SecondsPerMember = 0.4f;
    private const float ClosingSeconds = 0.3f;

    /// <summary>It runs out in the first frame after the popup.</summary>
    private const float TokenCooldown = 0.01f;

    public void Init(PopupBaseData data)
    {
        EssentialInit(data, true);
        StartRoutine(ReadyTeam());
    }

    private static void Ready(MemberObjectManager member)
    {
        member.SetCooldown(TokenCooldown);
        member.countdownText.Text = "0";
        member.TurnOnSkillBtnClickedEffect(GameTools.levelDesignData.SkillButtonRecoverEffect);
        Audio.Play("sfx_skill_ready");
    }

    private IEnumerator<Wait> ReadyTeam()
    {
        yield return Wait.Seconds(OpeningSeconds);
        foreach (Entity entity in Combatants.Team.Reverse())
        {
            if (entity.MemberObject() is not { } member)
                continue;

            yield return Wait.Seconds(SecondsPerMember);
            Ready(member);
        }

        yield return Wait.Seconds(ClosingSeconds);
        ClosePopup();
    }
}
