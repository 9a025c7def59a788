/// <summary>One stage of a creature's conduct; it moves on by putting another in its place.</summary>
public interface IZorbitBehavior
{
    /// <summary>The behaviour system never calls it: a behaviour that needs setting up does so when it is made.</summary>
    void Init(Entity entity)
    {
    }

    void Process(Entity entity, float deltaTime);
}
