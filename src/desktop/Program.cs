/*
 * Hands the arguments to the command line and returns its exit code.
 */
using Corvane.FieldStrike.Desktop.Commands;

return new GameCommandLine(new Launcher()).Run(args, Console.Out, Console.Error);
