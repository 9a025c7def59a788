namespace Zorbit.Playtest;

/// <summary>What gems buy that the save keeps beside the goods: the creatures' levels and forms, the zones, and the flags of
/// the trails, team slots and the no-cooldown item, and the egg's boost and hatching time.</summary>
public sealed record Deliveries(string Creatures, int Zones, int Flags, bool IsEggBoosted, DateTime EggLaidAt)
{
    public static Deliveries Current
    {
        get
        {
            var database = Service.Get<DatabaseCenter>();
            IEnumerable<string> creatures = database.monsterDataDictionary.Keys.Where(id => id > 0).Order()
                .Select(id => $"{GameTools.GetZorbitCurLevel(id)}{GameTools.GetZorbitStateInZorbroll(id)}");
            return new(string.Join(',', creatures), GameTools.GetMaxUnlockedArea(), Store.GetInt(GameTools.GAMEFLAG, 0),
                SavedEgg.IsBoosted, SavedEgg.Pair is null ? default : SavedEgg.LaidAt);
        }
    }
}
