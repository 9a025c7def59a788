/// <summary>One figure of a creature's skill, at its level and at the one it is compared with.</summary>
public readonly record struct SkillLine(
    SkillElementType Type, float Current, float Next, string SpecialFormat = "", int CcType = -1)
{
    /// <summary>From here on, a column holds the figure itself instead of an index into the skill's values.</summary>
    private const int FirstLiteral = 10000;

    private const float NoNextTotal = -1;

    /// <summary>The lines that a creature's row asks for, in the order in which they are shown.</summary>
    public static IEnumerable<SkillLine> Of(MonsterDataData creature, SkillConfigData current, SkillConfigData? next)
    {
        var compared = next ?? current;
        SkillLine Line(SkillElementType type, Func<SkillConfigData, float> read) => new(type, read(current), read(compared));
        SkillLine Value(SkillElementType type, int column) => Line(type, row => row.Values[column]);

        if (creature.Stotaldam is [>= 0, ..] recipe)
        {
            float total = TotalDamage(recipe, current.Values);
            float nextTotal = next is null ? NoNextTotal : TotalDamage(recipe, next.Values);
            yield return new(SkillElementType.TotalDamage, total, nextTotal);
            if (total > 0 && creature is { Sdps: >= 0, Sduration: >= 0 and var seconds })
                yield return new(SkillElementType.DPS, total / current.Values[seconds], nextTotal / compared.Values[seconds]);
        }
        if (creature.Sradius >= 0)
            yield return Value(SkillElementType.Radius, creature.Sradius);
        if (creature.Sduration >= 0)
            yield return Value(SkillElementType.Duration, creature.Sduration);
        if (creature.Scc >= 0)
            yield return Value(SkillElementType.CC, creature.Scc) with { CcType = creature.Scctype };
        if (creature.Sccduration >= 0)
            yield return Value(SkillElementType.CCDuration, creature.Sccduration) with { CcType = creature.Scctype };
        if (creature.Sscpecial >= 0)
        {
            var special = Line(SkillElementType.Special, row => LiteralOrValue(creature.Sscpecial, row.Values));
            yield return special with { SpecialFormat = creature.Sspecialformat };
        }
        if (current.Cooldown > 0)
            yield return Line(SkillElementType.Cooldown, row => row.Cooldown);
        if (current.HP > 0)
            yield return Line(SkillElementType.ArenaHP, row => row.HP);
        if (current.ATK > 0)
            yield return Line(SkillElementType.ArenaAtk, row => row.ATK);
    }

    /// <summary>Whether the card marks the change to <see cref="Next"/> as a loss: a shorter wait is a gain.</summary>
    public bool IsWorse => IsLoss(Type, Current, Next);

    /// <summary>Only a change that the card can show counts.</summary>
    public static bool IsLoss(SkillElementType type, float current, float next)
    {
        float change = ShownChange(current, next);
        return type is SkillElementType.Cooldown or SkillElementType.CastTime ? change > 0 : change < 0;
    }

    /// <summary>Figures are shown to a tenth, so this is the change that the player reads.</summary>
    public static float ShownChange(float current, float next) => MathF.Round(Shown(next) - Shown(current), 1);

    public static float Shown(float figure) => MathF.Round(figure, 1);

    private static float TotalDamage(int[] recipe, float[] values) => recipe switch
    {
        [var damage] => LiteralOrValue(damage, values),
        [var damage, var hits] => values[damage] * values[hits],
        [var damage, var duration, var period] => values[damage] * Repetitions(values[duration], values[period]),
        [var damage, var duration, var period, var targets] =>
            values[damage] * Repetitions(values[duration], values[period]) * values[targets],
        _ => 0,
    };

    private static float Repetitions(float duration, float period) => MathF.Floor(duration / period + 1);

    private static float LiteralOrValue(int column, float[] values) => column >= FirstLiteral ? column : values[column];
}
