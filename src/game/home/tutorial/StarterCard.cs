/// <summary>The name, element and skill of the starter that the player is looking at.</summary>
public sealed class StarterCard : SceneComponent
{
    public required SpriteView skillIcon;
    public required SpriteView elementIcon;
    public required TextView nameText;
    public required TextView skillText;

    public void Show(int id)
    {
        DatabaseCenter database = Service.Get<DatabaseCenter>();
        MonsterDataData starter = database.monsterDataDictionary[id];
        skillIcon.SpriteName = $"skills/{id}";
        elementIcon.SpriteName = $"element_{(int)starter.ELETYPE}";
        nameText.Text = starter.Displayname;
        skillText.Text = GameTools.GetSimpleSkillDescText(id, database.GetSkillData(id, 1));
    }
}
