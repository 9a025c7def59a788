/// <summary>Marks the opponent's side; the duel itself tells the sides apart by their tags.</summary>
public sealed class TourEnemyComponent : IComponent;
