/*
 * Turns the hits recorded in a creature's damageList into processingDamage, then takes that off
 * its hit points over the following updates while the bar follows. New hits are accepted before
 * the running down, so they start to count in the same update. When the hit points are gone,
 * StartFaint marks the creature and opens the faint dialog; the IsFainted test keeps one already
 * marked from being counted again.
 */
namespace game.main;

/// <summary>Takes a duel's recorded hits, runs them down on the bars, and announces a creature's faint.</summary>
public sealed class TournamentDamageSystem()
    : EntityProcessingSystemWithTime(Aspect.All(typeof(TourHealthComponent)), subscribeSimTime: true)
{
    public override void Process(Entity entity, float deltaTime)
    {
        TourHealthComponent health = entity.DuelHealth();
        TourMonsterComponent duellist = entity.Duellist();
        bool tookHits = AcceptHits(health, duellist);
        if (health.processingDamage > 0)
        {
            RunDown(health, duellist.monsterMediator, deltaTime);
            if (!duellist.monsterData.IsFainted && entity.IsBeaten())
                StartFaint(duellist);
        }
        else if (tookHits)
        {
            // Hits that added no damage never reach RunDown, which otherwise ends them, so they
            // are ended here.
            duellist.monsterMediator.EndHits();
        }

        if (health.shieldPowerChanged)
            duellist.monsterMediator.SetShield(health.GetShieldPower());
        health.shieldPowerChanged = false;
    }

    /// <summary>True when there were hits to take, even if the creature had nothing left for them.</summary>
    private static bool AcceptHits(TourHealthComponent health, TourMonsterComponent target)
    {
        if (health.damageList.Count == 0)
            return false;

        for (int i = health.damageList.Count - 1; i >= 0; i--)
        {
            TourDamageInfo hit = health.damageList[i];
            float multiplier = target.MultiplierOf(hit.damElement);
            target.monsterMediator.ShowEffectiveness(multiplier);
            // Each hit is rounded by itself: two hits of 12 at 1.2 give 14 + 14 = 28, not the 29
            // of their rounded sum.
            health.AddProcessingDamage(Maths.RoundToInt(multiplier * hit.damage));
        }

        health.damageList.Clear();
        return true;
    }

    private static void RunDown(TourHealthComponent health, TournamentMonster view, float deltaTime)
    {
        health.ProcessingDamage(deltaTime);
        view.SetHealth(health.GetCurHP(), health.GetTotalHP());
        if (health.processingDamage > 0)
            view.ShowDamageToFall(health.IsRunningDown ? health.processingDamage : 0);
        else
            view.EndHits();
        if (health.GetCurHP() <= 0)
            view.TakeBackMonsterTween();
    }

    private static void StartFaint(TourMonsterComponent duellist)
    {
        duellist.monsterData.curHPData = 0;
        duellist.monsterMediator.HideProjectiles();
        // Lowered before the dialog opens, because DialogState_MonsterFaint reads this count as it
        // starts and picks the change popup or the duel's result by it.
        duellist.numOfMonsterLeft--;
        Service.Get<TournamentSelfStateSystem>().OpenDialog(TourDialogPart.MonsterFaint);
    }
}
