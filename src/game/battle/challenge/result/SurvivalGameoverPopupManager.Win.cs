// The reward and the stars of a level that was won.
public sealed partial class SurvivalGameoverPopupManager
{
    private const float SecondsToFirstStar = 1;
    private const float SecondsPerStar = 0.7f;
    private const float PunchSeconds = 0.4f;
    private const int MostFlyingRewards = 6;
    private const float RewardSpread = 1.5f;
    private const int LeastFlyingGems = 7;
    private const float GemSpread = 1;

    private static readonly Vector3 StarPunch = new(0.5f, 0.5f, 0);
    private static readonly Vector3 QuantityPunch = new(0.1f, 0.1f, 0);
    private static readonly Vector3 CollectOffset = new(0, 1.2f, 1);

    private int rewardQuantity => curLevelConfig.Rewardquantity;

    private UniversalItemType RewardKind => curLevelConfig.UNIVERSALITEMTYPE;

    private static string ChallengeWon => $"challenge level {GameTools.curLevelIndex} won";

    /// <summary>A member that is missing at the end costs one star, and so does a revive.</summary>
    private static int RateRun()
    {
        // Without a system the comparison with null is false, and no star is lost. A half revive
        // costs a team of five two stars: three return, which is below five, and the revive counts
        // as well.
        bool lostMember = Service.Find<SurvivalLogicSystem>()?.numOfMyTeamMembers < GameTools.GetNumberOfMyTeamMember();
        return GameTools.StarsPerLevel - (lostMember ? 1 : 0) - (WasRevived ? 1 : 0);
    }

    private void ShowWin()
    {
        Audio.Play("sfx_win2");
        rewardItem.Init(RewardKind, curLevelConfig.Rewardid, false);
        rewardQuantityText.Text = $"{rewardQuantity} x";
        // The button names the total after doubling, not the extra: a reward of 5 reads as 10.
        multiplyGemText.Text = $"x2 GEMS\n<size=75%>(get {2 * rewardQuantity}<sprite=0>)";
        rewardTitleText.Text = $"<size=60%>LEVEL {curLevelConfig.Chapter}-{curLevelConfig.Level}</size>\nREWARD";
        // Granted before the stars light up, so leaving during the show does not lose the reward.
        AddReward();

        int earned = RateRun();
        GameTools.SetSurvivalLevelStar(GameTools.curLevelIndex, earned, isForced: false);
        StartRoutine(LightingStars(earned));
    }

    private void AddReward()
    {
        switch (RewardKind)
        {
            // Paid out as candies for the creature with this id.
            case UniversalItemType.Monster:
                GoodsJournal.Earn(ChallengeWon, [new RewardData(RewardType.Monster, rewardQuantity, curLevelConfig.Rewardid)]);
                GameTools.AddCandies(curLevelConfig.Rewardid, rewardQuantity);
                break;
            case UniversalItemType.Heart:
                GoodsJournal.Earn(ChallengeWon, [new RewardData(RewardType.Heart, rewardQuantity, -1)]);
                GameTools.AddHeart(rewardQuantity);
                break;
            case UniversalItemType.Gem:
                GoodsJournal.Earn(ChallengeWon, Gems(rewardQuantity));
                GameTools.AddSmallNumOfGem(rewardQuantity);
                Events.Trigger(GameEventType.GemQuantityChanged);
                break;
        }
    }

    /// <summary>
    /// Lights the earned stars from the front of the list. With three, they light after 1, 1.7 and
    /// 2.4 seconds, and the collecting starts at 3.1; with none it starts at 1.
    /// </summary>
    private IEnumerator<Wait> LightingStars(int earned)
    {
        stars.ForEach(star => star.Veil(Color.Black));
        yield return Wait.Seconds(SecondsToFirstStar);

        // The range must fit the list, so earned may not exceed the number of stars.
        foreach (SpriteView star in stars[..earned])
        {
            star.Veil(Color.White);
            star.Object.PunchScale(StarPunch, PunchSeconds);
            GameTools.levelDesignData.SkillButtonRecoverEffect.Spawn(star.Object.Position);
            yield return Wait.Seconds(SecondsPerStar);
        }

        rewardQuantityText.Object.PunchScale(QuantityPunch, PunchSeconds);
        ShowCollecting();
    }

    private void DoubleGems()
    {
        // Takes the offer away, since it has now been used.
        adsButtonObj.SetActive(false);
        // A small reward still sends out seven gems: 5 flies as 7, and 20 as 20.
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(
            rewardQuantityText.Object.Position, rewardQuantity, Math.Max(rewardQuantity, LeastFlyingGems), GemSpread);
        // AddReward has already granted the first share, so only one more is added: a reward of 5
        // comes to 10.
        GameTools.AddSmallNumOfGem(rewardQuantity);
        Audio.Play("sfx_buy_gem");
        rewardQuantityText.Text = $"{2 * rewardQuantity} x";
        ShowCollecting();
    }

    /// <summary>Only for show: the reward has been granted already.</summary>
    private void ShowCollecting()
    {
        Vector3 place = rewardItem.Object.Position;
        // At most six copies fly, so a reward of 20 shows 6 and one of 4 shows 4.
        Signals.OpenCollectEffect(new CollectEffectData(
            rewardQuantity, Math.Min(rewardQuantity, MostFlyingRewards), RewardSpread, place + CollectOffset,
            new Vector3(0, GameTools.extendedUpperRight.Y, place.Z), SceneObject.Sample(BuildFlyingReward), RewardKind, null));
    }

    /// <summary>
    /// Makes a separate item for the effect, so that the one on the page stays where it is.
    /// </summary>
    private SceneObject BuildFlyingReward()
    {
        UniversalItem copy = UniversalItemLayout.Build();
        copy.Init(RewardKind, curLevelConfig.Rewardid, false);
        return copy;
    }
}
