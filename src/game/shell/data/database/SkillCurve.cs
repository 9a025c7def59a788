/// <summary>Makes the skill rows of the levels that the skill sheet leaves out.</summary>
public static class SkillCurve
{
    /// <summary>
    /// GetSkillData lowers any higher level to this one before it looks up or makes a row.
    /// </summary>
    public const int HighestLevel = 99;

    /// <summary>Blends the two listed rows around a level; the creature's rows begin at <paramref name="start"/>.</summary>
    public static SkillConfigData Interpolate(SkillConfigData[] rows, int start, int level)
    {
        int upper = start + 1;
        // With rows listed for levels 1, 10 and 20, level 15 stops at 20 and is blended from 10
        // and 20. The search stays within the creature's own rows, so a level past the last one
        // uses the last two. At least two listed rows are needed.
        while (rows[upper].Lv < level && upper + 1 < rows.Length && rows[upper + 1].Monsterid == rows[start].Monsterid)
            upper++;
        return Between(rows[upper - 1], rows[upper], level);
    }

    private static SkillConfigData Between(SkillConfigData lower, SkillConfigData upper, int level)
    {
        float share = Maths.InverseLerp(lower.Lv, upper.Lv, level);
        // The cast drops the fraction: halfway from 101 to 106 is 103.5 and gives 103.
        int Whole(int from, int to) => (int)Maths.Lerp(from, to, share);
        float Tenths(float from, float to) => MathF.Round(Maths.Lerp(from, to, share), 1);
        // Isint lists the positions in Values that must be whole numbers, and the lower row's list
        // decides for both.
        float WholeIfListed(float value, int index) => lower.Isint.Contains(index) ? MathF.Round(value) : value;

        return new SkillConfigData
        {
            Monsterid = lower.Monsterid,
            Lv = level,
            Candytoup = Whole(lower.Candytoup, upper.Candytoup),
            Lvupprice = Whole(lower.Lvupprice, upper.Lvupprice),
            Cooldown = Tenths(lower.Cooldown, upper.Cooldown),
            Values = [.. lower.Values.Zip(upper.Values, Tenths).Select(WholeIfListed)],
            Isint = lower.Isint,
            ATK = Whole(lower.ATK, upper.ATK),
            HP = Whole(lower.HP, upper.HP),
            DEF = Whole(lower.DEF, upper.DEF),
        };
    }
}
