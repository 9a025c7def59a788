/*
 * Checks which commands each signal runs, and in which order, by launching the game and reading
 * the signals off SignalManager by reflection. A signal is expected to run the command of its own
 * name unless CommandsBySignal lists something else, so a new signal needs an entry there only
 * when it differs.
 */
namespace Zorbit.Tests;

/// <summary>A signal without its command does nothing and says nothing, so the bindings are checked as a whole.</summary>
public sealed class SignalBindingTests : ShellTest
{
    /// <summary>Every other signal runs just the command of its own name.</summary>
    private static readonly Dictionary<string, string> CommandsBySignal = new()
    {
        ["Start"] = "InitRoutineAndGameEngine",
        ["StartPlayScene"] = "CreateEntityWorld CreateGameSystem CreateMyZorbit SetupPlaySceneUI",
        ["StartSurvivalScene"] = "CreateEntityWorld CreateSurvivalSystem CreateMyZorbit StartTournamentScene",
        ["StartTournamentScene"] = "CreateEntityWorld CreateTourGameSystem CreateTourMonster StartTournamentScene",
        ["RetryTournamentScene"] = "StartTournamentScene",
        ["LoadSurvialScene"] = "LoadSurvivalScene",
        ["ExitPlayScene"] = "ClearEntityWorld",
        ["OpenLevelupPopup"] = "OpenLevelUpPopup",
        ["OpenShopGemPopup"] = "OpenGemShopPopup",
    };

    [Fact]
    public void EverySignalRunsItsCommandsInTheirOrder()
    {
        Launch();
        SignalBase[] signals = [.. typeof(SignalManager).GetProperties().Select(it => it.GetValue(Signals)).OfType<SignalBase>()];

        // Counting distinct types makes a signal that was added, lost or left null show up here,
        // since OfType drops nulls silently.
        Assert.Equal(43, signals.DistinctBy(signal => signal.GetType()).Count());
        Assert.All(signals, signal =>
        {
            string name = signal.GetType().Name.Replace("Signal", "");
            string commands = string.Join(' ', signal.CommandTypes.Select(command => command.Name.Replace("Cmd", "")));
            // The name is in both tuples so that a failure tells which signal is wrong.
            Assert.Equal((name, CommandsBySignal.GetValueOrDefault(name, name)), (name, commands));
        });
    }
}
