/// <summary>Puts the wild creatures on the field to sleep.</summary>
public abstract class SleepSkill(ActiveSkillData data) : ActiveSkillRoutine(data)
{
    protected abstract float sleepDuration { get; }
    private Template sleepEffectSample => Effect(1);

    protected virtual bool Reaches(Entity target) => true;

    protected virtual void CallbackSetSleep()
    {
        foreach (Entity target in TargetsOnField().Where(Reaches))
            AddSleep(target);
    }

    /// <summary>Shows the song, and schedules the sleep that it brings.</summary>
    protected void Sing(Template songEffectSample, float sleepTime)
    {
        Audio.Play("SFX_Song_02");
        ShowOnSelf(songEffectSample);
        AddCallbackMethod(CallbackSetSleep, sleepTime);
    }

    private void AddSleep(Entity target) => Statuses.Sleep(target, self, sleepDuration, sleepEffectSample);
}
