/// <summary>The creature skills by the class names that the level design gives them.</summary>
public static class CreatureSkills
{
    /// <summary>
    /// Keys come from nameof, so renaming a class also changes the name that the level design must
    /// use, and the match is case-sensitive. Each value is a factory, so filling the table starts
    /// no skill. A skill class left out of it cannot be cast.
    /// </summary>
    private static readonly Dictionary<string, Func<ActiveSkillData, ActiveSkillRoutine>> Constructors = new()
    {
        [nameof(Skill1_2)] = data => new Skill1_2(data),
        [nameof(Skill3)] = data => new Skill3(data),
        [nameof(Skill4)] = data => new Skill4(data),
        [nameof(Skill5)] = data => new Skill5(data),
        [nameof(Skill6)] = data => new Skill6(data),
        [nameof(Skill7_8)] = data => new Skill7_8(data),
        [nameof(Skill9_52)] = data => new Skill9_52(data),
        [nameof(Skill10)] = data => new Skill10(data),
        [nameof(Skill11_14)] = data => new Skill11_14(data),
        [nameof(Skill12_17_18)] = data => new Skill12_17_18(data),
        [nameof(Skill13_15)] = data => new Skill13_15(data),
        [nameof(Skill16)] = data => new Skill16(data),
        [nameof(Skill19)] = data => new Skill19(data),
        [nameof(Skill20)] = data => new Skill20(data),
        [nameof(Skill21_22)] = data => new Skill21_22(data),
        [nameof(Skill23)] = data => new Skill23(data),
        [nameof(Skill24)] = data => new Skill24(data),
        [nameof(Skill25_26)] = data => new Skill25_26(data),
        [nameof(Skill27)] = data => new Skill27(data),
        [nameof(Skill28)] = data => new Skill28(data),
        [nameof(Skill29)] = data => new Skill29(data),
        [nameof(Skill30)] = data => new Skill30(data),
        [nameof(Skill38_39)] = data => new Skill38_39(data),
        [nameof(Skill40)] = data => new Skill40(data),
        [nameof(Skill51)] = data => new Skill51(data),
        [nameof(Skill74_77)] = data => new Skill74_77(data),
        [nameof(Skill80_81_82)] = data => new Skill80_81_82(data),
        [nameof(Skill83_84)] = data => new Skill83_84(data),
        [nameof(Skill85)] = data => new Skill85(data),
        [nameof(Skill86)] = data => new Skill86(data),
    };

    /// <summary>
    /// Looks the name up without making the skill, which matters because making one already starts
    /// it.
    /// </summary>
    public static bool Exists(string className) => Constructors.ContainsKey(className);

    /// <summary>
    /// Constructing is casting: the base constructors add the routine to SkillSystem and to the
    /// caster's activeSkills, so the caller need not step it. A name missing from the table throws
    /// one of two errors. "SkillSystem" names a class of the game, so RefuseOtherKind supplies the
    /// exception; "Skill999" names none, so that returns null and the plain "There is no skill" is
    /// thrown.
    /// </summary>
    public static ActiveSkillRoutine Cast(ActiveSkillData data) =>
        Constructors.TryGetValue(data.skillParams.skillScriptName, out var construct)
            ? construct(data)
            : throw GameClasses.RefuseOtherKind(data.skillParams.skillScriptName, "creature skill")
                ?? new InvalidOperationException($"There is no skill \"{data.skillParams.skillScriptName}\".");
}
