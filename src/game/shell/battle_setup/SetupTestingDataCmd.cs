namespace game.main.command;

/// <summary>Resets the collection, the candies and the team to a set for testing.</summary>
public sealed class SetupTestingDataCmd : Command
{
    private const int LastClearedId = 59;
    private const int LastSeenStarterId = 6;
    private const int AlwaysSeenId = 25;
    private const int EmptySlot = -1;

    /// <summary>Given as the old count, it keeps a change of candies from touching the register or an achievement.</summary>
    private const int NoOldCount = -1;

    private static readonly int[] team = [EmptySlot, 1, EmptySlot, EmptySlot];

    /// <summary>Pairs of creature id and candy count, one after the other.</summary>
    [Inject] public required List<int> addedZbt { get; init; }

    public override void Execute()
    {
        ClearCollection();
        AddCreatures();
        MarkSeenCreatures();
        for (int slot = 0; slot < team.Length; slot++)
            GameTools.UpdateMyTeamMember(slot, team[slot]);
        Log.Info("hello from setting test data!!!!!!!");
    }

    private static void ClearCollection()
    {
        for (int id = 0; id <= LastClearedId; id++)
        {
            if (GameTools.GetZorbitCurNumOfCandies(id) > 0)
                GameTools.SetZorbitCurNumOfCandies(id, 0, NoOldCount);
            GameTools.AddToZorbroll(id, ZorbitStateInZbroll.Unavailable);
        }
    }

    private static void MarkSeenCreatures()
    {
        for (int id = 1; id <= LastSeenStarterId; id++)
        {
            if (!GameTools.IsCaught(id))
                GameTools.AddToZorbroll(id, ZorbitStateInZbroll.Seen);
        }

        GameTools.AddToZorbroll(AlwaysSeenId, ZorbitStateInZbroll.Seen);
    }

    private void AddCreatures()
    {
        for (int i = 0; i + 1 < addedZbt.Count; i += 2)
        {
            (int id, int candies) = (addedZbt[i], addedZbt[i + 1]);
            GameTools.AddToZorbroll(id, i == 0 ? ZorbitStateInZbroll.NewCaught : ZorbitStateInZbroll.Caught);
            GameTools.SetZorbitCurNumOfCandies(id, candies, NoOldCount);
        }
    }
}
