/// <summary>The things that the duel's dialog can tell of.</summary>
public enum TourDialogPart
{
    MonsterFaint = 0,
    OpponentSendOut = 1,
    TeamComeback = 2,
    TeamGo = 3,
}
