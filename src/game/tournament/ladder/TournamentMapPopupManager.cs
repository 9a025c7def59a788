/// <summary>The season's ladder as a chain of ten islands, from which the next duel is started.</summary>
public sealed partial class TournamentMapPopupManager : PopupBase
{
    private const int TopRank = GameTools.TournamentTopRank;
    private const int BottomRank = TournamentBattleInfo.FirstBattleRank;
    private const float SnapSeconds = 0.15f;
    private const float ReturnSeconds = 0.4f;
    private const float ClimbDelay = 0.4f;
    private const float ClimbSeconds = 1;

    public required TextView curArenaText;
    public required TourMapIslandBehavior islandSample;
    public required float islandHeight;
    public required ScrollArea scroll;
    public required SceneObject focusAnchor;
    public required TextView rewardText;
    public required SceneObject receivedMark;
    public required SceneObject rewardBlockObj;
    public required SceneObject allButtons;
    public required SceneObject swordIcon;
    public required SceneObject congratsTextObj;
    public required SpriteView avataFrame;

    // Both by battle rank; entry 0 is unused.
    private readonly TourMapIslandBehavior[] islands = new TourMapIslandBehavior[BottomRank + 1];
    /// <summary>
    /// Where the scroll content must stand for the island of that rank to take the place the top
    /// island had when the chain was built.
    /// </summary>
    private readonly Vector3[] battleRankToContainerLocalPos = new Vector3[BottomRank + 1];
    private TournamentMapPopupData popupData = null!;
    /// <summary>
    /// Set once the islands are about to be built; until then a season check must not draw on them.
    /// </summary>
    private bool isInited;

    /// <summary>
    /// The rank the reward block describes. It changes as soon as a move starts, not when the
    /// content arrives.
    /// </summary>
    public int curFocusBattleRank { get; private set; }

    private static TournamentBattleInfo Ladder => GameTools.tournamentBattleInfo;

    /// <summary>
    /// The second argument of Range is a count, so the sequence ends at BottomRank because TopRank
    /// is 1.
    /// </summary>
    private static IEnumerable<int> BattleRanks => Enumerable.Range(TopRank, BottomRank);

    /// <summary>At the top, the first island stands for every further battle.</summary>
    private static int RankToFight => Math.Max(Ladder.curRank - 1, TopRank);

    /// <summary>
    /// Runs at every opening, but what follows the isInited check runs only once. At a later
    /// opening the islands are redrawn only if a new season has begun.
    /// </summary>
    public void Init(TournamentMapPopupData data)
    {
        popupData = data;
        EssentialInit(data, false);
        // Hearts do not pay for duels, and their counter would cover this screen's title.
        foreach (var hearts in Scenes.FindAll<HeartBar>())
            hearts.StepAside();
        // Has to come before the season check, which may show the notice again.
        notiObject.SetActive(false);
        bonusShieldBtn.SetActive(IsShieldOffered);
        // The frame shows the first team member with a positive id: a team of 0, 0, 7 gives
        // "creatures/7". A team without one gives "creatures/0".
        avataFrame.SpriteName = $"creatures/{GameTools.GetMyTeamMember().FirstOrDefault(id => id > 0)}";
        // Comes before the islands are built, so that ShowSeason below already draws the new
        // season's ladder.
        CheckNewTournamentSeason();
        if (isInited)
            return;

        isInited = true;
        ListenForVideos();
        curArenaText.Text = $"Area {GameTools.GetCurTournamentArea()}";
        // ShowSeason indexes the islands and their scroll positions, so both arrays must be filled
        // first.
        BuildIslands();
        ShowSeason();
    }

    /// <summary>
    /// Undoes the StepAside of Init, so the hearts return when the ladder closes.
    /// </summary>
    protected override void OnClosing()
    {
        foreach (var hearts in Scenes.FindAll<HeartBar>())
            hearts.StepBack();
    }

    /// <summary>
    /// Chooses between the climb, played once after a won duel, and a plain jump to the island to
    /// fight. At the top there is no further island to sail to, so the climb is left out there.
    /// </summary>
    public void InitFocusIsland()
    {
        bool isAtTop = Ladder.curRank == TopRank;
        congratsTextObj.SetActive(isAtTop);
        // Only a rank above the lowest was climbed to; a save may hold the flag without it.
        if (!isAtTop && Ladder.curRank <= BottomRank && GameTools.GetGameEventFlag(GameEventFlag.IncreasingTourRank))
            Climb();
        else
            SetFocusIsland(RankToFight, isImmediate: true);
    }

    /// <summary>
    /// Brings an island into focus and updates the reward block with it. The duration counts only
    /// for a move that is not immediate, and the rank must be one of BattleRanks, as it indexes the
    /// positions.
    /// </summary>
    public void SetFocusIsland(int battleRank, bool isImmediate, float moveDur = 0)
    {
        // A snap or climb still under way would otherwise go on pulling the content towards its
        // own goal.
        scroll.Content.KillTweens();
        if (isImmediate)
            scroll.Content.LocalPosition = battleRankToContainerLocalPos[battleRank];
        else
            scroll.Content.LocalMoveTo(battleRankToContainerLocalPos[battleRank], moveDur);
        SetRewardDialog(battleRank);
        curFocusBattleRank = battleRank;
    }

    public void SetRewardDialog(int battleRank)
    {
        rewardText.Text = $"{Ladder.GetBattleRankReward(battleRank)} <sprite=0>";
        // Rank numbers fall as the player climbs: at rank 7 the islands 7 to 10 are marked as
        // received, and island 6 bears the sword. At rank 1 the top island shows both marks.
        receivedMark.SetActive(battleRank >= Ladder.curRank);
        swordIcon.SetActive(battleRank == RankToFight);
    }

    /// <summary>
    /// Compares current heights, so it also holds in the middle of a scroll. Of two islands equally
    /// near, the one with the smaller rank number wins, because MinBy keeps the first.
    /// </summary>
    public int FindNearestBattleRankToAnchor() =>
        BattleRanks.MinBy(rank => MathF.Abs(islands[rank].Object.Position.Y - focusAnchor.Position.Y));

    public void OnStopScrolling()
    {
        // The swipe is ended first, so that it does not work against the snap that follows.
        scroll.StopSwipe();
        SetFocusIsland(FindNearestBattleRankToAnchor(), isImmediate: false, SnapSeconds);
    }

    /// <summary>
    /// A player who has scrolled away is first taken back to the island to fight, and the duel
    /// starts when that move ends after 0.4 seconds.
    /// </summary>
    public void OnBattleBtnClicked()
    {
        if (curFocusBattleRank == RankToFight)
        {
            EnterDuel();
            return;
        }

        SetFocusIsland(RankToFight, isImmediate: false, ReturnSeconds);
        // The ladder may be closed during this wait, which is why EnterDuel asks again whether it
        // is open.
        Tween.After(ReturnSeconds, EnterDuel);
    }

    public void OnCloseBtnClicked() => ClosePopup();

    private void EnterDuel()
    {
        if (IsOpen)
            Service.Get<SignalManager>().loadTournamentSceneSignal.Dispatch();
    }

    /// <summary>
    /// Must run once only, while the content is at its starting position, because each stored
    /// position is measured from there.
    /// </summary>
    private void BuildIslands()
    {
        foreach (int rank in BattleRanks)
        {
            // With an island height of 2, rank 3 gives 2 * (3 - 1) = 4: its island stands 4 below
            // the top one, and the content must rise by 4 to bring it into view.
            Vector3 belowTop = Vector3.UnitY * (rank - TopRank) * islandHeight;
            // The sample itself serves as the top island. Its offset is zero, so it stays in place
            // and the later ranks can still be measured from it.
            islands[rank] = rank == TopRank ? islandSample : islandSample.Spawn(islandSample.Object.Parent);
            islands[rank].Object.Position = islandSample.Object.Position - belowTop;
            battleRankToContainerLocalPos[rank] = scroll.Content.LocalPosition + belowTop;
        }

        // Ten islands have nine steps between them, so the top and bottom islands are the two ends
        // of the scroll.
        scroll.ContentLength = (BottomRank - TopRank) * islandHeight;
    }

    /// <summary>
    /// Needs built islands and the current ladder; gives each island its monster, then sets the
    /// focus.
    /// </summary>
    private void ShowSeason()
    {
        foreach (int rank in BattleRanks)
            islands[rank].Init(rank, Ladder.mainMonsterList[rank]);
        InitFocusIsland();
    }

    /// <summary>Sails from the island just won to the next.</summary>
    private void Climb()
    {
        // Cleared before the move starts, so that the same win is not shown again at the next
        // opening.
        GameTools.SetGameEventFlag(GameEventFlag.IncreasingTourRank, false);
        // Equals the current rank, as a climb never starts at the top: at rank 6 the fight is for
        // 5, and the view starts on 6. InitFocusIsland has made sure that this rank has an island.
        SetFocusIsland(RankToFight + 1, isImmediate: true);
        ShowControls(false);
        // The move runs on its own tween, so the interval stands in for its length. The controls
        // come back 0.4 + 1 = 1.4 seconds after the start.
        Tween.After(ClimbDelay, () => SetFocusIsland(RankToFight, isImmediate: false, ClimbSeconds))
            .AppendInterval(ClimbSeconds)
            .AppendCallback(() => ShowControls(true));
    }

    /// <summary>
    /// Hides the buttons and the reward block together, so that no button here can be pressed while
    /// the climb plays.
    /// </summary>
    private void ShowControls(bool areShown)
    {
        allButtons.SetActive(areShown);
        rewardBlockObj.SetActive(areShown);
    }
}
