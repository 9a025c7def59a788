/// <summary>One creature of one side, which keeps its hit points between its appearances in a duel.</summary>
public sealed class ParticipantMonsterData(SkillConfigData skillData, TournamentZbball linkedZbball)
{
    public readonly SkillConfigData skillData = skillData;
    public readonly MonsterDataData monsterConfigData = Service.Get<DatabaseCenter>().monsterDataDictionary[skillData.Monsterid];
    public readonly TournamentZbball linkedZbball = linkedZbball;
    public int curHPData = skillData.HP;

    public int MonsterId => skillData.Monsterid;

    public bool IsFainted => curHPData <= 0;

    public void SaveData(Entity entity) => curHPData = entity.DuelHealth().GetHpWithoutShield();

    public void LoadData(Entity entity)
    {
        entity.DuelHealth().Init(skillData.HP, curHPData);
        entity.Duellist().Init(this);
    }
}
