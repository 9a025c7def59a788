namespace game.main;

/// <summary>Takes a duel's recorded hits, runs them down on the bars, and announces a creature's faint.</summary>
public sealed class TournamentDamageSystem()
    : EntityProcessingSystemWithTime(Aspect.All(typeof(TourHealthComponent)), subscribeSimTime: true)
{
    public override void Process(Entity entity, float deltaTime)
    {
        TourHealthComponent health = entity.DuelHealth();
        TourMonsterComponent duellist = entity.Duellist();
        AcceptHits(health, duellist);
        if (health.processingDamage > 0)
        {
            RunDown(health, duellist.monsterMediator, deltaTime);
            if (!duellist.monsterData.IsFainted && entity.IsBeaten())
                StartFaint(duellist);
        }

        if (health.shieldPowerChanged)
            duellist.monsterMediator.SetShield(health.GetShieldPower());
        health.shieldPowerChanged = false;
    }

    private static void AcceptHits(TourHealthComponent health, TourMonsterComponent target)
    {
        for (int i = health.damageList.Count - 1; i >= 0; i--)
        {
            TourDamageInfo hit = health.damageList[i];
            float multiplier = target.MultiplierOf(hit.damElement);
            target.monsterMediator.ShowEffectiveness(multiplier);
            health.AddProcessingDamage(Maths.RoundToInt(multiplier * hit.damage));
        }

        health.damageList.Clear();
    }

    private static void RunDown(TourHealthComponent health, TournamentMonster view, float deltaTime)
    {
        health.ProcessingDamage(deltaTime);
        view.SetHealth(health.GetCurHP(), health.GetTotalHP());
        view.ShowDamageToFall(health.IsRunningDown ? health.processingDamage : 0);
        if (health.GetCurHP() <= 0)
            view.TakeBackMonsterTween();
    }

    private static void StartFaint(TourMonsterComponent duellist)
    {
        duellist.monsterData.curHPData = 0;
        duellist.monsterMediator.HideProjectiles();
        duellist.numOfMonsterLeft--;
        Service.Get<TournamentSelfStateSystem>().OpenDialog(TourDialogPart.MonsterFaint);
    }
}
