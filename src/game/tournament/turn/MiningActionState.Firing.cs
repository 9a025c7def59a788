public sealed partial class MiningActionState
{
    private const float AimingSeconds = 0.7f;
    private const float ShotInterval = 0.3f;
    private const float MissTextSeconds = 1;
    private const float PauseAfterMisses = 0.9f;
    private const float PauseAfterHits = 1.5f;
    private const float DamageDelay = 0.9f;

    private static readonly Color StrongDamageColor = Color.Parse("#14ab00");

    /// <summary>The player's cleared slots fire, and so do those of the opponent that were left standing.</summary>
    private int HittingSlots => isAtkPhase ? drawSuccessFlag : activeProjSlot & ~drawSuccessFlag;

    private void StartFiringProjectile()
    {
        actionCountdown = 0;
        tournamentData.IsFiring = true;
        tournamentData.dangerousNoti.SetActive(false);
        foreach (int slot in SlotSets.Members(activeProjSlot & ~HittingSlots))
            ShowMiss(Slots[slot]);

        float multiplier = enemy.Duellist().MultiplierOf(damElement);
        int hits = SlotSets.Count(HittingSlots);
        bool dealsDamage = hits > 0 && Maths.RoundToInt(damagePerProjectile * multiplier) > 0;
        Sequence volley = Tween.Sequence().AppendInterval(AimingSeconds);
        QueueShots(volley, dealsDamage ? multiplier : 0);
        if (dealsDamage)
            QueueDamage(volley, multiplier, hits * damagePerProjectile);
        firingProjCountdown = AimingSeconds + hits * ShotInterval + (dealsDamage ? PauseAfterHits : PauseAfterMisses);
    }

    private static void ShowMiss(MiningProjectileManager slot)
    {
        slot.RemoveInterestingPoint();
        slot.HideHpBar();
        slot.SetText("MISS", MissTextSeconds);
    }

    /// <summary>
    /// Each shot shows on the defender the volley's loss so far, its bare damage multiplied and rounded as the whole volley's is,
    /// so the last shot shows the loss itself; a slot shows one shot's damage, multiplied and rounded on its own.
    /// </summary>
    private void QueueShots(Sequence volley, float multiplier)
    {
        int shown = Maths.RoundToInt(damagePerProjectile * multiplier);
        foreach ((int shot, int index) in SlotSets.Members(HittingSlots).Index())
        {
            MiningProjectileManager slot = Slots[index];
            int loss = Maths.RoundToInt(multiplier * ((shot + 1) * damagePerProjectile));
            slot.HideHpBar();
            slot.SetText($"{shown}", delayDelete: 0);
            if (multiplier > 1)
                slot.damageText.Color = StrongDamageColor;

            volley.AppendCallback(() => slot.FireProjectile(loss))
                .AppendCallback(slot.RemoveText)
                .AppendInterval(ShotInterval);
        }
    }

    /// <summary>One record of the volley's bare damage: the damage system multiplies and rounds it once.</summary>
    private void QueueDamage(Sequence volley, float multiplier, int bareDamage)
    {
        var (view, health) = (enemy.DuelView(), enemy.DuelHealth());
        volley.AppendCallback(() => view.ShowEffectiveness(multiplier))
            .AppendInterval(DamageDelay)
            .AppendCallback(() => health.AddDamage(new TourDamageInfo(bareDamage, enemy, damElement)));
    }

    private void CountDownFiring(float dt)
    {
        firingProjCountdown -= dt;
        if (firingProjCountdown <= 0)
            actionInProgress = tournamentData.IsFiring = false;
    }
}
