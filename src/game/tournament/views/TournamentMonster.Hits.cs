public abstract partial class TournamentMonster
{
    private const string StrongHitText = "STRONG HIT";
    private const string WeakHitText = "<size=70%>WEAK</size>\nHIT";

    private const float FlinchSeconds = 0.3f;
    private const float NumberPunchSeconds = 0.25f;
    private const float TextReturnSeconds = 0.2f;
    private const float TextGrowSeconds = 0.5f;
    private const float TextRiseSeconds = 1;
    private const float TextStaySeconds = 1;
    private const float TextRise = 0.4f;
    private const float TextScale = 1.1f;

    /// <summary>Added to the creature as it is hit: a flush of red that keeps its outline and colours readable.</summary>
    private static readonly Color HitShade = Color.Parse("#5c1a2c");

    private static readonly Vector3 Flinch = new(0, 0.6f, 0);
    private static readonly Vector3 NumberPunch = new(0.2f, -0.15f, 0);

    private Sequence? effectiveTextSeq;
    private int numberShown;

    /// <summary>A shot of a volley has landed: the number and the bar show the volley's loss so far.</summary>
    public void SetBehit(int damage)
    {
        monster.Object.KillTweens();
        monster.Object.LocalPosition = selfLocalPos;
        FlashAndFlinch();
        if (damage <= 0)
            return;

        ShowNumber(damage);
        ShowVolleyLoss(damage);
    }

    /// <summary>What the bar has still to lose, shown while it falls; a volley's shots have already shown theirs.</summary>
    public void ShowDamageToFall(int damage)
    {
        if (standingBeforeVolley is null)
            ShowNumber(damage);
    }

    /// <summary>The accepted damage has been taken off: the number goes, and the bar shows the hit points as they are.</summary>
    public void EndHits()
    {
        ShowNumber(0);
        EndVolley();
    }

    /// <summary>It swells when it grows.</summary>
    private void ShowNumber(int damage)
    {
        attackPowerText.Text = damage > 0 ? $"{damage}" : "";
        if (damage > numberShown)
        {
            attackPowerText.Object.KillTweens();
            attackPowerText.Object.Scaled(1).PunchScale(NumberPunch, NumberPunchSeconds);
        }
        numberShown = damage;
    }

    public void FlashAndFlinch()
    {
        monsterRender.Tint = HitShade;
        monster.Object.PunchPosition(Flinch, FlinchSeconds)
            .OnComplete(() => (monsterRender.Tint, monster.Object.LocalPosition) = (Color.Black, selfLocalPos));
    }

    /// <summary>
    /// Says nothing of a hit that the elements leave as it is. A volley says it as it lands and again as its loss is taken,
    /// the second time starting the words over from their place.
    /// </summary>
    public void ShowEffectiveness(float multiplier)
    {
        if (multiplier == 1)
            return;
        effectivenessText.Color = multiplier > 1 ? Theme.Gold : Theme.Cream;
        SetEffectivenessText(multiplier > 1 ? StrongHitText : WeakHitText);
    }

    public void SetEffectivenessText(string text)
    {
        SceneObject label = effectivenessText.Object;
        label.SetActive(true);
        effectivenessText.Text = text;

        bool wasPlaying = effectiveTextSeq is { IsActive: true };
        effectiveTextSeq?.Kill();
        effectiveTextSeq = Tween.Sequence();
        if (wasPlaying)
            effectiveTextSeq.Append(label.LocalMoveTo(originalEffectiveTextLPos, TextReturnSeconds))
                .Join(label.ScaleTo(1, TextReturnSeconds));
        else
            label.Scaled(1).LocalPosition = originalEffectiveTextLPos;

        effectiveTextSeq
            .Append(label.ScaleTo(TextScale, TextGrowSeconds))
            .Join(label.LocalMoveYTo(originalEffectiveTextLPos.Y + TextRise, TextRiseSeconds))
            .AppendInterval(TextStaySeconds)
            .AppendCallback(() => label.SetActive(false));
    }
}
