/*
 * Passes the arguments to CommandLine, with Launcher.Run to play, and returns the exit code.
 */
using Tumbleway.Desktop;

return CommandLine.Run(args, Launcher.Run);
