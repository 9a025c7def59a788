/// <summary>A battle item in use: it acts on every wild creature, and gives the player a breather.</summary>
public class ItemSkillRoutine(SkillParams skillParams) : ISkillRoutine(skillParams)
{
    public static readonly Vector3 OverTheField = new(0, 0, PlaySceneLayout.FieldEffectsDepth);

    protected Bag<Entity> enemies => entityWorld.GroupManager.GetEntities(GameTools.WildGroup);

    protected static SceneObject ShowOverField(Template effect) => effect.Spawn(OverTheField);

    /// <summary>Holds the adventure's next spawn back while the item lasts, and so much longer.</summary>
    protected void DelaySpawner(float extraSeconds = 0) =>
        Service.Find<GameLogicSystem>()?.AddDelayToTheNextTurn(GetSkillDuration() + extraSeconds);

    protected void StunEnemies(float seconds)
    {
        foreach (Entity enemy in enemies)
            Statuses.Stun(enemy, caster: null, seconds);
    }
}
