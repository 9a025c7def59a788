namespace game.main;

/// <summary>Turns a recognised stroke into a hit on every wild creature in view that shows its symbol.</summary>
public sealed class UserInputManagerSystem : EntitySystem
{
    public UserInputManagerSystem() => Service.Set(this);

    /// <summary>Whether a stroke can take a symbol from this creature now. Its symbols show exactly while it can.</summary>
    public static bool IsInReach(Entity creature) =>
        creature.Group == GameTools.WildGroup && creature.IsActiveWild() && IsOnScreen(creature.GetComponent<TransformComponent>());

    /// <summary>Whether a creature has come far enough into view to be drawn at.</summary>
    private static bool IsOnScreen(TransformComponent trans) =>
        trans.position.X + trans.halfWidth >= GameTools.screenMinX
        && trans.position.X - trans.halfWidth <= GameTools.screenMaxX
        && trans.position.Y + trans.halfWidth <= GameTools.screenMaxY
        && trans.position.Y >= GameTools.screenMinY;

    /// <summary>Of the symbols that the stroke may stand for, only the first that some creature shows is taken.</summary>
    public void OnInputGesture(InputGestureType inputGesture)
    {
        Bag<Entity> wild = EntityWorld.GroupManager.GetEntities(GameTools.WildGroup);
        foreach (InputGestureType candidate in GameTools.inputToPossibleGestures[inputGesture])
        {
            if (HaveEnemiesWithGesture(wild, candidate))
                return;
        }
    }

    /// <summary>Records a hit on each creature that shows the symbol, and tells whether there was one.</summary>
    public bool HaveEnemiesWithGesture(Bag<Entity> wildZbt, InputGestureType inputGesture)
    {
        bool anyHit = false;
        for (int i = wildZbt.Count - 1; i >= 0; i--)
        {
            Entity wild = wildZbt[i];
            if (!IsInReach(wild))
                continue;

            HealthComponent health = wild.GetComponent<HealthComponent>();
            if (!health.ContainGesture(inputGesture))
                continue;

            health.AddDamage(new DamageInfo(1, wild, SkillType.Normal, inputGesture));
            anyHit = true;
        }

        return anyHit;
    }

    public override void UnloadContent()
    {
        Service.Unset<UserInputManagerSystem>();
        base.UnloadContent();
    }
}
