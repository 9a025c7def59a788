// The two halves and the reward between them. They move in the ball's own space, so a ball may open while it travels.
public sealed partial class RewardBallManager
{
    private const float TuckedRewardScale = 0.1f;

    /// <summary>The halves move fastest at first: by this share of their time they have crossed the gap between two balls.</summary>
    private const float HalvesFadeShare = 0.25f;

    private Sequence? shellMotion;

    /// <summary>While the halves part and fade, or close again, over whatever is near the ball.</summary>
    public bool IsParting => shellMotion is { IsActive: true };

    public float GetSneakPeek_OpenDuration() => openDuration;

    /// <summary>Shows the reward without granting it; under the cover it is darkened.</summary>
    public void TurnOnSneakPeek_Open(bool isRewardUnderBlackCover) =>
        PartHalves(isRewardUnderBlackCover ? GameTools.levelDesignData.lockedColor : Color.White);

    public void TurnOffSneakPeek_Open(bool isRewardUnderBlackCover)
    {
        var reward = curReward.Object;
        if (isRewardUnderBlackCover)
            curReward.rewardSprite.Color = Color.White;
        ShowHalves(true);
        MoveHalves(0).Join(reward.ScaleTo(TuckedRewardScale, openDuration)).AppendCallback(() => reward.Hidden().Scaled(1));
    }

    public void TurnOnSneakPeek_Transparency()
    {
        ShowReward(Color.White, 1);
        upperHalfSprite.Color = lowerHalfSprite.Color = GameTools.levelDesignData.semiTransparencyColor;
    }

    public void TurnOffSneakPeek_Transparency()
    {
        curReward.SetActive(false);
        upperHalfSprite.Color = lowerHalfSprite.Color = Color.White;
    }

    private void ShowClosed()
    {
        shellMotion?.Kill();
        ShowHalves(true);
        upperHalfWrapper.LocalPosition = lowerHalfWrapper.LocalPosition = Vector3.Zero;
        upperHalfWrapper.Opacity = lowerHalfWrapper.Opacity = 1;
        monsterReward.SetActive(false);
        gemReward.SetActive(false);
        celebration.SetActive(false);
        // Smoke that was cut short when the ball was last put away would puff again now.
        foreach (var smoke in Object.FindAll<TimedAutoRecycle>().ToList())
            smoke.Recycle();
    }

    private void ShowOpen()
    {
        shellMotion?.Kill();
        PuffSmoke();
        ShowHalves(false);
        ShowReward(Color.White, 1);
    }

    private void PartHalves(Color rewardTint)
    {
        float halfway = openDuration / 2;
        PuffSmoke();
        MoveHalves(openMovingDis)
            .InsertCallback(halfway, () => ShowReward(rewardTint, TuckedRewardScale))
            .Insert(halfway, curReward.Object.ScaleTo(1, halfway).Eased(Ease.OutBack))
            .AppendCallback(() => ShowHalves(false));
    }

    /// <summary>
    /// Replaces whatever the shell was doing: the end of an unfinished peek would hide a ball that has closed. Parting, the
    /// halves have faded within the first share of their way, before they spread over a neighbouring ball; closing, they
    /// show only on the last share of theirs.
    /// </summary>
    private Sequence MoveHalves(float distance)
    {
        bool parts = distance > 0;
        float fading = openDuration * HalvesFadeShare;
        shellMotion?.Kill();
        return shellMotion = Tween.Sequence()
            .Append(upperHalfWrapper.LocalMoveYTo(distance, openDuration))
            .Join(lowerHalfWrapper.LocalMoveYTo(-distance, openDuration))
            .Insert(parts ? 0 : openDuration - fading, upperHalfWrapper.FadeTo(parts ? 0 : 1, fading).Eased(Ease.Linear))
            .Insert(parts ? 0 : openDuration - fading, lowerHalfWrapper.FadeTo(parts ? 0 : 1, fading).Eased(Ease.Linear));
    }

    private void ShowHalves(bool areShown)
    {
        upperHalfWrapper.SetActive(areShown);
        lowerHalfWrapper.SetActive(areShown);
    }

    private void ShowReward(Color tint, float scale)
    {
        curReward.Scaled(scale).SetActive(true);
        curReward.Init(rewardData);
        curReward.rewardSprite.Color = tint;
        celebration.SetActive(isOpened);
    }

    private void PuffSmoke() => ObjectPool.Spawn(smokeEffect, Object);
}
