using game.main.system;

namespace game.main;

/// <summary>The referee of both the adventure and the challenge: readies the team, counts its losses, ends the play.</summary>
public abstract class BattleLogicSystem : EntitySystemWithTime
{
    /// <summary>A revive, as it is bought and delivered.</summary>
    public const string Revival = "a revive";

    private const int NoCooldownPopupLayer = 1;

    /// <summary>What the closing rush has added to each creature's speed proportion.</summary>
    private readonly List<(MoveComponent Move, float Boost)> rushing = [];
    private Tween? ending;

    protected BattleLogicSystem() : base(subscribeSimTime: true)
    {
        Service.Unset<BattleLogicSystem>();
        Service.Set(this);

        int subscriberId = GameTools.popup_subscribeId;
        Events.Subscribe(GameEventType.OnMonsterDefeated, new DealDamSubscriberData(subscriberId, OnEntityDeath));
        Events.Subscribe(GameEventType.OnRemoveMonster, new DealDamSubscriberData(subscriberId, OnRemoveMonster));
        Events.Subscribe(GameEventType.PlaySceneStartGame, new UISubscriberData(subscriberId, OnStartGame));

        numOfMyTeamMembers = GameTools.GetNumberOfMyTeamMember();
        GameTools.monsterOnScreenCount = 0;

        // Not at each start of play: a creature in its ball outlasts a revive, and its id must stay its own.
        GameTools.incrementWildId = 0;
    }

    /// <summary>The members still in play.</summary>
    public int numOfMyTeamMembers { get; protected set; }

    /// <summary>Nothing spawns before the start of play, or after its end.</summary>
    public bool IsPause { get; private set; } = true;

    /// <summary>Whether the next creature comes at once when the field has been emptied.</summary>
    public bool IsFastForwardWhenNoMonster { get; protected set; } = true;

    /// <summary>The seconds until the next spawn.</summary>
    public float waitForDelay { get; protected set; }

    protected static DatabaseCenter database => Service.Get<DatabaseCenter>();

    protected static GameEventCenter Events => Service.Get<GameEventCenter>();

    private Bag<Entity> Wild => EntityWorld.GroupManager.GetEntities(GameTools.WildGroup);

    private Bag<Entity> Team => EntityWorld.GroupManager.GetEntities(GameTools.MyZbtGroup);

    public sealed override void Process(float deltaTime)
    {
        if (IsPause)
            return;

        if (waitForDelay > 0)
            waitForDelay -= deltaTime;
        else
            OnSpawnDue();
    }

    public override void UnloadContent()
    {
        ending?.Kill();
        Service.Unset<BattleLogicSystem>();
        base.UnloadContent();
    }

    /// <summary>Runs in every step of play in which there is nothing left to wait for.</summary>
    protected abstract void OnSpawnDue();

    protected abstract void OnLastMemberFallen();

    /// <summary>Runs at the start of the battle, and again after a revive.</summary>
    protected virtual void OnStartGame()
    {
        IsPause = false;
        for (int i = Team.Count - 1; i >= 0; i--)
        {
            if (Team[i].MemberObject() is { } member)
                ReadySkill(member);
        }

        if (!GameTools.GetGameEventFlag(GameEventFlag.HaveNoCooldownItem))
            return;

        GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, false);
        Service.Get<SignalManager>().openNoCooldownPopupSignal.Dispatch(new PopupBaseData(NoCooldownPopupLayer));
    }

    /// <summary>Sends the wild creatures rushing off, and after a while shows the result over a cleared field.</summary>
    protected void EndPlay(float rushSpeed, float secondsToResult, Action showResult)
    {
        IsPause = true;
        for (int i = Wild.Count - 1; i >= 0; i--)
            Rush(Wild[i], rushSpeed);
        Events.Trigger(GameEventType.PlaySceneGameover);

        ending = Tween.After(secondsToResult, () =>
        {
            showResult();
            EndRush();
            ClearField();
        });
    }

    private static void ReadySkill(MemberObjectManager member)
    {
        foreach (Template effect in member.SkillParams.effects)
            effect.CreatePool(1);

        member.SetPassive(member.SkillParams.isPassive);
        if (member.IsPassiveSkill)
            member.OnSkillButtonClicked();
        member.SetStartingCooldown();
    }

    private void Rush(Entity wild, float speed)
    {
        wild.BossBehavior()?.IsActive = false;
        wild.SetBehavior(new WildDefaultBehavior());
        MoveComponent move = wild.GetComponent<MoveComponent>();
        float before = move._speedDiffProp;
        move.speed = speed;
        rushing.Add((move, move._speedDiffProp - before));
    }

    /// <summary>A creature knocked into its ball during the rush is still there after a revive, and must not rush on.</summary>
    private void EndRush()
    {
        foreach ((MoveComponent move, float boost) in rushing)
            move._speedDiffProp -= boost;
        rushing.Clear();
    }

    private void ClearField()
    {
        Service.Get<SkillSystem>().UnregisterAll();
        for (int i = Wild.Count - 1; i >= 0; i--)
            GameTools.RemoveZorbit(Wild[i]);

        // A popup may have held up a fallen member's exit; removed after a revive, it would hide its revived self.
        for (int i = Team.Count - 1; i >= 0; i--)
        {
            if (!Team[i].IsStandingMember())
                GameTools.RemoveZorbit(Team[i]);
        }
    }

    private void OnEntityDeath(DamageInfo hit)
    {
        if (Tools.IsValidEntity<MyZbtComponent>(hit.target) && --numOfMyTeamMembers <= 0 && !IsPause)
            OnLastMemberFallen();
    }

    private void OnRemoveMonster(DamageInfo removal)
    {
        bool wasLastWild = Tools.IsValidEntity<WildComponent>(removal.target) && GameTools.monsterOnScreenCount <= 0;
        if (wasLastWild && IsFastForwardWhenNoMonster)
            waitForDelay = 0;
    }
}
