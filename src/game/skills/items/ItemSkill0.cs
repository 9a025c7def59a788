/// <summary>The meteor rain: it stuns every wild creature, and then catches them all, however many sessions are left.</summary>
public sealed class ItemSkill0 : ItemSkillRoutine
{
    private const float StunSeconds = 2;

    /// <summary>
    /// Kept so that OnExit can recycle it when the item ends.
    /// </summary>
    private readonly SceneObject fireRain;

    public ItemSkill0(SkillParams skillParams) : base(skillParams)
    {
        Audio.Play("sfx_item_meteor");
        fireRain = ShowOverField(fireRainSample);
        StunEnemies(StunSeconds);
        // The catch waits for the timer's slot 0, so the creatures stand stunned under the rain
        // first.
        AddCallbackMethod(slot: 0, CallbackDefeatMonster);
        DelaySpawner();
    }

    private Template fireRainSample => skillParams.effects[0];

    protected override void OnExit() => fireRain.Recycle();

    private void CallbackDefeatMonster()
    {
        foreach (Entity enemy in enemies)
        {
            // The tutorial's boss is passed over until its tutorial has ended; other creatures,
            // bosses included, are caught.
            if (enemy.BossBehavior() is BossSkill10Tutorial { endTutorialFlag: false })
                continue;

            // Lives go first, because the hit is worth only one session's health and would
            // otherwise leave the remaining sessions to play.
            enemy.GetComponent<HealthComponent>().DeleteLives();
            enemy.TakeHit(enemy.SessionHealth(), SkillType.Fire);
        }
    }
}
