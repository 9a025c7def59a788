/*
 * Gives the rest of the game one object from which to dispatch signals, found through the Service
 * registry once Initialization has run. The signals are injected, and MainContext decides which
 * commands each one runs, so a dispatch here names an intent and not its implementation. Leaving a
 * battle goes through ExitBattle, which silences the game events and has the entity world torn
 * down before a scene is loaded. A few popups have no signal and are spawned directly by methods
 * of this class.
 */
namespace game.main;

/// <summary>The one place where the game finds the signals that change scenes, set up battles and open popups.</summary>
public sealed class SignalManager
{
    /// <summary>
    /// MainContext binds this to InitRoutineAndGameEngineCmd, which in turn calls Initialization on
    /// this manager.
    /// </summary>
    [Inject] public required StartSignal startSignal { get; set; }
    [Inject] public required LoadStartSceneSignal loadStartSceneSignal { get; set; }
    [Inject] public required LoadPlaySceneSignal loadPlaySceneSignal { get; set; }
    [Inject] public required StartPlaySceneSignal startPlaySceneSignal { get; set; }
    [Inject] public required ExitPlaySceneSignal exitPlaySceneSignal { get; set; }
    [Inject] public required LoadTournamentSceneSignal loadTournamentSceneSignal { get; set; }
    /// <summary>
    /// The signal's type is spelled Survial while the property is spelled Survival; MainContext
    /// binds the type under the same spelling.
    /// </summary>
    [Inject] public required LoadSurvialSceneSignal loadSurvivalSceneSignal { get; set; }
    /// <summary>
    /// Runs only the creature step that also forms part of the adventure and challenge set-ups, so
    /// the entity world and its systems are not created again.
    /// </summary>
    [Inject] public required CreateMyZorbitSignal createMyZorbitSignal { get; set; }
    [Inject] public required StartTournamentSceneSignal startTournamentSceneSignal { get; set; }
    /// <summary>
    /// Runs only the last command of startTournamentSceneSignal, without creating the world,
    /// systems or creatures anew.
    /// </summary>
    [Inject] public required RetryTournamentSceneSignal retryTournamentSceneSignal { get; set; }
    [Inject] public required StartSurvivalSceneSignal startSurvivalSceneSignal { get; set; }
    [Inject] public required SetupTestingDataSignal setupTestingDataSignal { get; set; }

    [Inject] public required OpenLayoutGameoverUISignal openLayoutGameoverUISignal { get; set; }
    [Inject] public required OpenSwitchMemberPopupSignal openSwitchMemberPopupSignal { get; set; }
    [Inject] public required OpenMonsterInfoPopupSignal openMonsterInfoPopupSignal { get; set; }
    [Inject] public required OpenSettingPopupSignal openSettingPopupSignal { get; set; }
    [Inject] public required OpenLevelupPopupSignal openLevelupPopupSignal { get; set; }
    [Inject] public required OpenBundleAndAdRewardPopupSignal openBundleAndAdRewardPopupSignal { get; set; }
    [Inject] public required OpenBuyMonsterPopupSignal openBuyMonsterPopupSignal { get; set; }
    [Inject] public required OpenEvolvePopupSignal openEvolvePopupSignal { get; set; }
    [Inject] public required OpenUnlockAreaPopupSignal openUnlockAreaPopupSignal { get; set; }
    [Inject] public required OpenOutOfGemPopupSignal openOutOfGemPopupSignal { get; set; }
    [Inject] public required OpenBreedPopupSignal openBreedPopupSignal { get; set; }
    [Inject] public required OpenDailyRewardPopupSignal openDailyRewardPopupSignal { get; set; }
    [Inject] public required OpenDialogFragmentPopupSignal openDialogFragmentPopupSignal { get; set; }
    [Inject] public required OpenShopGemPopupSignal openShopGemPopupSignal { get; set; }
    [Inject] public required OpenHighscorePopupSignal openHighscorePopupSignal { get; set; }
    [Inject] public required OpenTutorialLevelupPopupSignal openTutorialLevelupPopupSignal { get; set; }
    [Inject] public required OpenBuyGemPopupSignal openBuyGemPopupSignal { get; set; }
    [Inject] public required OpenCrossPromoPopupSignal openCrossPromoPopupSignal { get; set; }
    [Inject] public required OpenZoneInfoPopupSignal openZoneInfoPopupSignal { get; set; }
    [Inject] public required OpenBuyItemPopupSignal openBuyItemPopupSignal { get; set; }
    [Inject] public required OpenGiftCodePopupSignal openGiftCodePopupSignal { get; set; }
    /// <summary>
    /// In a challenge its command passes the layer priority on to openTourPausePopupSignal instead
    /// of spawning the adventure's popup.
    /// </summary>
    [Inject] public required OpenPausePopupSignal openPausePopupSignal { get; set; }
    [Inject] public required OpenGameoverRevivePopupSignal openGameoverRevivePopupSignal { get; set; }
    [Inject] public required OpenGameoverRewardPopupSignal openGameoverRewardPopupSignal { get; set; }
    /// <summary>
    /// Its command does nothing while GameTools.UseItemPopupFlag is set, so a dispatch does not
    /// guarantee a new popup.
    /// </summary>
    [Inject] public required OpenUseItemPopupSignal openUseItemPopupSignal { get; set; }
    [Inject] public required OpenNoCooldownPopupSignal openNoCooldownPopupSignal { get; set; }
    [Inject] public required OpenTourDialogPopupSignal openTourDialogPopupSignal { get; set; }
    [Inject] public required OpenChangeMonsterPopupSignal openChangeMonsterPopupSignal { get; set; }
    [Inject] public required OpenTournamentGameoverPopupSignal openTournamentGameoverPopupSignal { get; set; }
    [Inject] public required OpenTournamentMapPopupSignal openTournamentMapPopupSignal { get; set; }
    [Inject] public required OpenTourPausePopupSignal openTourPausePopupSignal { get; set; }

    /// <summary>
    /// Must run before code calls Service.Get for this type, as OpenPausePopupCmd does; the start
    /// command therefore calls it ahead of the other services.
    /// </summary>
    public void Initialization()
    {
        Service.Set(this);
        Log.Info("set signal manager");
    }

    /// <summary>The steps that end every battle; the caller then dispatches the signal that loads the next scene.</summary>
    public void ExitBattle()
    {
        // Handlers go first, so that none registered for the battle reacts to events raised while
        // its world is being cleared.
        Service.Get<GameEventCenter>().UnsubscribeAll();
        // Bound to ClearEntityWorldCmd, which spawns the loading cover even when no entity world
        // is registered.
        exitPlaySceneSignal.Dispatch();
    }

    /// <summary>
    /// For leaving to the loading scene; a caller bound for another scene uses ExitBattle and
    /// dispatches its own load signal.
    /// </summary>
    public void ExitBattleAndGoHome()
    {
        // The teardown is dispatched ahead of the load, so the cover is requested before the scene
        // changes.
        ExitBattle();
        loadStartSceneSignal.Dispatch();
    }

    /// <summary>
    /// Spawned without a signal or command, so no binding in MainContext is involved; a null spawn
    /// skips Init.
    /// </summary>
    public void OpenNewUpdatePopup(NewUpdatePopupData data) =>
        ObjectPool.Spawn<NewUpdatePopupManager>("UIPrefab/NewUpdatePopup")?.Init(data);

    public void OpenCollectEffect(CollectEffectData data) =>
        ObjectPool.Spawn<CollectEffect>("UIPrefab/CollectEffect")?.Init(data);

    public void OpenLevelMapPopup(LevelMapPopupData data) =>
        ObjectPool.Spawn<LevelMapPopupManager>("UIPrefab/LevelMapPopup")?.Init(data);

    public void OpenSurvivalGameoverPopup(SurvivalGameoverPopupData data) =>
        ObjectPool.Spawn<SurvivalGameoverPopupManager>("UIPrefab/SurvivalGameoverPopup")?.Init(data);

    public void OpenAddHeartPopup(AddHeartPopupData data) =>
        ObjectPool.Spawn<AddHeartPopupManager>("UIPrefab/AddHeartPopup")?.Init(data);
}
