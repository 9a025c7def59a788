/// <summary>The screen that hosts reward balls: it hears of their opening and says where their rewards fly.</summary>
public interface IOnRewardBallOpen
{
    /// <summary>The ball has not yet read its reward, so the host may still change it.</summary>
    void OnRewardBallOpen(RewardBallManager rewardBallManager);

    /// <summary>The reward has been granted.</summary>
    void OnFinishOpeningRewardBall(RewardBallManager rewardBallManger);

    /// <summary>With null, candies are granted without a flight.</summary>
    MonsterIncrementEffect? GetMonsterIncrement();

    /// <summary>With null, gems are granted without a flight.</summary>
    GemBarIncrementEffect? GetGemBarIncrement();
}
