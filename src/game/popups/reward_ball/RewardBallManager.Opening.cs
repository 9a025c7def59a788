public sealed partial class RewardBallManager
{
    private const float FlightLead = 2;
    private const float GemSpread = 0.9f;
    private const float PackSpread = 1.1f;

    /// <summary>The reward shows after half an opening, grows for another half, and stands for a third before it flies.</summary>
    private const float OpenShares = 1.5f;

    /// <summary>
    /// Active from the tap until the reward is granted. Init and OnAnotherRewardOpen kill it, which
    /// also drops the callbacks that have not yet run.
    /// </summary>
    private Sequence? openSequence;
    /// <summary>
    /// Stays null unless candies were launched towards a panel.
    /// </summary>
    private FlyingMonsterManager? flyingMonsterManager;

    public void OnClickOpen()
    {
        if (isOpened)
            return;
        ChangeStateToOpened();
        OpenReward();
    }

    public void OpenRewardWithoutEffect()
    {
        // Comes before ShowOpen for two reasons: the host may still swap the reward, and
        // ShowReward shows the celebration only if isOpened is already set.
        ChangeStateToOpened();
        ShowOpen();
        UpdateDatabase();
    }

    /// <summary>Ends a running opening at once, with its grant.</summary>
    public void OnAnotherRewardOpen()
    {
        if (openSequence is not { IsActive: true })
            return;
        // Killed first, so that the pending launch and grant cannot follow later. The call below
        // then grants instead; the host is not told of the opening again, because
        // changedStateToOpen is already set.
        openSequence.Kill();
        flyingMonsterManager?.Destroy();
        OpenRewardWithoutEffect();
    }

    private void ChangeStateToOpened()
    {
        // Tells the host of an opening once per Init, even when a running opening is cut short and
        // finished by OpenRewardWithoutEffect.
        if (changedStateToOpen)
            return;
        isOpened = changedStateToOpen = true;
        shakeSequence?.Kill();
        // A shake killed halfway would leave the ball tilted.
        Object.Rotation = 0;
        // Called before the reward is first drawn, so a host that calls SetupReward from here
        // changes both what is shown and what is granted.
        manager.OnRewardBallOpen(this);
    }

    private void OpenReward()
    {
        Audio.Play("sfx_openZbb");
        PartHalves(Color.White);
        // With the default timings this waits 1.5 * 0.4 + 0.35 = 0.95 seconds before the launch.
        openSequence = Tween.Sequence().OwnedBy(Object).AppendInterval(OpenShares * openDuration + flyingDelayDur);
        // Candies need their panel on screen before they fly, which adds 0.3 seconds by default.
        // Without a panel, or for other rewards, the launch follows directly.
        if (rewardData.rewardType == RewardType.Monster && manager.GetMonsterIncrement() is { } candyPanel)
            openSequence.AppendCallback(() => SlideIn(candyPanel)).AppendInterval(monsterIncrementFlyInDur);
        // The launch is only for show; UpdateDatabase does the granting, also for rewards that
        // have no flight.
        openSequence.AppendCallback(LaunchReward).AppendCallback(UpdateDatabase);
    }

    private void SlideIn(MonsterIncrementEffect candyPanel)
    {
        candyPanel.UpdateMonsterData(rewardData.id, true);
        candyPanel.SetMonsterIncrementFlyIn(monsterIncrementFlyInDur);
    }

    private void LaunchReward()
    {
        Vector3 start = Object.Position - Vector3.UnitZ * FlightLead;
        switch (rewardData.rewardType)
        {
            case RewardType.Gem:
                manager.GetGemBarIncrement()?.AddGemIncrement(start, rewardData.quantity, rewardData.quantity, GemSpread);
                Audio.Play("sfx_buy_gem");
                break;
            case RewardType.GemPack:
                manager.GetGemBarIncrement()?.AddPackIncrement(start, rewardData.id, PackSpread, rewardData.quantity);
                Audio.Play("sfx_buy_gem");
                break;
            // Without a panel no case matches, and the candies stay on view over the ball, as
            // items and hearts do.
            case RewardType.Monster when manager.GetMonsterIncrement() is { } candyPanel:
                flyingMonsterManager = candyPanel.CreateFlyingObject(start, rewardData.quantity, true, true);
                // The candies themselves fly off, rather than a small copy of them over the ball, and take its glow with them.
                curReward.SetActive(false);
                celebration.SetActive(false);
                break;
        }
    }

    private void UpdateDatabase()
    {
        // The flag is what keeps the grant to one per Init. A host that set it beforehand gets
        // neither the grant nor OnFinishOpeningRewardBall.
        if (updatedDatabase)
            return;
        updatedDatabase = true;
        Log.Info("_update database");
        Grant(rewardData);
        manager.OnFinishOpeningRewardBall(this);
    }

    private static void Grant(RewardData reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Monster:
                GameTools.AddCandies(reward.id, reward.quantity);
                break;
            // For a pack, too, the quantity is the number of gems added; its id goes only to the
            // flight effect.
            case RewardType.Gem or RewardType.GemPack:
                GameTools.AddSmallNumOfGem(reward.quantity);
                break;
            case RewardType.Item:
                GameTools.AddItemQuantity(reward.id, reward.quantity);
                break;
            case RewardType.Heart:
                GameTools.AddHeart(reward.quantity);
                // Announced here by hand, the only reward in this switch for which that is done.
                Service.Get<GameEventCenter>().Trigger(GameEventType.HeartQuantityChanged);
                break;
        }
    }
}
