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
        Sequence volley = Tween.Sequence().AppendInterval(AimingSeconds);
        bool dealsDamage = QueueShots(volley, multiplier) > 0;
        int hits = SlotSets.Count(HittingSlots);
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

    /// <summary>Each shot shows the total so far on the defender; gives the last total.</summary>
    private int QueueShots(Sequence volley, float multiplier)
    {
        int shown = Maths.RoundToInt(damagePerProjectile * multiplier);
        int total = 0;
        foreach (int index in SlotSets.Members(HittingSlots))
        {
            MiningProjectileManager slot = Slots[index];
            int totalSoFar = total += shown;
            slot.HideHpBar();
            slot.SetText($"{shown}", delayDelete: 0);
            if (multiplier > 1)
                slot.damageText.Color = StrongDamageColor;

            volley.AppendCallback(() => slot.FireProjectile(totalSoFar))
                .AppendCallback(slot.RemoveText)
                .AppendInterval(ShotInterval);
        }

        return total;
    }

    /// <summary>The record carries the bare damage; the damage system applies the multiplier to the whole of it.</summary>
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
