// The choice after the last pick: one more, or home.
public sealed partial class GameoverRewardPopupManager
{
    private int oneMorePickCount;
    private bool watchedAdsSuccessfully;

    /// <summary>The buttons act only while this is set, for they can still be hit as they fly out.</summary>
    private bool isPickingOver;

    /// <summary>What one more pick would bring, while there may be one.</summary>
    public RewardData OneMorePick => popupData.pickedOrder[numOfPick];

    public void OnOneMorePick_PayGemClicked()
    {
        if (!isPickingOver)
            return;
        int price = GetOneMorePickPrice();
        if (!GemPayment.TryPayInBattle(price, NextLayer))
            return;
        GoodsJournal.Bought("one more pick", [GoodsJournal.GemsOf(price)], PurchaseDelivery.Goods, [OneMorePick]);
        StartOneMorePickSequence();
    }

    public void OnOneMorePick_WatchAdClicked()
    {
        if (isPickingOver)
            ShowVideo();
    }

    public void OnFinishBtnClicked()
    {
        if (!isPickingOver)
            return;
        isPickingOver = false;
        Signals.ExitBattleAndGoHome();
    }

    protected override List<RewardData> VideoPromise => [OneMorePick];

    /// <summary>A video may end after its cover has given up, and the player may have moved on by then.</summary>
    protected override bool CanGiveWhatVideoEarned => isPickingOver && numOfPick < Constants.Maxpick;

    protected override void FinishWatchAds() => watchAdsBtn.SetActive(false);

    protected override void OnWatchAdsSuccessfully()
    {
        watchedAdsSuccessfully = true;
        Service.Get<IGameServiceManager>().TriggerAchievementPickOneMore();
        StartOneMorePickSequence();
    }

    private int GetOneMorePickPrice() => Constants.Onemorepickpricemul[oneMorePickCount];

    private void OnGemQuantityChanged()
    {
        if (oneMorePickBtns.IsActive)
            priceText.Color = GameTools.GetPriceTextColor(GetOneMorePickPrice(), Color.White);
    }

    private void ShowButtons()
    {
        isPickingOver = true;
        oneMorePickBtns.SetActive(numOfPick < Constants.Maxpick);
        if (oneMorePickBtns.IsActive)
        {
            watchAdsBtn.SetActive(IsVideoAvailable && !watchedAdsSuccessfully);
            priceText.Text = $"{GetOneMorePickPrice()}";
            OnGemQuantityChanged();
        }
        allButtons.MoveTo(originalAllBtnPos, btnFlyinDuration);
        characterDialogObject.MoveTo(outsideCharacterPos, btnFlyinDuration);
    }

    /// <summary>Call it in the frame of the payment, which the pick then reaches the save with.</summary>
    private void StartOneMorePickSequence()
    {
        isPickingOver = false;
        numOfPick++;
        UnopenedRewards.Keep([popupData.pickedOrder[numOfPick - 1]]);
        oneMorePickCount++;
        SetupMiniMonsterInfoPos();
        dialogText.Text = "PICK 1 MORE";
        allButtons.MoveTo(outsideAllBtnPos, btnFlyinDuration);
        characterDialogObject.MoveTo(originalCharacterPos, btnFlyinDuration);
        foreach (var ball in ClosedBalls)
            ball.TurnOffSneakPeek_Open(true);
        ShuffleAfter(PauseBeforeShuffle);
    }
}
