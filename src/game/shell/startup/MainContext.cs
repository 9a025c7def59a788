/*
 * Maps each signal to the commands that carry it out, and the shared services to their
 * implementations. MainBootstrap creates this context only when no first context exists, so the
 * bindings are made once and outlive scene loads. MapBindings registers the services and the start
 * command, then goes through the signals by game area. When a signal is dispatched, its payload
 * reaches the commands through their injected properties, and chained To calls run in the order
 * written. SignalManager exposes these same signal types to callers.
 */
using game.main.command;

namespace game.main;

/// <summary>Wires the application: its shared services, and the commands that each signal runs, in their order.</summary>
public sealed class MainContext(MainBootstrap view) : Context(view)
{
    protected override void MapBindings()
    {
        // The start command has the runner, engine, signal manager, ads, event centre and device
        // services injected, and all of them are bound here.
        BindServices();
        Bind<StartSignal>().To<InitRoutineAndGameEngineCmd>();
        BindScenes();
        BindAdventure();
        BindBattleItems();
        BindChallenge();
        BindArena();
        BindSmallPopups();
        BindCreaturePopups();
        BindHomePopups();
        BindShopPopups();
    }

    private void BindServices()
    {
        // ClearEntityWorldCmd has this injected to stop frame updates before it clears the world.
        Injector.Bind<EntityWorldFrameTimeSubscriber>();
        // Commands ask for the interface, so another runner can be substituted by changing this
        // binding alone.
        Injector.Bind<IRoutineRunner, RoutineRunner>();
        Injector.Bind<GameEngine>();
        Injector.Bind<SignalManager>();
        Injector.Bind<AdsManager>();
        Injector.Bind<GameEventCenter>();
        Injector.Bind<IGameServiceManager, DeviceServiceManager>();
    }

    private void BindScenes()
    {
        Bind<LoadStartSceneSignal>().To<LoadStartSceneCmd>();
        Bind<LoadPlaySceneSignal>().To<LoadPlaySceneCmd>();
        // SignalManager.ExitBattle dispatches this signal, whichever kind of battle is ending.
        Bind<ExitPlaySceneSignal>().To<ClearEntityWorldCmd>();
        Bind<SetupTestingDataSignal>().To<SetupTestingDataCmd>();
    }

    private void BindAdventure()
    {
        // The world comes first, then the systems, the creatures and finally the interface; a new
        // step has to be placed with that order in mind.
        Bind<StartPlaySceneSignal>()
            .To<CreateEntityWorldCmd>()
            .To<CreateGameSystemCmd>()
            .To<CreateMyZorbitCmd>()
            .To<SetupPlaySceneUICmd>();
        // Reuses the third step of the adventure set-up on its own.
        Bind<CreateMyZorbitSignal>().To<CreateMyZorbitCmd>();
        // This command also serves challenges, where it dispatches OpenTourPausePopupSignal; the
        // binding of that signal among the arena's is therefore needed by both modes.
        Bind<OpenPausePopupSignal>().To<OpenPausePopupCmd>();
        Bind<OpenGameoverRevivePopupSignal>().To<OpenGameoverRevivePopupCmd>();
        Bind<OpenGameoverRewardPopupSignal>().To<OpenGameoverRewardPopupCmd>();
        Bind<OpenLayoutGameoverUISignal>().To<OpenLayoutGameoverUICmd>();
    }

    private void BindBattleItems()
    {
        Bind<OpenUseItemPopupSignal>().To<OpenUseItemPopupCmd>();
        Bind<OpenNoCooldownPopupSignal>().To<OpenNoCooldownPopupCmd>();
    }

    private void BindChallenge()
    {
        Bind<LoadSurvialSceneSignal>().To<LoadSurvivalSceneCmd>();
        // Differs from the adventure in its systems and in its last step, which is the command
        // that also starts duels. A change to StartTournamentSceneCmd thus affects challenges,
        // duels and retries.
        Bind<StartSurvivalSceneSignal>()
            .To<CreateEntityWorldCmd>()
            .To<CreateSurvivalSystemCmd>()
            .To<CreateMyZorbitCmd>()
            .To<StartTournamentSceneCmd>();
    }

    private void BindArena()
    {
        Bind<LoadTournamentSceneSignal>().To<LoadTournamentSceneCmd>();
        // Duels have their own system and creature commands but share the world's creation with
        // the other two modes.
        Bind<StartTournamentSceneSignal>()
            .To<CreateEntityWorldCmd>()
            .To<CreateTourGameSystemCmd>()
            .To<CreateTourMonsterCmd>()
            .To<StartTournamentSceneCmd>();
        // Repeats just the final step above, so whatever the three earlier commands created stays
        // in use.
        Bind<RetryTournamentSceneSignal>().To<StartTournamentSceneCmd>();
        Bind<OpenTournamentMapPopupSignal>().To<OpenTournamentMapPopupCmd>();
        Bind<OpenTourDialogPopupSignal>().To<OpenTourDialogPopupCmd>();
        Bind<OpenChangeMonsterPopupSignal>().To<OpenChangeMonsterPopupCmd>();
        Bind<OpenTournamentGameoverPopupSignal>().To<OpenTournamentGameoverPopupCmd>();
        Bind<OpenTourPausePopupSignal>().To<OpenTourPausePopupCmd>();
    }

    private void BindSmallPopups()
    {
        Bind<OpenDialogFragmentPopupSignal>().To<OpenDialogFragmentPopupCmd>();
        // This command spawns the message dialog itself and does not go through
        // OpenDialogFragmentPopupSignal.
        Bind<OpenOutOfGemPopupSignal>().To<OpenOutOfGemPopupCmd>();
        // The signal says ShopGem and the command GemShop, so a search for one name misses the
        // other.
        Bind<OpenShopGemPopupSignal>().To<OpenGemShopPopupCmd>();
        Bind<OpenBuyGemPopupSignal>().To<OpenBuyGemPopupCmd>();
        Bind<OpenBuyItemPopupSignal>().To<OpenBuyItemPopupCmd>();
        Bind<OpenHighscorePopupSignal>().To<OpenHighscorePopupCmd>();
    }

    private void BindCreaturePopups()
    {
        Bind<OpenMonsterInfoPopupSignal>().To<OpenMonsterInfoPopupCmd>();
        Bind<OpenLevelupPopupSignal>().To<OpenLevelUpPopupCmd>();
        Bind<OpenTutorialLevelupPopupSignal>().To<OpenTutorialLevelupPopupCmd>();
        Bind<OpenEvolvePopupSignal>().To<OpenEvolvePopupCmd>();
        Bind<OpenBreedPopupSignal>().To<OpenBreedPopupCmd>();
        Bind<OpenSwitchMemberPopupSignal>().To<OpenSwitchMemberPopupCmd>();
    }

    private void BindHomePopups()
    {
        Bind<OpenZoneInfoPopupSignal>().To<OpenZoneInfoPopupCmd>();
        Bind<OpenUnlockAreaPopupSignal>().To<OpenUnlockAreaPopupCmd>();
        Bind<OpenDailyRewardPopupSignal>().To<OpenDailyRewardPopupCmd>();
        Bind<OpenBundleAndAdRewardPopupSignal>().To<OpenBundleAndAdRewardPopupCmd>();
    }

    private void BindShopPopups()
    {
        Bind<OpenBuyMonsterPopupSignal>().To<OpenBuyMonsterPopupCmd>();
        // Gift codes, cross-promotion and the no-cooldown offer all carry PopupBaseData; the
        // signal's type, not the payload's, selects the command.
        Bind<OpenGiftCodePopupSignal>().To<OpenGiftCodePopupCmd>();
        Bind<OpenCrossPromoPopupSignal>().To<OpenCrossPromoPopupCmd>();
        Bind<OpenSettingPopupSignal>().To<OpenSettingPopupCmd>();
    }
}
