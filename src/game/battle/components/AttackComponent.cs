/// <summary>The skills that a creature is casting, and the statuses that lie on it.</summary>
public sealed class AttackComponent : IComponent;
