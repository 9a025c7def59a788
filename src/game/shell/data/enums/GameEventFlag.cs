/// <summary>A saved yes-or-no fact; its number is its bit in the save, so the order must never change.</summary>
public enum GameEventFlag
{
    ClickCrossPromotion,
    ClickNewDailyStore,
    ClickSure_RateUs,
    RunTutorial_FirstLevelUp,
    CheckedBundleOffer,
    IncreasingTourRank,
    UnlockSlot0,
    UnlockSlot1,
    UnlockSlot2,
    UnlockSlot3,
    RunAdventureTutorial,
    BoostHatchChance,
    BoughtSpecialOffer,
    BoughtLine1,
    BoughtLine2,
    HaveNoCooldownItem,
    SetFirstDay,
    TurnOffNotification,
    NotiNewChallengeDay,
    ReceiveCrosspromoReward,
}
