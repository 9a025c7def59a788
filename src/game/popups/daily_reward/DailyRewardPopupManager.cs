/// <summary>The login calendar: a season of days, each with gems or candies, claimed one after the other.</summary>
public sealed class DailyRewardPopupManager : PopupBase
{
    public const string DaysReceivedKey = "NDAYRECEIVED";
    public const string SeasonStartKey = "STARTDAILY";
    public const string LastClaimDayKey = "LASTDAILYDAY";

    private const int DaysPerRow = 4;
    private const float ShineLead = 0.5f;
    private const float GemLead = 2;
    private const float GemSpread = 1;
    private const float GemFlightSeconds = 0.7f;
    private const int CandyPopupLayer = 1;
    private const int FallbackCreature = 1;
    private const int FallbackCreatureOfTierA = 3;

    public required DailyRewardItemInfo itemSample;
    public required TextView dayRemainText;
    public required SceneObject rewardBoard;
    public required IBlueprint shinyTodayEffect;
    public float disBtwItem;
    public float scaleUpDuration = 1;
    public int resetDays = 32;

    /// <summary>
    /// The cells and today's shine, kept so that the next layout can return them to the pool.
    /// </summary>
    private readonly List<SceneObject> spawnedPieces = [];
    /// <summary>
    /// Counts the claimed days and is thereby also the index of the day to claim: after 3 claims,
    /// Days[3] is today's, the fourth day.
    /// </summary>
    private int numOfDayReceived;
    private int numOfReward;
    private Vector3 todayRewardSpawnPos;
    private bool isclicked;

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    private static DailyRewardConfigData[] Days => Database.dailyRewardConfig.dataArray;

    public void Init(DailyRewardPopupData data)
    {
        EssentialInit(data, true);
        (isclicked, numOfReward) = (false, Days.Length);
        numOfDayReceived = Store.GetInt(DaysReceivedKey, -1);
        // A season starts afresh when no progress is saved (-1), when the last day has been
        // claimed, or when resetDays have gone by. This also brings numOfDayReceived back to a row
        // of Days, which ReceiveReward reads without a check.
        if (numOfDayReceived < 0 || numOfDayReceived >= numOfReward || DaysSinceSeasonStart() >= resetDays)
            SetupNewSeason();
        // A start that lies ahead of the clock gives a negative count, which is taken as 0 so that
        // the text never exceeds resetDays. With 5 days gone it says 27.
        dayRemainText.Text = $"{resetDays - Math.Max(DaysSinceSeasonStart(), 0)} days left this season!";

        // The cells are measured and placed by Position and Bounds, so the board has to stand at
        // full size, with no tween running, until they are laid out. Only then is it shrunk to
        // nothing and grown.
        rewardBoard.Scaled(1).KillTweens();
        LayOutDays();
        rewardBoard.Scaled(0).ScaleTo(1, scaleUpDuration).Eased(Ease.OutQuart);
    }

    public void OnClickClaimReward()
    {
        if (isclicked)
            return;
        // Set before the routine starts, so that a second tap, or a change of tab during the gems'
        // flight, can't pay the day twice. Init clears it.
        isclicked = true;
        StartRoutine(ReceiveReward());
    }

    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData) => OnClickClaimReward();

    protected override void OnClosing() => YearEndNotice.OpenIfDue();

    /// <summary>
    /// Whole days only. Without a saved start the fallback is the present moment, which gives 0.
    /// </summary>
    private static int DaysSinceSeasonStart() => (Clock.Now - GameTools.ReadTimestamp(SeasonStartKey, Clock.Now)).Days;

    private static int PickCreature(Tier tier)
    {
        // A tier that is missing from the dictionary gives null, which fails the pattern just as
        // an empty list does; both end in the logged fallback.
        if (Database.GetMonsterDictByTier().GetValueOrDefault(GameTools.GetTierStar(tier)) is { Count: > 0 } ids)
            return Chance.Pick(ids);
        Log.Error($"no monter of tier {tier}, cur max unlock {GameTools.GetMaxUnlockedArea()}");
        return tier == Tier.A ? FallbackCreatureOfTierA : FallbackCreature;
    }

    private void SetupNewSeason()
    {
        // The date without its time makes the days turn at midnight: a season begun at 18:00
        // counts one day gone six hours later.
        GameTools.WriteTimestamp(SeasonStartKey, Clock.Now.Date);
        Store.SetInt(DaysReceivedKey, numOfDayReceived = 0);
    }

    private void LayOutDays()
    {
        spawnedPieces.ForEach(ObjectPool.Recycle);
        spawnedPieces.Clear();

        float step = itemSample.itemBg.Bounds.Width + disBtwItem;
        // Centres the row on the screen: with four columns the first stands one and a half steps
        // left of the middle.
        float firstX = GameTools.screenMinX + GameTools.screenWidth / 2 - (DaysPerRow - 1) * step / 2;
        Vector3 first = itemSample.Object.Position.WithX(firstX);
        // The integer division keeps to whole rows. Day 5 lands in column 1 of row 1, one step
        // right and one step down from the first.
        for (int day = 0; day < numOfReward / DaysPerRow * DaysPerRow; day++)
            AddDay(day, first + new Vector3(day % DaysPerRow, -(day / DaysPerRow), 0) * step);
    }

    private void AddDay(int day, Vector3 place)
    {
        var row = Days[day];
        // ReceiveReward decides by the same test, so the kind shown is the kind paid. Which
        // creature the candies are for is picked only on claiming, hence RandomMonster and no id.
        var reward = row.Gemquantity > 0
            ? new RewardData(RewardType.Gem, row.Gemquantity, -1)
            : new RewardData(RewardType.RandomMonster, row.Monsterquantity, -1);
        var cell = itemSample.Spawn(itemSample.Object.Parent);
        spawnedPieces.Add(cell);
        cell.SetActive(true);
        cell.Object.Position = place;
        cell.Init(reward, row.TIER, day < numOfDayReceived, day == numOfDayReceived);
        if (day != numOfDayReceived)
            return;
        // Negative Z is towards the viewer, so the shine lies in front of the cell and the gems
        // later start further in front still.
        spawnedPieces.Add(ObjectPool.Spawn(shinyTodayEffect, cell.itemBg, -Vector3.UnitZ * ShineLead));
        todayRewardSpawnPos = cell.itemBg.Object.Position - Vector3.UnitZ * GemLead;
    }

    /// <summary>The day is marked and its reward paid in one frame, so that they reach the save together.</summary>
    private IEnumerator<Wait> ReceiveReward()
    {
        // SaveToDatabase raises the stored count but not the field, so the field still points at
        // the claimed day until the next Init.
        var today = Days[numOfDayReceived];
        SaveToDatabase();
        string earning = $"the calendar's day {numOfDayReceived + 1}";
        if (today.Gemquantity is > 0 and int gems)
        {
            GoodsJournal.Earn(earning, [GoodsJournal.GemsOf(gems)]);
            GameTools.AddSmallNumOfGem(gems);
            // Day and gems are already written when this frame ends; what follows is only the
            // flight of gems to the bar, and the wait that lets it be seen before the popup
            // closes.
            yield return Wait.NextFrame;
            Service.Get<GemBarIncrementEffect>().AddGemIncrement(todayRewardSpawnPos, gems, gems, GemSpread);
            yield return Wait.Seconds(GemFlightSeconds);
        }
        else
        {
            // One creature is drawn for the whole amount, so a day's candies are all of one kind.
            List<RewardData> candies = [new RewardData(RewardType.Monster, today.Monsterquantity, PickCreature(today.TIER))];
            GoodsJournal.Earn(earning, candies);
            UnopenedRewards.HandOver(candies, CandyPopupLayer);
            yield return Wait.NextFrame;
        }
        ClosePopup();
    }

    private void SaveToDatabase()
    {
        Store.SetInt(DaysReceivedKey, numOfDayReceived + 1);
        Store.SetInt(LastClaimDayKey, Clock.Now.DayOfYear);
        Events.Trigger(GameEventType.ChangeTeamMember);
    }
}
