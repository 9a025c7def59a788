/// <summary>Marks the player's side; the duel itself tells the sides apart by their tags.</summary>
public sealed class TourTeamComponent : IComponent;
