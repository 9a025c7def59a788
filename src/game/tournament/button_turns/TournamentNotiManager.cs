/// <summary>A marker with no behaviour: the duel's notices are shown by <see cref="TourNotificationCenter"/>.</summary>
public sealed class TournamentNotiManager : SceneComponent;
