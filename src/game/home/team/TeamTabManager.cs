/*
 * Runs the team page. Init prepares the deck, the collection and the wiki, then subscribes to team
 * changes, after which UpdateMonsterList refreshes all three and the count on the red dot. While
 * the first level-up lesson is still due, it also follows the focused tab and opens the lesson
 * when the player arrives and some creature can be levelled up. The leaf buttons only switch
 * between collection and wiki.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The team page: keeps deck, collection and wiki in step with the save, and starts the level-up lesson.</summary>
public sealed class TeamTabManager : TabManager
{
    public required BattleDeckScrollElement battleDeck;
    public required MonsterCollectionScrollElement monsterCollection;
    public required MonsterTobeCaughtScrollElement monsterTobeCaught;
    public required float zbtCardHeight;
    public required SceneObject collectionMonsterSampleIcon;
    public required SceneObject monsterTab;
    public required SceneObject wikiTab;
    public required ButtonView monsterTabButton;
    public required ButtonView wikiTabButton;
    public required SceneObject redDotNoti;
    public required TextView redDotCount;
    public float horizontalDisBtwMonster;

    /// <summary>
    /// The tab focused last, kept so that an arrival can be told from a repeated report of the same
    /// tab.
    /// </summary>
    private SceneTabToId curFocusedSceneTab;

    /// <summary>
    /// A popup opened while the page slid in would hide what the guide points at: she waits for the next visit.
    /// </summary>
    private static bool MayStartLesson =>
        !GameTools.runLevelupTutorialFlag && !Scenes.FindAll<PopupBase>().Any(popup => popup.IsOpen);

    public override void Init()
    {
        curFocusedSceneTab = SceneTabToId.HomeTab;
        // Measured before the three parts are initialised, because they are given this page and
        // its spacing should be ready by then.
        horizontalDisBtwMonster = CardGrid.SpacingFrom(collectionMonsterSampleIcon);
        battleDeck.Init(this);
        SetupRedDotNoti(monsterCollection.Init(this));
        monsterTobeCaught.Init(this);

        const int id = GameTools.teamTab_subscribeId;
        var events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.ChangeTeamMember, new UISubscriberData(id, UpdateMonsterList));
        // The flag is read once, at Init. After that, MayStartLesson decides at each arrival
        // whether the lesson may open.
        if (!GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp))
            events.Subscribe(GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(id, OnSceneTabFocused));
    }

    public void UpdateMonsterList()
    {
        battleDeck.UpdateBattleDeck(GameTools.GetMyTeamMember());
        SetupRedDotNoti(monsterCollection.UpdateMonsterCollection());
        monsterTobeCaught.NotifyChangeMonsterList();
    }

    public void OnSceneTabFocused(SceneTabFocusData data)
    {
        // Going from HomeTab to TeamTab counts as an arrival; a second report of TeamTab does not.
        bool hasJustArrived = data.focusedSceneTab == SceneTabToId.TeamTab && curFocusedSceneTab != SceneTabToId.TeamTab;
        // The cheap tests come first, so creatures are searched only on an arrival when a lesson
        // may start.
        if (hasJustArrived && MayStartLesson && CheckLevelupableMonster(out int id, out SceneObject? icon))
            Service.Get<SignalManager>().openTutorialLevelupPopupSignal.Dispatch(new TutorialLevelupPopupData(icon, id));
        // Updated even when no lesson opened. The player must leave the page and return before it
        // is tried again.
        curFocusedSceneTab = data.focusedSceneTab;
    }

    /// <summary>
    /// The deck is asked first, so a team member is preferred as the example. The collection is
    /// searched only if the deck has none.
    /// </summary>
    public bool CheckLevelupableMonster(out int monsterId, [NotNullWhen(true)] out SceneObject? icon) =>
        battleDeck.CheckLevelupableMonster(out monsterId, out icon)
        || monsterCollection.CheckLevelupableMonster(out monsterId, out icon);

    public void SetupRedDotNoti(int newlyCaught)
    {
        redDotNoti.SetActive(newlyCaught > 0);
        redDotCount.Text = $"{newlyCaught}";
    }

    public void OnMonsterTabClicked() => ShowSubPage(isWiki: false);

    public void OnWikiTabClicked()
    {
        ShowSubPage(isWiki: true);
        // Called on every tap of the wiki button, after the leaf has been made visible.
        monsterTobeCaught.OnFirstTimeOpen();
    }

    private void ShowSubPage(bool isWiki)
    {
        monsterTab.SetActive(!isWiki);
        wikiTab.SetActive(isWiki);
        monsterTabButton.SetTone(isWiki ? Tone.Blue : Tone.Gold);
        wikiTabButton.SetTone(isWiki ? Tone.Gold : Tone.Blue);
    }
}
