/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Solitaire.Desktop;

return CommandLine.Run(args);
