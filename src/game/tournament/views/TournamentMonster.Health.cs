/// <summary>
/// The bar, the HP line and the shield show what the damage system last set, less what the shots of a volley have shown
/// on the way: the volley's loss is taken off in one piece after its last shot, and its shots show it falling before that.
/// </summary>
public abstract partial class TournamentMonster
{
    private (int Hp, int Total, int Shield) health;

    /// <summary>Hit points and shield when the first shot of the volley now landing arrived.</summary>
    private int? standingBeforeVolley;
    private int volleyLoss;

    public void SetHealth(int curhealth, int totalHealth)
    {
        health = health with { Hp = curhealth, Total = totalHealth };
        ShowHealth();
    }

    public void SetShield(int power)
    {
        health = health with { Shield = power };
        ShowHealth();
    }

    /// <summary>The shield goes first, as it does when the loss is taken off.</summary>
    private void ShowVolleyLoss(int lossSoFar)
    {
        standingBeforeVolley ??= health.Hp + health.Shield;
        volleyLoss = lossSoFar;
        ShowHealth();
    }

    private void EndVolley()
    {
        (standingBeforeVolley, volleyLoss) = (null, 0);
        ShowHealth();
    }

    private void ShowHealth()
    {
        int standing = health.Hp + health.Shield;
        if (standingBeforeVolley is { } before)
            standing = Math.Clamp(before - volleyLoss, 0, standing);
        int hp = Math.Min(health.Hp, standing);
        int shield = standing - hp;

        float share = health.Total > 0 ? (float)hp / health.Total : 0;
        curHpObject.Object.LocalScale = new Vector3(share, 1, 1);
        curHpObject.Color = HealthColor(share);
        hpText.Text = $"HP {hp}/{health.Total}";
        defPowerText.Text = shield > 0 ? $"{shield}" : "";
        defShieldObject.SetActive(shield > 0);
    }
}
