namespace Zorbit.Tests;

/// <summary>A test with its own copy of the game's tables, which it may edit before it starts the database on them.</summary>
public abstract class DataTest : GameTest
{
    protected GameContent Content { get; } = GameContent.Load(ContentFolder.Root);

    protected ConstantConfigData Constants => Content.Constants.dataArray[0];

    protected MonsterDataData Monster(int id) => Content.Monsters.dataArray.Single(row => row.Monsterid == id);

    protected void ReplaceSkillRows(int monsterId, params SkillConfigData[] rows)
    {
        Array.ForEach(rows, row => row.Monsterid = monsterId);
        Content.Skills.dataArray = [.. rows, .. Content.Skills.dataArray.Where(row => row.Monsterid != monsterId)];
    }

    protected DatabaseCenter StartDatabase()
    {
        Service.Set(Content);
        return SceneObject.Create("Database").Add(new DatabaseCenter());
    }
}
