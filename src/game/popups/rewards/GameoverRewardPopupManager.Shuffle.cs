// The peek at the rewards and the shuffle, which are only shown.
public sealed partial class GameoverRewardPopupManager
{
    private const int MiddleSlot = numOfBalls / 2;
    private const float PauseBeforeShuffle = 0.3f;
    private const float CharacterReturnSeconds = 0.5f;

    /// <summary>The balls rest for what is left of a swap's time.</summary>
    private const float MovingShareOfSwap = 0.9f;

    /// <summary>The gather's way in and way out each count as a swap.</summary>
    private const int SwapsSpentOnGather = 2;

    /// <summary>
    /// Counts the gather as two, so 8 gives six pair swaps and then the gather.
    /// </summary>
    public int numOfSwap = 8;
    public float onStartDelay = 0.7f;
    public float sneakPeekOpenDelay = 2.4f;
    public float swapDuration = 0.2f;

    /// <summary>
    /// Above zero only while the peek is running; zero or less means there is nothing to end.
    /// </summary>
    private float openingSneakpeekCountdown = -1;

    private float BallOpenDuration => rewardBallList[0].GetSneakPeek_OpenDuration();

    public void OnClickSneakpeekOpenSequence()
    {
        if (openingSneakpeekCountdown > 0)
            FinishSneakPeekOpenSequence();
    }

    protected override void OnFrame()
    {
        if (openingSneakpeekCountdown <= 0)
            return;
        openingSneakpeekCountdown -= Clock.DeltaTime;
        if (openingSneakpeekCountdown <= 0)
            FinishSneakPeekOpenSequence();
    }

    private void StartSneakPeekOpenSequence()
    {
        // Taps do nothing until the balls have been told to open, and a countdown left from an
        // earlier showing is dropped.
        openingTouchObject.SetActive(false);
        openingSneakpeekCountdown = -1;
        AllowPicking(false);
        Tween.After(onStartDelay, () =>
        {
            rewardBallList.ForEach(ball => ball.TurnOnSneakPeek_Open(false));
            openingSneakpeekCountdown = BallOpenDuration + sneakPeekOpenDelay;
            openingTouchObject.SetActive(true);
        });
    }

    private void FinishSneakPeekOpenSequence()
    {
        // Reset first, so a tap and the frame countdown cannot both end the same peek.
        openingSneakpeekCountdown = -1;
        openingTouchObject.SetActive(false);
        rewardBallList.ForEach(ball => ball.TurnOffSneakPeek_Open(false));
        ShuffleAfter(BallOpenDuration + PauseBeforeShuffle)
            .AppendCallback(() => characterDialogObject.MoveTo(originalCharacterPos, CharacterReturnSeconds));
    }

    /// <summary>Picking begins with the gather, and does not wait for it.</summary>
    private Sequence ShuffleAfter(float seconds) =>
        AddSwapToSequence(Tween.Sequence().AppendInterval(seconds)).AppendCallback(() => AllowPicking(true));

    private Sequence AddSwapToSequence(Sequence sequence)
    {
        foreach (var (first, second) in GetSwapingPairIndex().SkipLast(SwapsSpentOnGather))
            sequence.AppendCallback(() => Swap(first, second)).AppendInterval(swapDuration);
        return sequence.AppendCallback(Gather);
    }

    private List<(int, int)> GetSwapingPairIndex()
    {
        // Read while the sequence is being built. Swaps trade closed balls among closed slots, so
        // the set stays valid until picking is allowed again.
        int[] closedSlots = [.. Enumerable.Range(0, numOfBalls).Where(slot => !rewardBallList[slot].isOpened)];
        var pairs = new List<(int, int)>();
        while (pairs.Count < numOfSwap)
        {
            var (a, b) = (Chance.Range(0, closedSlots.Length), Chance.Range(0, closedSlots.Length));
            // Drawing the same slot twice takes the next closed one, wrapping round: with closed
            // slots 2, 5 and 8, a double draw of 8 pairs 8 with 2.
            pairs.Add((closedSlots[a], closedSlots[b == a ? (b + 1) % closedSlots.Length : b]));
        }
        return pairs;
    }

    private void Swap(int first, int second)
    {
        // The balls must stand in their own slots before the list entries trade places, for the
        // slot index is what ties a ball to its position.
        PutBallsInSlots();
        (rewardBallList[first], rewardBallList[second]) = (rewardBallList[second], rewardBallList[first]);
        SendToSlot(first);
        SendToSlot(second);
    }

    private void SendToSlot(int slot)
    {
        rewardBallList[slot].AdventureInit(rewardBallPos[slot]);
        // At 0.2 seconds a swap, the ball moves for 0.18 and rests for 0.02.
        rewardBallList[slot].AdventureReturnHome(MovingShareOfSwap * swapDuration);
    }

    private void Gather()
    {
        PutBallsInSlots();
        foreach (var ball in ClosedBalls)
        {
            ball.AdventureInit();
            // Each leg lasts one swap, in to the middle slot 4 and back out, 0.4 seconds together.
            ball.Object.MoveTo(rewardBallPos[MiddleSlot], swapDuration).OnComplete(() => ball.AdventureReturnHome(swapDuration));
        }
    }

    /// <summary>Ends whatever is left of the last move, which a long frame may have cut short.</summary>
    private void PutBallsInSlots()
    {
        for (int slot = 0; slot < numOfBalls; slot++)
        {
            // Stopped before it is placed, or a running move would carry the ball off again.
            rewardBallList[slot].Object.KillTweens();
            rewardBallList[slot].Object.Position = rewardBallPos[slot];
        }
    }
}
