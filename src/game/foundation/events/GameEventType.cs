/// <summary>The events of the game; a value's thousands name its family, which fixes the record kind and payload.</summary>
public enum GameEventType
{
    // UISubscriberData, no payload.
    ChangeTeamMember = 1,
    OpenPopup = 2,
    ClosePopup = 3,
    StartSwipeHorizontal = 4,
    ReleaseSwipeHorizontal = 5,
    GemQuantityChanged = 6,
    UpdateShopUI = 7,
    UnlockArea = 8,
    PlaySceneStartGame = 9,
    PlaySceneGameover = 10,
    HeartQuantityChanged = 12,
    ItemQuantityChange = 21,

    // ChangeTabViewSubscirberData, with a ChangeTabViewData.
    ChangeTabView = 1001,
    OnAndroidBackBtnClicked = 1002,

    // DealDamSubscriberData, with a DamageInfo.
    OnMonsterGetInBall = 2001,
    OnMonsterGetOutOfBall = 2002,
    OnMonsterDefeated = 2003,
    OnRemoveMonster = 2004,
    OnBeforeDealDam = 2005,

    // SceneTabFocusSubscriberData, with a SceneTabFocusData.
    OnStartFocusAnotherTab = 3001,
    OnFocusSceneTab = 3002,

    // PurchaseSubscriberData, with a PurchaseData; AdsShow and AdsHide carry none.
    OnProcessedPurchase = 4001,
    AdsShow = 4012,
    AdsHide = 4013,
    AdsFailed = 4014,
    AdsIncentivizedResult_Complete = 4019,
    AdsIncentivizedResult_Incomplete = 4020,
}
