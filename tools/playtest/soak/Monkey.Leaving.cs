namespace Zorbit.Playtest;

public sealed partial class Monkey
{
    private const float PatienceSeconds = 400;
    private const string PauseButton = "iconpause";

    /// <summary>Each try is looked at before the next: clicks that come quicker are one run, which does only what its first does.</summary>
    private const float SecondsBetweenTries = ClickRun.PauseSeconds + 0.1f;

    /// <summary>Tries in earnest to get out of the current screen. One that will not let go is an error.</summary>
    public void Leave()
    {
        ScreenState start = screen = watchdog.Look();
        report.Note($"try to leave {start}");
        for (double deadline = report.Seconds + PatienceSeconds; !HasLeft(start); screen = watchdog.Look())
        {
            if (report.Seconds > deadline)
            {
                report.Fail($"The screen {start} cannot be left.");
                Restart();
                return;
            }
            TryAWayOut();
            game.Wait(SecondsBetweenTries);
        }
    }

    /// <summary>Opening one popup over another is no way out of it.</summary>
    private bool HasLeft(ScreenState start) =>
        Engine.IsQuitRequested
        || screen.SceneLoad != start.SceneLoad
        || (start.IsBare ? !screen.IsSameAs(start) : start.Overlays.Except(screen.Overlays).Any());

    /// <summary>A battle must be lost or won, and not just paused: a frozen one may well have a working pause button.</summary>
    private void TryAWayOut()
    {
        // An adventure can only be lost, by doing nothing. The other battles can outlast an idle player, and so can a
        // team whose statuses, fired by themselves, keep a creature still for ever: from that one the player walks out.
        if (screen.IsInBattle && screen.Place != ScreenState.Adventure)
            random.Pick<Action>([Fight, UseSkill])();
        else if (screen.IsInBattle && IsAWildCreatureHeld)
            TapPause();
        else if (screen.IsBare && Scenes.CurrentName == SceneNames.Home)
            EscapeFromHome();
        else if (!screen.IsInBattle)
            TapButton();
    }

    /// <summary>A creature held still by a status that has not let go. One held by none is a fault, and is left to show.</summary>
    private static bool IsAWildCreatureHeld =>
        Service.Find<EntityWorld>()?.GroupManager.GetEntities(GameTools.WildGroup).Any(wild =>
            wild.FindComponent<MoveComponent>() is { IsFreeze: true }
            && wild.GetComponent<AttackComponent>().bonusEffectSkill.OfType<FreezingBonusEffect>().Any()) == true;

    private void TapPause()
    {
        if (TapTarget.AllInReach(random).Find(target => target.Name.Contains(PauseButton)) is not { } pause)
            return;
        report.Note($"tap {pause.Name} at {pause.Place:0.0}");
        game.Tap(pause.Place);
    }

    /// <summary>The key works only if popups were counted rightly; a forgotten cover leaves nothing to tap.</summary>
    private void EscapeFromHome()
    {
        if (TapTarget.AllInReach(random).Count > 0)
            game.PressBack();
    }
}
