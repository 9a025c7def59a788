namespace game.main;

/// <summary>Runs a duel's turns while no popup is open, and starts them afresh when a creature has been replaced.</summary>
public sealed class TournamentSelfStateSystem : EntitySystemWithTime
{
    private const int DialogLayer = 1;

    public bool userManuallyChangeMonsterFlag;
    public bool newBattlePairFlag;

    private readonly TournamentSceneInit tournamentData = Service.Get<TournamentSceneInit>();
    private TournamentState? machine;

    public TournamentSelfStateSystem() : base(subscribeSimTime: true)
    {
        Service.Set(this);
        int subscriberId = GameTools.popup_subscribeId;
        var events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.ClosePopup, new UISubscriberData(subscriberId, OnClosePopup));
        events.Subscribe(GameEventType.PlaySceneStartGame, new UISubscriberData(subscriberId, OnStartDuel));
    }

    public Entity teamEntity { get; private set; } = null!;

    public Entity enemyEntity { get; private set; } = null!;

    public TournamentState tourStateMachine => machine ?? Start(Turns());

    /// <summary>True when the stroke is spent: taken by a slot, or swallowed by a popup.</summary>
    public bool OnGestureDrawn(InputGestureType gesture) => OpenPopups.AnyOpen || tourStateMachine.OnGestureDrawn(gesture);

    public void OnGestureRefused(InputGestureType read) => tourStateMachine.OnGestureRefused(read);

    public void OpenDialog(params TourDialogPart[] parts) => Service.Get<SignalManager>().openTourDialogPopupSignal.Dispatch(
        new TourDialogPopupData(tournamentData, teamEntity, enemyEntity, parts, DialogLayer));

    /// <summary>Puts other turns in the place of those that are running.</summary>
    public TournamentState Start(TournamentState newMachine)
    {
        machine = newMachine;
        machine.Init();
        return machine;
    }

    public override void Process(float deltaTime)
    {
        if (!OpenPopups.AnyOpen)
            tourStateMachine.OnUpdate(deltaTime);
    }

    public override void UnloadContent()
    {
        Service.Unset<TournamentSelfStateSystem>();
        base.UnloadContent();
    }

    private void OnStartDuel()
    {
        machine = null;
        tournamentData.BeginDuel();
        teamEntity = EntityWorld.TagManager.GetEntity(GameTools.TourTeamTag)!;
        enemyEntity = EntityWorld.TagManager.GetEntity(GameTools.TourEnemyTag)!;
        tournamentData.teamParticipants[0].LoadData(teamEntity);
        tournamentData.enemyParticipants[0].LoadData(enemyEntity);
        OpenDialog(TourDialogPart.OpponentSendOut, TourDialogPart.TeamGo);
    }

    /// <summary>Turns that wait for the popups resume once the last one has closed.</summary>
    private void OnClosePopup()
    {
        if (OpenPopups.AnyOpen)
            return;

        if (newBattlePairFlag)
            Start(Turns());
        if (userManuallyChangeMonsterFlag)
            Start(TurnsAfterVoluntarySwap());
        newBattlePairFlag = userManuallyChangeMonsterFlag = false;
    }

    private TournamentLoopState Turns() => new(new TournamentSequence(OpponentAttack(lessTime: false), PlayerAttack()));

    /// <summary>A swap by choice is paid for with two hurried defences.</summary>
    private TournamentSequence TurnsAfterVoluntarySwap() =>
        new(OpponentAttack(lessTime: true), OpponentAttack(lessTime: true), Turns());

    private MiningActionState OpponentAttack(bool lessTime) => new(tournamentData, enemyEntity, teamEntity, lessTime);

    private MiningActionState PlayerAttack() => new(tournamentData, teamEntity, enemyEntity, lessTimeFlag: false);
}
