/// <summary>Keeps a creature where it is.</summary>
public sealed class DoNothingMonsterBehavior : IZorbitBehavior
{
    public void Process(Entity entity, float deltaTime)
    {
    }
}
