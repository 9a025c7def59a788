/// <summary>A place over the ring where a shot waits under its symbols, and from which it is fired or shot down.</summary>
public sealed class MiningProjectileManager : SceneComponent
{
    private const float BarSeconds = 0.2f;
    private const float ArrivalSeconds = 0.7f;
    private const float InterceptSeconds = 0.3f;
    private const float FlightSeconds = 0.6f;
    private const float TextPunchSeconds = 0.3f;
    private const float TextShrinkSeconds = 0.15f;
    private const float BarShakeSeconds = 0.35f;

    /// <summary>
    /// A smaller Z lies in front, so this lifts an effect off the thing it is shown on.
    /// </summary>
    private static readonly Vector3 Nearer = -Vector3.UnitZ;
    /// <summary>
    /// Zero height hides the bar while its width and depth stay ready for ScaleYTo.
    /// </summary>
    private static readonly Vector3 Flat = new(1, 0, 1);
    private static readonly Vector3 TextPunch = new(0.2f, -0.2f, 0);
    private static readonly Vector3 BarShake = new(0.25f, 0, 0);

    public required FlatHealthBarManager hpBar;
    public required TextView damageText;

    private Entity self = null!;
    private Entity enemy = null!;
    private Vector3 selfPos;
    private Vector3 targetPos;
    private Vector3 spawnPos;
    private Vector3 upDirection;
    private Template interestObjectSample = null!;
    private ElementProjectileParams projectileSampleData = null!;
    private SceneObject? interestObject;
    private SceneObject? projectileObj;
    private Vector3? barRestPos;

    public EleType damElement { get; private set; }

    /// <summary>That of the projectile summoned last.</summary>
    public int damage { get; private set; }

    public bool HasSymbols => hpBar.numOfActiveBlock > 0;

    private TourMonsterComponent selfMonster => self.Duellist();

    private TourMonsterComponent enemyMonster => enemy.Duellist();

    /// <summary>
    /// Shaking moves this parent while opening and closing scale the bar itself, so stopping the
    /// tweens of one leaves the other's running.
    /// </summary>
    private SceneObject BarHolder => hpBar.Object.Parent!;

    public void Init(int monsterId)
    {
        // Recorded at the first call only, so a later Init during a shake cannot take a displaced
        // position for the resting one.
        barRestPos ??= BarHolder.LocalPosition;
        interestObjectSample = GameTools.levelDesignData.interestingPointEffect;
        damElement = Service.Get<DatabaseCenter>().monsterDataDictionary[monsterId].ELETYPE;
        projectileSampleData = GameTools.levelDesignData.elementProjectileDatas[(int)damElement];
        // No symbols yet: HasSymbols depends on the list that SetGesture passes later.
        hpBar.Init(monsterId, [], lives: 1);
        FlattenBar();
    }

    public void SetEnemy(Entity self, Entity enemy)
    {
        (this.self, this.enemy) = (self, enemy);
        // The positions are worked out once, here, so this must run before a projectile is
        // summoned, and again if the slot or either creature is moved.
        selfPos = selfMonster.monsterMediator.selfPos + Nearer;
        // Keeps the slot's own depth, so the flight stays in one plane.
        targetPos = enemyMonster.monsterMediator.selfPos.WithZ(Object.Position.Z);
        upDirection = (targetPos - Object.Position).Normalized();
        // One screen height behind the slot, on the line from the target: a target straight above
        // brings the shot in from straight below.
        spawnPos = Object.Position - upDirection * GameTools.extendedScreenHeight;
    }

    public void SetGesture(List<InputGestureType> gestures)
    {
        // Also stops a closing tween that may still run from the last use, which would fight the
        // opening one.
        FlattenBar();
        hpBar.Object.ScaleYTo(1, BarSeconds);
        hpBar.Init(gestures, lives: 1);
    }

    /// <summary>True when the stroke took a symbol.</summary>
    public bool SubstractHealth(InputGestureType gesture)
    {
        // The bar does not report a match, so the count before and after tells whether a symbol
        // went.
        int before = hpBar.numOfActiveBlock;
        hpBar.SubstractHealth(gesture);
        if (!HasSymbols)
            HideHpBar();
        return hpBar.numOfActiveBlock < before;
    }

    /// <summary>A stroke that the symbols did not match shakes them.</summary>
    public void ShakeBar()
    {
        SceneObject holder = BarHolder;
        Vector3 rest = barRestPos ?? holder.LocalPosition;
        // A second stroke can come during a shake. Going back to rest first keeps the offsets from
        // adding up and moving the bar for good.
        holder.KillTweens();
        holder.LocalPosition = rest;
        holder.PunchPosition(BarShake, BarShakeSeconds).OnComplete(() => holder.LocalPosition = rest);
    }

    public void HideHpBar()
    {
        hpBar.Object.KillTweens();
        // A bar that is already flat needs no tween; this is reached again when a slot whose bar
        // closed on its last symbol comes to fire.
        if (hpBar.Object.LocalScale.Y > 0)
            hpBar.Object.ScaleYTo(0, BarSeconds);
    }

    public void SummonInterestingPoint() => interestObject ??= interestObjectSample.Spawn(Object.Position);

    public void RemoveInterestingPoint()
    {
        interestObject.Recycle();
        // Without this, the ??= in SummonInterestingPoint would keep the recycled marker instead
        // of spawning a new one.
        interestObject = null;
    }

    public void SummonProjectile(int damage)
    {
        this.damage = damage;
        // The cast effect plays at the attacker, but the shot itself comes in from spawnPos and
        // then waits over the slot.
        projectileObj = Cast(projectileSampleData, selfPos, spawnPos, upDirection);
        projectileObj.MoveTo(Object.Position, ArrivalSeconds);
        RemoveInterestingPoint();
    }

    /// <summary>The defender shoots the waiting projectile down.</summary>
    public void RemoveProjectile()
    {
        // Taken out of the slot at once, although it stays in view until the counter shot lands,
        // so HideProjectile cannot recycle it meanwhile.
        if (TakeProjectile() is not { } incoming)
            return;

        var (ownLook, counterLook) = (projectileSampleData, enemyMonster.projectileSampleData);
        // The defender's own projectile, sent the opposite way, from the target towards the slot.
        SceneObject counter = Cast(counterLook, targetPos, targetPos, -upDirection);
        counter.MoveTo(Object.Position, InterceptSeconds).OnComplete(() =>
        {
            ownLook.behitEffect.Spawn(Object.Position);
            counterLook.behitEffect.Spawn(Object.Position + Nearer);
            Audio.Play(counterLook.behitSound);
            Discard(incoming);
            Discard(counter);
        });
    }

    /// <summary>Sends the waiting projectile at the defender, on whom it shows this number as it lands.</summary>
    public void FireProjectile(int damage)
    {
        if (TakeProjectile() is not { } shot)
            return;

        Audio.Play(projectileSampleData.firingSound);
        // The shot may still be on its way to the slot; its arrival tween would pull against this
        // one.
        shot.KillTweens();
        shot.MoveTo(targetPos, FlightSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            projectileSampleData.behitEffect.Spawn(targetPos + Nearer);
            // The parameter, not the property of the same name: QueueShots passes the running
            // loss, so three shots of 16 at multiplier 1 show 16, 32 and 48. Health itself is
            // reduced through QueueDamage.
            enemyMonster.monsterMediator.SetBehit(damage);
            Audio.Play(projectileSampleData.behitSound);
            Discard(shot);
        });
    }

    /// <summary>With a delay of 0 the text stays until it is removed.</summary>
    public void SetText(string text, float delayDelete)
    {
        SceneObject label = damageText.Object;
        // A shrink begun by RemoveText would otherwise flatten the label and switch it off under
        // the new text. Scale and colour are reset too, so a caller that wants another colour must
        // set it after this call.
        label.KillTweens();
        label.Scaled(1).SetActive(true);
        (damageText.Text, damageText.Color) = (text, Color.White);
        Sequence showing = Tween.Sequence().OwnedBy(label).Append(label.PunchScale(TextPunch, TextPunchSeconds));
        if (delayDelete > 0)
            showing.AppendInterval(delayDelete).AppendCallback(RemoveText);
    }

    public void RemoveText()
    {
        SceneObject label = damageText.Object;
        label.KillTweens();
        label.ScaleXTo(0, TextShrinkSeconds).OnComplete(() => label.SetActive(false));
    }

    public void HideProjectile()
    {
        // Without the check a label that is already off would start a needless shrink.
        if (damageText.Object.IsActive)
            RemoveText();
        RemoveInterestingPoint();
        Discard(TakeProjectile());
        FlattenBar();
    }

    private static SceneObject Cast(ElementProjectileParams look, Vector3 caster, Vector3 start, Vector3 direction)
    {
        look.concentrateEffect.Spawn(caster);
        Audio.Play(look.firingSound);
        return look.projectile.Spawn(start, DuelAim.Along(direction));
    }

    private static void Discard(SceneObject? projectile)
    {
        // Tweens are stopped before the object goes back to the pool, or they would go on moving
        // it in its next use.
        projectile?.KillTweens();
        projectile.Recycle();
    }

    /// <summary>Whoever takes it gives it back to the pool; the slot must not do so a second time.</summary>
    private SceneObject? TakeProjectile()
    {
        SceneObject? projectile = projectileObj;
        projectileObj = null;
        return projectile;
    }

    private void FlattenBar()
    {
        // Flattens at once, unlike HideHpBar; an opening or closing tween left running would undo
        // it.
        hpBar.Object.KillTweens();
        hpBar.Object.LocalScale = Flat;
    }
}
