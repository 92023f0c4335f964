/*
 * Runs the play command and returns its exit code.
 */
using Qaro.Desktop;

return CommandLine.Run(args, PlayCommand.Create());
