/// <summary>Flies gems onto the gem bar and rolls its number up. It only shows: ask for it first, then store the gems.</summary>
public sealed class GemBarIncrementEffect : SceneComponent
{
    private const int PooledGems = 20;
    private const int MostSingleGemFlyers = 12;

    public required GemBarManager gemBarManager;
    public required SceneObject gemSample;
    public required SceneObject landingPos;
    public float createGemDur = 0.35f;
    public float flyingDur = 0.55f;
    public float minDelayBetweenFlying = 0.05f;
    public float minJumpPower = 0.4f;
    public float maxJumpPower = 1.4f;
    public int[] packToNumOfFlying = [9, 11, 13, 15, 18, 20];

    private readonly List<GemIncrementalPacketData> incrementList = [];
    /// <summary>
    /// The number a roll starts from; curGemQuantity is where it is now and targetGemQuantity where
    /// it ends.
    /// </summary>
    private int baseGemQuantity;
    private int curGemQuantity;
    private int targetGemQuantity;
    private float gemQuantityJumpDuration;
    private float gemQuantityJumpCountdown;
    private SceneTabToId curFocusedSceneTab = SceneTabToId.HomeTab;

    /// <summary>A pack's flight, for the pack's own gems unless a reward that shows the pack holds another number.</summary>
    public void AddPackIncrement(Vector3 spawnPos, int packId, float randomSpawnRange, int? gems = null)
    {
        gems ??= Service.Get<DatabaseCenter>().gemPackConfig.dataArray[packId].Gemamount;
        AddGemIncrement(spawnPos, gems.Value, packToNumOfFlying[packId], randomSpawnRange);
    }

    public void AddGemIncrement(Vector3 spawnPos, int gemQuantityAdded, int flyingQuantity, float randomSpawnRange)
    {
        // When each flyer stands for one gem, at most 12 fly: 15 gems with 15 flyers send 12.
        // Otherwise the number asked for flies.
        int flyers = gemQuantityAdded == flyingQuantity ? Math.Min(flyingQuantity, MostSingleGemFlyers) : flyingQuantity;
        // From the first launch to the last landing: 11 flyers take 10 * 0.05 + 0.55 = 1.05
        // seconds.
        float window = (flyers - 1) * minDelayBetweenFlying + flyingDur;
        if (incrementList.Count == 0)
        {
            // The stored count is read only when no burst is under way. With 100 stored, 50 more
            // aim at 150; had they been stored already, the target would be 200.
            curGemQuantity = targetGemQuantity = GameTools.GetGem();
            gemQuantityJumpCountdown = 0;
        }
        // A burst that joins a running roll goes on from the number reached: at 120 on the way to
        // 150, 30 more roll from 120 to 180, over the longer of the time left and the new window.
        baseGemQuantity = curGemQuantity;
        targetGemQuantity += gemQuantityAdded;
        gemQuantityJumpDuration = gemQuantityJumpCountdown = MathF.Max(gemQuantityJumpCountdown, window);
        incrementList.Add(new GemIncrementalPacketData(gemSample, flyers, randomSpawnRange, spawnPos, createGemDur, window));
    }

    /// <summary>Sends every waiting gem off at once, and shows the stored count.</summary>
    public void FinishQuickly()
    {
        if (incrementList.Count == 0)
            return;
        for (int i = incrementList.Count - 1; i >= 0; i--)
            EndPacket(i);
        AnnounceGems();
    }

    protected override void OnStarted()
    {
        Service.Unset<GemBarIncrementEffect>();
        Service.Set(this);
        ObjectPool.CreatePool(gemSample, PooledGems);
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(GameTools.popup_subscribeId, OnFocusSceneTab));
    }

    protected override void OnFrame()
    {
        if (incrementList.Count == 0)
            return;
        bool isAnyFlying = false;
        // Backwards, since a packet that ends leaves the list. The |= evaluates its right side
        // even when the flag is already set, so each packet advances.
        for (int i = incrementList.Count - 1; i >= 0; i--)
            isAnyFlying |= AdvancePacket(i);
        // The roll waits until a burst has finished spreading, 0.35 seconds by default, so that
        // the number moves with the flying gems.
        if (isAnyFlying && gemQuantityJumpCountdown >= 0)
            RollCounter();
        if (incrementList.Count == 0)
            AnnounceGems();
    }

    /// <summary>
    /// The gem bar answers by reading the stored count again, so the gems must be stored by the
    /// time the last burst ends, or the number falls back.
    /// </summary>
    private static void AnnounceGems() => Service.Get<GameEventCenter>().Trigger(GameEventType.GemQuantityChanged);

    private void OnFocusSceneTab(SceneTabFocusData data)
    {
        if (data.focusedSceneTab != curFocusedSceneTab)
            FinishQuickly();
        curFocusedSceneTab = data.focusedSceneTab;
    }

    /// <summary>False while the packet is still spreading.</summary>
    private bool AdvancePacket(int index)
    {
        var packet = incrementList[index];
        if (packet.flyingDelay > 0)
        {
            packet.flyingDelay -= Clock.DeltaTime;
            return false;
        }
        packet.incrementTimer += Clock.DeltaTime;
        // At most one gem leaves per frame, so with frames longer than minDelayBetweenFlying the
        // launches fall behind; EndPacket then sends the rest together.
        if (packet.incrementTimer >= packet.incrementDuration)
            EndPacket(index);
        else if (packet.flownCount < packet.totalFlyingQuantity
            && minDelayBetweenFlying * packet.flownCount < packet.incrementTimer)
            LaunchNext(packet);
        return true;
    }

    private void EndPacket(int index)
    {
        // Gems go back to the pool only when their jump ends, so those still waiting must be
        // launched before the packet is dropped.
        while (incrementList[index].pendingGems.Count > 0)
            LaunchNext(incrementList[index]);
        incrementList.RemoveAt(index);
    }

    private void LaunchNext(GemIncrementalPacketData packet)
    {
        var gem = packet.pendingGems.Dequeue();
        packet.flownCount++;
        float height = Maths.Lerp(minJumpPower, maxJumpPower, Chance.Cosmetic.NextSingle());
        gem.JumpTo(landingPos.Position, height, 1, flyingDur).OnComplete(() => gem.Recycle());
    }

    /// <summary>
    /// Rolls the saved count up. A bar that shows what the run has earned keeps to that, and changes when the gems have
    /// landed: a saved total in the middle of a battle's earnings would contradict them.
    /// </summary>
    private void RollCounter()
    {
        gemQuantityJumpCountdown -= Clock.DeltaTime;
        float progress = 1 - gemQuantityJumpCountdown / gemQuantityJumpDuration;
        // Advances in each display mode, shown or not, because a burst that joins starts from it.
        curGemQuantity = (int)Maths.Lerp(baseGemQuantity, targetGemQuantity, progress);
        if (gemBarManager.displayMode == GemBarDisplayMode.normal)
            gemBarManager.gemQuantityText.Text = $"{curGemQuantity}";
    }
}
