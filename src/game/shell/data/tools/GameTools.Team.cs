public static partial class GameTools
{
    public const string MY_ZBT_TEAM_PREFIX = "MY_TEAM_MEM_";
    public const int maxNumOfTeamMember = 4;

    /// <summary>The creature id in each slot; a slot is empty when its id is 0 or less. A slot never holds a creature that
    /// is not caught, nor one that an earlier slot holds.</summary>
    public static int[] GetMyTeamMember()
    {
        var team = new int[maxNumOfTeamMember];
        for (int slot = 0; slot < team.Length; slot++)
        {
            string key = MY_ZBT_TEAM_PREFIX + slot;
            int id = Store.GetInt(key, 0);
            team[slot] = id <= 0 || (IsCaught(id) && !team.Contains(id))
                ? id
                : Store.Refuse(key, id, 0, "which is no caught creature of its own");
        }
        return team;
    }

    public static int GetNumberOfMyTeamMember() => GetMyTeamMember().Where((id, slot) => id > 0 && enabledSlot[slot]).Count();

    public static void UpdateMyTeamMember(int posIndex, int id)
    {
        if (id > 0 && !IsCaught(id))
            return;

        Store.SetInt(MY_ZBT_TEAM_PREFIX + posIndex, id);
        if (id > 0)
            Service.Find<StorePurchaser>()?.AnalyticMonsterChosen(id);
        Service.Find<DatabaseCenter>()?.RefreshTeamPositions();
    }

    public static int GetTeamSlotPrice(int slot) => Database.constants.Teamposunlock[slot];

    public static bool IsTeamSlotLocked(int slot) =>
        GetTeamSlotPrice(slot) > 0 && !GetGameEventFlag(GameEventFlag.UnlockSlot0 + slot);
}
