public abstract partial class TournamentMonster
{
    private const float BallPauseSeconds = 0.3f;
    private const float BallFlightSeconds = 0.2f;

    private static LevelDesignData Design => GameTools.levelDesignData;

    /// <summary>
    /// Pause, shrinking, pause and flight take 0.3 + 0.3 + 0.2 = 0.8 seconds plus
    /// GetIntoZbballDuration. The steps run from the sequence, after this method has returned.
    /// </summary>
    public void TakeBackMonsterTween()
    {
        // Held in locals because SetMonsterData can replace both fields before the last callback,
        // which must mark the rack place of the creature that left.
        var (participant, rack) = (participantData, linkedZbball);
        monster.Scaled(1);
        SceneObject openBall = Design.OpenedZorbball.Spawn(selfPos + Nearer);
        // Waits unseen at the open ball's place until SwapBalls shows it.
        SceneObject closedBall = Design.ClosedZorbball.Spawn(selfPos + Nearer).Hidden();

        Tween.Sequence()
            .AppendInterval(BallPauseSeconds)
            .AppendCallback(() =>
            {
                takebackMonsterEffectSample.Spawn(selfPos);
                monsterRender.Tint = Color.White;
            })
            .Append(monster.Object.ScaleTo(0, Design.GetIntoZbballDuration))
            .AppendCallback(() =>
            {
                SwapBalls(openBall, closedBall);
                // The creature is already at scale 0 here; what this call adds is hiding the HP
                // bar and the shield.
                HideInBall();
            })
            .AppendInterval(BallPauseSeconds)
            .Append(closedBall.MoveTo(rack.Object.Position + Nearer, BallFlightSeconds))
            .AppendCallback(() =>
            {
                closedBall.Recycle();
                if (participant.IsFainted)
                    rack.SetZbballDied();
            });
    }

    public void SummonNewMonsterTween()
    {
        // Set before the sequence runs, so that the creature stays unseen while its ball is in
        // flight.
        monster.Scaled(0);
        monsterRender.Tint = Color.White;
        SceneObject openBall = Design.OpenedZorbball.Spawn(selfPos + Nearer).Hidden();
        SceneObject closedBall = Design.ClosedZorbball.Spawn(linkedZbball.Object.Position + Nearer);

        Tween.Sequence()
            .Append(closedBall.MoveTo(selfPos, BallFlightSeconds))
            .AppendInterval(BallPauseSeconds)
            .AppendCallback(() =>
            {
                summonMonsterEffectSample.Spawn(selfPos);
                SwapBalls(closedBall, openBall);
                // Undoes the switching off in HideInBall.
                HpBar.SetActive(true);
            })
            .Append(monster.Object.ScaleTo(1, Design.GetIntoZbballDuration))
            .AppendCallback(() =>
            {
                openBall.Recycle();
                // Black is the resting tint, on which FlashAndFlinch ends too.
                monsterRender.Tint = Color.Black;
            });
    }

    private static void SwapBalls(SceneObject shown, SceneObject next)
    {
        shown.Recycle();
        Audio.Play("sfx_getin_ball");
        next.SetActive(true);
    }
}
