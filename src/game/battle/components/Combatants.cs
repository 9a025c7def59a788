/// <summary>The two sides of the running battle, as live bags that change as creatures come and go.</summary>
public static class Combatants
{
    public static Bag<Entity> Team => Group(GameTools.MyZbtGroup);

    /// <summary>Those that strokes and skills can find: none that is in a ball, striking or leaving.</summary>
    public static Bag<Entity> Wild => Group(GameTools.WildGroup);

    private static Bag<Entity> Group(string name) => Service.Get<EntityWorld>().GroupManager.GetEntities(name);
}
