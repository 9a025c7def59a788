/// <summary>Yarn: throws a string at the nearest wild creature, and ties it as the string arrives.</summary>
public sealed class Skill10 : ActiveSkillRoutine
{
    private const float HoldTime = 0.75f;
    private static readonly Vector3 StringOffset = new(0, 0, 0.1f);

    private readonly List<SceneObject> whiteStrings = [];
    /// <summary>
    /// Carries the choice from the throw to the tie. Each throw replaces it, so a string has to
    /// arrive before the next one is thrown.
    /// </summary>
    private List<WildTarget> targets = [];

    public Skill10(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(periodCallback, mSkillDuration))
        {
            // Each repetition is a pair: with a start of 2, a wind-up of 0.3 and a string time of
            // 0.4, the throw comes at 2.3 and the tie at 2.7.
            AddCallbackMethod(CreateStrings, start + WindUp);
            AddCallbackMethod(CallbackOnFinishCreateString, createStringDuration + WindUp + start);
        }

        HoldWildSide(HoldTime);
    }

    private float periodCallback => RowValue(0);
    private float tideDuration => RowValue(1);
    private float mSkillDuration => RowValue(2);
    private float createStringDuration => EntryValue(0);
    private Template tideEffectsample => Effect(0);
    private Template untideEffectSample => Effect(1);
    private Template whiteStringSample => Effect(2);

    protected override void OnExit()
    {
        // Clears a string that is still on its way when the skill ends.
        RemoveWhiteStrings();
        base.OnExit();
    }

    private void CreateStrings()
    {
        Audio.Play("sfx_tie0");
        targets = WildTarget.Keep(GetTargets(1));
        // Aims ahead of a moving creature, at its place halfway through the string's flight.
        foreach (Entity target in WildTarget.Remaining(targets))
            ThrowStringAt(PositionIn(createStringDuration / 2, target));
        // With nothing to catch, the string still goes straight up to the top of the screen.
        if (targets.Count == 0)
            ThrowStringAt(OwnPosition.WithY(GameTools.screenMaxY));
    }

    private void ThrowStringAt(Vector3 aim)
    {
        SceneObject whiteString = SpawnStretched(whiteStringSample, OwnPosition + StringOffset, DirectionTo(aim), length: 0);
        // The string starts with no length and grows to the full distance just as the tie falls
        // due.
        whiteString.ScaleYTo(Tools.Sqrt(Tools.SquareDistance(OwnPosition, aim)), createStringDuration);
        whiteStrings.Add(whiteString);
    }

    private void CallbackOnFinishCreateString()
    {
        RemoveWhiteStrings();
        // Uses the creatures kept at the throw instead of choosing again, so the tie lands where
        // the string went.
        foreach (Entity target in WildTarget.Remaining(targets).Reverse())
            Statuses.Tie(target, self, tideDuration, tideEffectsample, untideEffectSample);
    }

    private void RemoveWhiteStrings() => RecycleAll(whiteStrings);
}
