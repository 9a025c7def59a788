/*
 * Starts the game for a player and returns its exit code.
 */
using Zorbit.Desktop;

return Launcher.Run(new LaunchOptions { ShowsFaultInAWindow = true });
