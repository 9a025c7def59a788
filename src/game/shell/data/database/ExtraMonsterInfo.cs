/// <summary>What is worked out about a creature from the tables and the saved team.</summary>
public sealed class ExtraMonsterInfo
{
    public int preEvoId;
    public bool isInTeam;
    public int inTeamPosIndex;
    public int startSkillIndex = -1;
}
