/// <summary>Links a creature to what the player sees of it: its sprite, its symbol bar and its gem.</summary>
public sealed class MediatorComponent : IComponent
{
    private const float GapUnderBar = 0.2f;
    private const float GemDepth = -0.19f;
    private const int DroppedGemLayer = 5;

    /// <summary>
    /// More than the span of the creatures' depths, so that none of them hides another's symbols, and enough to set the
    /// symbols of the farthest creature in front of the strikes' stars on the field.
    /// </summary>
    private const float BarDepth = -2.3f;

    /// <summary>Carries everything else; for a member it is the member's own object, with the skill button.</summary>
    public readonly SceneObject go;
    public readonly SceneObject character;
    public SceneObject? gemIcon;
    public readonly float zbtRadius;
    public FlatHealthBarManager? healthbarManager;

    /// <summary>Only a member of the player's team has one.</summary>
    public readonly MemberObjectManager? memberObject;

    /// <summary>Only a wild creature has one.</summary>
    public readonly MonsterBehavior? monsterBehavior;

    /// <summary>Holds a wild creature's sprite, bar and gem inside the container.</summary>
    private readonly StepSmoother? body;
    private SpriteView? _renderer;
    private SpriteMaterial? oldMaterial;

    public MediatorComponent(int zbtId, Vector3 position, float radius)
    {
        zbtRadius = radius;
        go = Design.containerTemplate.Spawn(position);
        body = go.Children[0].Get<StepSmoother>();
        character = Design.ZorbitSpriteTemplate.Spawn(body);
        renderer.SpriteName = $"creatures/{zbtId}";
        monsterBehavior = character.Get<MonsterBehavior>();
        monsterBehavior.Init();
    }

    public MediatorComponent(MemberObjectManager memberObject)
    {
        this.memberObject = memberObject;
        go = memberObject.Object;
        character = memberObject.monsterSprite.Object;
    }

    public SpriteView renderer => _renderer ??= character.Get<SpriteView>();

    /// <summary>The parent for whatever is to move smoothly along with the creature's picture.</summary>
    public SceneObject Body => body ?? go;

    private static LevelDesignData Design => GameTools.levelDesignData;

    public SceneObject GetGameobject() => go;

    public SceneObject GetCharacterObject() => character;

    public void SetPosition(Vector3 position) => go.Position = position;

    /// <summary>Spreads a move that the container has just made over the frames to come.</summary>
    public void SmoothOver(Vector3 distance, float seconds) => body?.Trail(distance, seconds);

    public Vector3 GetScale() => go.LocalScale;

    public void SetScale(Vector3 scale) => go.LocalScale = scale;

    /// <summary>Creatures are drawn looking left, so one that heads right is mirrored.</summary>
    public void Face(Vector3 direction) => renderer.IsMirrored = direction.X > 0;

    public void SetSpeed(float speedMultiplier) => monsterBehavior?.SetSpeed(speedMultiplier);

    public void SetFreeze(bool isFreeze) => monsterBehavior?.SetFreeze(isFreeze);

    /// <summary>The bar shows the creature's symbols only while a stroke can take them.</summary>
    public void AttactHealthBar(Entity creature, List<InputGestureType> gestureList, int lives, int zbtId)
    {
        healthbarManager = Design.healthbar.Spawn(body, new Vector3(0, zbtRadius + GapUnderBar, BarDepth))
            .Get<FlatHealthBarManager>();
        healthbarManager.PlaceAtRest();
        healthbarManager.keeper.Follow(creature);
        InitHealthBar(gestureList, lives, zbtId);
    }

    public void InitHealthBar(List<InputGestureType> gestureList, int lives, int zbtId) =>
        healthbarManager?.Init(zbtId, gestureList, lives);

    public void DisableHealthBar() => healthbarManager?.SetActive(false);

    public void SubstractHealth(InputGestureType gesture)
    {
        healthbarManager?.SubstractHealth(gesture);
        FlinchUnlessBeaten();
    }

    public void SubstractHealth(int quantity)
    {
        healthbarManager?.SubstractHealth(quantity);
        FlinchUnlessBeaten();
    }

    public void UpdateLives(int lives) => healthbarManager?.SetLives(lives);

    public void AttactGem() => gemIcon = Design.GemIcon1.Spawn(body, (GameTools.lowerLeftDir * zbtRadius).WithZ(GemDepth));

    public SceneObject? DetachGem()
    {
        if (gemIcon is not { } gem)
            return null;

        gem.SetParent(null);
        gem.LocalScale = Vector3.One;
        gem.Position = gem.Position.WithZ(Design.layerZ[DroppedGemLayer]);
        gemIcon = null;
        return gem;
    }

    public void SetTemporaryMaterial(SpriteMaterial material)
    {
        oldMaterial ??= SpriteMaterial.Of(renderer);
        material.ApplyTo(renderer);
    }

    public void SetOldMaterial() => oldMaterial?.ApplyTo(renderer);

    /// <summary>Leaves the scene objects fit for the next creature, with no shake or jump still running on them.</summary>
    public void Destroy()
    {
        go.KillTweens();
        character.KillTweens();
        go.LocalScale = character.LocalScale = Vector3.One;
        monsterBehavior?.Stop();

        // A member's objects are not the pool's, so this only hides them.
        character.Recycle();
        healthbarManager.Recycle();
        gemIcon.Recycle();
        go.Recycle();
    }

    private void FlinchUnlessBeaten()
    {
        if (healthbarManager is { numOfActiveBlock: > 0 })
            monsterBehavior?.SetDamageEffect();
    }
}
