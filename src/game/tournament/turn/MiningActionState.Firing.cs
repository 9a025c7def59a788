public sealed partial class MiningActionState
{
    private const float AimingSeconds = 0.7f;
    private const float ShotInterval = 0.3f;
    private const float MissTextSeconds = 1;
    private const float PauseAfterMisses = 0.9f;
    private const float PauseAfterHits = 1.5f;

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

        Sequence volley = Tween.Sequence().AppendInterval(AimingSeconds);
        bool dealsDamage = QueueShots(volley, enemy.Duellist().MultiplierOf(damElement)) > 0;
        int hits = SlotSets.Count(HittingSlots);
        firingProjCountdown = AimingSeconds + hits * ShotInterval + (dealsDamage ? PauseAfterHits : PauseAfterMisses);
    }

    private static void ShowMiss(MiningProjectileManager slot)
    {
        slot.RemoveInterestingPoint();
        slot.HideHpBar();
        slot.SetText("MISS", MissTextSeconds);
    }

    /// <summary>
    /// Each slot shows what its shot will take off, and the shot takes that off where it lands: the damage system turns the
    /// bare damage into the same number. Gives the total.
    /// </summary>
    private int QueueShots(Sequence volley, float multiplier)
    {
        int shown = Maths.RoundToInt(damagePerProjectile * multiplier);
        var hit = new TourDamageInfo(damagePerProjectile, enemy, damElement);
        int total = 0;
        foreach (int index in SlotSets.Members(HittingSlots))
        {
            MiningProjectileManager slot = Slots[index];
            total += shown;
            slot.HideHpBar();
            slot.SetText($"{shown}", delayDelete: 0);
            if (multiplier > 1)
                slot.damageText.Color = StrongDamageColor;

            volley.AppendCallback(() => slot.FireProjectile(hit))
                .AppendCallback(slot.RemoveText)
                .AppendInterval(ShotInterval);
        }

        return total;
    }

    private void CountDownFiring(float dt)
    {
        firingProjCountdown -= dt;
        if (firingProjCountdown <= 0)
            actionInProgress = tournamentData.IsFiring = false;
    }
}
