/*
 * Hands the arguments to Tool.Run and returns its result as exit code.
 */
using Zorbit.Playtest;

return Tool.Run(args);
